namespace Stackory.Dev;

// Starting with a floor that can be looked into.
public sealed partial class TestGame
{
    /// <summary>A game whose second floor has a given layout, with building paused when all but its ceiling stands.</summary>
    public static TestGame WithOpenFloor(string layout, int turn = 0, Action<SettingsV2>? edit = null)
    {
        var game = WithTower(1, edit: save =>
        {
            save.locations[0].floorsHistory.Add(Towers.Floor(layout, turn));
            edit?.Invoke(save);
        });
        Controller.mesh.Pause();
        return game;
    }
}
