using SkiaSharp;

namespace Stackory.Dev;

/// <summary>Strips of frames from the moments at which the picture changes most, to look for flicker, holes and jumps.</summary>
public sealed class MotionShots : ShotGroup
{
    const int Columns = 8;

    public override string Name => "motion";

    static IEnumerable<int> EveryMilestone => Milestones.milestones[0].Select(milestone => milestone.id);

    public override void Take(Studio studio)
    {
        void Strip(string name, Action advance, int count = 2 * Columns)
        {
            var frames = new List<SKBitmap>();
            for (; frames.Count < count; advance()) frames.Add(studio.Capture());
            studio.SaveSheet(name, frames, Columns, cellWidth: 250);
        }

        using (var game = TestGame.WithTower(0).Run(1))
        {
            game.Tap(game.Ui.GetFastFloorByIndex(0)).Press(TestGame.OpenScene);
            Strip("hall", () => game.Run(2));
        }

        using (var game = TestGame.WithTower(3, queued: 3).Run(1))
        {
            game.Press(TestGame.OpenScene).RunUntil(() => Controller.sequence.GetCountToEnd() is > 0 and < 5);
            Strip("floor-end", () => game.Run(0.15f));

            // The floor below is baked when the first block above its ceiling settles.
            game.RunUntil(() => Controller.sequence.offset > 1).RunUntil(() => Controller.sequence.offset <= 1);
            Strip("baked", () => game.Step(2));
        }

        using (var game = TestGame.WithOpenFloor("cake", edit: save => save.locations[0].lastFloorCount = 1).Run(1))
        {
            Controller.mesh.Resume();
            game.Enqueue(0).Enqueue(0).Press(TestGame.OpenScene);
            Strip("special-floor", () => game.AtFullSpeed().Run(0.25f));
        }

        using (var game = TestGame.WithTower(290, edit: save => save.locations[0].milestones.UnionWith(EveryMilestone)))
        {
            game.Press(TestGame.OpenScene);
            Strip("clouds", () =>
            {
                var goal = game.Floors + 1;
                game.Enqueue(0).RunUntil(() => game.AtFullSpeed().Floors >= goal || game.Stage.isBusy).Run(0.8f);
                if (game.Stage.isBusy) game.Release(TestGame.OpenScene).PlayScenes(accept: false).Press(TestGame.OpenScene);
            }, count: 24);
        }

        using (var game = TestGame.OnBonusFloor("end_portal").BuildUntil(() => Controller.tutorial.isBusy))
        {
            Strip("portal-in", () => game.Run(0.1f));
            game.Accept();
            Strip("portal-opens", () => game.Run(0.1f));
            game.Accept();
            Strip("portal-out", () => game.Run(0.1f));
        }

        using (var game = TestGame.OnBonusFloor("bonus_chest").BuildUntil(() => Controller.tutorial.isBusy))
        {
            Strip("chest-in", () => game.Run(0.1f));
            game.Accept();
            Strip("chest-out", () => game.Run(0.3f));
        }

        using (var game = TestGame.WithTower(30, queued: 3).Run(1))
        {
            game.Tap(game.Ui.addNewFloor);
            Strip("menu-in", () => game.Step(3), count: 8);
            game.Tap(game.Ui.buildMenu.close);
            Strip("menu-out", () => game.Step(3), count: 8);

            game.Run(1).Levels.StartTapChallenge();
            Strip("tap-challenge", () => game.Tap(TestGame.OpenScene).Run(0.15f).Tap(TestGame.OpenScene).Run(0.15f));
        }
    }
}
