namespace Stackory.Dev;

/// <summary>The tower being built at each stage of a location, in both qualities.</summary>
public abstract class SceneryShots(int location, params int[] floors) : ShotGroup
{
    public override void Take(Studio studio)
    {
        foreach (var floor in floors)
        {
            using var game = Building(location, floor);
            studio.Save($"{floor:0000}-high");

            LocalSettings.Get().Quality = 0;
            game.Step();
            studio.Save($"{floor:0000}-low");
        }
    }

    /// <summary>A tower of that height with a floor being held into place, near its end, and the camera still.</summary>
    internal static TestGame Building(int location, int floors)
    {
        var game = TestGame.WithTower(floors, 0, location, save => save.locations[location].lastFloorCount = 1, seed: floors + 1);
        game.Step(10).Press(TestGame.OpenScene);
        Controller.mesh.SetHoldSpeed(50);
        CameraForwardSmooth.Rig.autoRotate = false;
        game.RunUntil(() => Controller.sequence.GetCountToEnd() is > 0 and < 30);
        return game;
    }
}

public sealed class EarthShots() : SceneryShots(location: 0, 1, 5, 50, 150, 295, 320, 650, 1000)
{
    public override string Name => "earth";
}

public sealed class MoonShots() : SceneryShots(location: 1, 1, 50, 320, 650, 1000)
{
    public override string Name => "moon";
}
