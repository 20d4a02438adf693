namespace Stackory.Dev;

/// <summary>Sheets of the planet under the tower as it climbs, one frame a height, on the Earth and on the Moon.</summary>
public sealed class PlanetShots : ShotGroup
{
    public override string Name => "planets";

    public override void Take(Studio studio)
    {
        int[] floors = [320, 650, 1000, 1500, 2200];
        for (var location = 0; location < 2; location++)
            studio.SaveSheet(location == 0 ? "earth" : "moon", [.. floors.Select(floor => Picture(studio, location, floor))], columns: 5);
    }

    static SkiaSharp.SKBitmap Picture(Studio studio, int location, int floor)
    {
        using var game = TestGame.WithTower(floor, 0, location, save => save.locations[location].lastFloorCount = 1, seed: floor + 1);
        game.Step(10).Press(TestGame.OpenScene);
        CameraForwardSmooth.Rig.autoRotate = false;
        game.RunUntil(() => Controller.sequence.GetCountToEnd() is > 0 and < 30);
        foreach (var canvas in World.Root.FindAll<Canvas>()) canvas.Active = false;

        // From farther back than the player's camera, as the history view lets one look, so that more of the sky shows.
        var camera = CameraForwardSmooth.main;
        camera.Position -= camera.Forward * 120;
        return studio.Capture();
    }
}
