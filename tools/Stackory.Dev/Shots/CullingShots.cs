namespace Stackory.Dev;

/// <summary>
/// The same frames whenever they are taken: the tower at the heights where the scenery changes, and the history view, in
/// both qualities. Pictures taken before and after a change to the renderer show what the change did to the picture.
/// </summary>
public sealed class CullingShots : ShotGroup
{
    static readonly (int Location, int Floors)[] Towers = [(0, 5), (0, 50), (0, 295), (0, 320), (0, 1000), (1, 320)];

    public override string Name => "frames";

    public override void Take(Studio studio)
    {
        foreach (var (location, floors) in Towers)
        {
            using var game = SceneryShots.Building(location, floors);
            SaveBoth(studio, game, $"{(location == 0 ? "earth" : "moon")}-{floors:0000}");
        }

        foreach (var location in (ReadOnlySpan<int>)[0, 1])
        {
            using var game = TestGame.WithTower(1000, location: location, seed: 7).Run(1);
            LocalSettings.Get().ScrollTutorialCompleted = true;
            game.TapEye().Run(1).DragTo(985).Run(2);
            SaveBoth(studio, game, $"{(location == 0 ? "earth" : "moon")}-history");
        }
    }

    // The renderer cuts a mesh into sections and keeps the shadows of what stands still only once it has drawn them a while:
    // a picture taken later shows those too.
    const int FramesBeforeShot = 40;

    static void SaveBoth(Studio studio, TestGame game, string name)
    {
        LocalSettings.Get().Quality = 1;
        game.Step();
        studio.Draw(FramesBeforeShot);
        studio.Save($"{name}-high");
        LocalSettings.Get().Quality = 0;
        game.Step();
        studio.Draw(FramesBeforeShot);
        studio.Save($"{name}-low");
    }
}
