/*
 * Records strips of consecutive frames around building, baking, scenes and tap challenges. Each
 * method brings a new game to the moment just before the change and hands Strip an action that
 * moves it on by one frame of the strip. A pressed scene stays pressed across frames, so building
 * goes on while the strip is taken.
 */
using SkiaSharp;

namespace Stackory.Dev;

/// <summary>Strips of frames from the moments at which the picture changes most, to look for flicker, holes and jumps.</summary>
public sealed class MotionShots : ShotGroup
{
    const int Columns = 8;

    static readonly string[] BonusLayouts = ["bonus_chest", "hell_jailed_cat", "duck", "end_portal", "cafeteria"];

    public override string Name => "motion";

    public override void Take(Studio studio)
    {
        Hall(studio);
        FloorEnd(studio);
        Bake(studio);
        SpecialFloor(studio);
        Clouds(studio);
        foreach (var layout in BonusLayouts) Scene(studio, layout);
        TapChallenge(studio);
    }

    /// <summary>
    /// Captures before it advances, so the first frame shows the state the caller prepared. It
    /// takes 8 frames a row, and advance also runs once after the last frame.
    /// </summary>
    static void Strip(Studio studio, string name, Action advance, int rows = 2)
    {
        var frames = new List<SKBitmap>();
        for (; frames.Count < rows * Columns; advance()) frames.Add(studio.Capture());
        studio.SaveSheet(name, frames, Columns, cellWidth: 250);
    }

    /// <summary>
    /// The caller owns the game and gets it with the scene still pressed.
    /// </summary>
    static TestGame Holding() => TestGame.WithTower(3, queued: 3).Run(1).Press(TestGame.OpenScene);

    static void Hall(Studio studio)
    {
        using var game = TestGame.WithTower(0).Run(1);
        game.Tap(game.Ui.GetFastFloorByIndex(0)).Press(TestGame.OpenScene);
        Strip(studio, "hall", () => game.Run(1.5f));
    }

    static void FloorEnd(Studio studio)
    {
        // Starts the strip when one to four blocks are left; zero is excluded, so an empty
        // sequence does not count as a floor's end.
        using var game = Holding().RunUntil(() => Controller.sequence.GetCountToEnd() is > 0 and < 5);
        Strip(studio, "floor-end", () => game.Run(0.15f));
    }

    // A seeded run repeats exactly, so a rehearsal tells in which frame the floor below is baked.
    static void Bake(Studio studio)
    {
        var frames = 0;
        // Counts the steps until the sequence's offset falls below its previous value, which marks
        // the bake. The rehearsal is disposed before the real game starts.
        using (var rehearsal = Holding())
            for (var offset = 0; Controller.sequence.offset >= offset; frames++, rehearsal.Step())
                offset = Controller.sequence.offset;

        // Starts half a strip early: if the offset falls at step 100, the strip begins after step
        // 96 and its fifth frame shows the change.
        using var game = Holding().Step(frames - Columns / 2);
        Strip(studio, "bake", () => game.Step(), rows: 1);
    }

    static void SpecialFloor(Studio studio)
    {
        using var game = TestGame.WithOpenFloor("cake", edit: save => save.locations[0].lastFloorCount = 1).Run(1);
        Controller.mesh.Resume();
        game.Enqueue(0).Enqueue(0).Press(TestGame.OpenScene);
        Strip(studio, "special-floor", () => game.AtFullSpeed().Run(0.25f));
    }

    static void Clouds(Studio studio)
    {
        using var game = TestGame.WithTower(290, edit: save => save.locations[0].milestones.Add(Milestones.CLOUDS));
        game.Press(TestGame.OpenScene);
        // Each frame adds one floor to the queue and runs until that floor is done or a scene
        // interrupts. A scene is played through with a refusal, with the press let go before it
        // and renewed after it, or building would not go on.
        Strip(studio, "clouds", rows: 3, advance: () =>
        {
            var goal = game.Floors + 1;
            game.Enqueue(0).RunUntil(() => game.AtFullSpeed().Floors >= goal || game.Stage.isBusy).Run(0.8f);
            if (game.Stage.isBusy) game.Release(TestGame.OpenScene).PlayScenes(accept: false).Press(TestGame.OpenScene);
        });
    }

    static void Scene(Studio studio, string layout)
    {
        using var game = TestGame.OnBonusFloor(layout).BuildUntil(() => Controller.tutorial.isBusy);
        // Eight frames, 0.15 seconds apart, show the scene arriving; the refusal follows, and
        // eight more show it leaving.
        Strip(studio, $"{layout}-in", () => game.Run(0.15f), rows: 1);
        game.Refuse();
        Strip(studio, $"{layout}-out", () => game.Run(0.15f), rows: 1);
    }

    static void TapChallenge(Studio studio)
    {
        using var game = TestGame.WithTower(30, queued: 3).Run(1);
        game.Levels.StartTapChallenge();
        // Two taps fall between any two frames, which are 0.3 seconds apart.
        Strip(studio, "tap-challenge", () => game.Tap(TestGame.OpenScene).Run(0.15f).Tap(TestGame.OpenScene).Run(0.15f));
    }
}
