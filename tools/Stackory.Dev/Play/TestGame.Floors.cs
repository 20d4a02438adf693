namespace Stackory.Dev;

public sealed partial class TestGame
{
    /// <summary>A game whose second floor has a given layout, with building paused when all but its ceiling stands.</summary>
    public static TestGame WithOpenFloor(string layout, int turn = 0, Action<SettingsV2>? edit = null)
    {
        var game = WithTower(1, edit: save =>
        {
            var special = ResourcesController.LoadFromResources<BonusLayouts>("bonus_floors").floors;
            var palette = special.FirstOrDefault(floor => floor.layout == layout)?.palette ?? "timber_1";
            save.locations[0].floorsHistory.Add(new(layout, palette, turn, false, false, 0, 0, isRandDelta: false));
            edit?.Invoke(save);
        });
        Controller.mesh.Pause();
        return game;
    }
}
