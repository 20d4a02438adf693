/*
 * Stages games and saves one picture of each: the listed towers from afar, then a scene on a bonus
 * floor, then the menu of a tower with floors queued. The code reaches the running game through
 * statics such as World.Root and Controller, so each game is disposed of before the next begins.
 */
namespace Stackory.Dev;

/// <summary>The game at its most inviting, for a store page and the README.</summary>
public sealed class StoreShots : ShotGroup
{
    static readonly (string Name, int Location, int Floors)[] Towers =
        [("island", 0, 1), ("shore", 0, 6), ("sea", 0, 30), ("sky", 0, 150), ("orbit", 0, 420), ("space", 0, 900), ("moon", 1, 8)];

    public override string Name => "store";

    public override void Take(Studio studio)
    {
        foreach (var (name, location, floors) in Towers)
        {
            using var game = TestGame.WithTower(floors, location: location, seed: floors).Run(1);
            StandBack(game);
            studio.Save(name);
        }

        using (var game = TestGame.OnBonusFloor("hell_jailed_cat").BuildUntil(() => Controller.tutorial.isBusy))
        {
            game.Accept().Run(1).ReachPrompt();
            studio.Save("scene");
        }

        using (var game = TestGame.WithTower(90, queued: 4).Run(1).Hold(8))
        {
            game.Tap(game.Ui.addNewFloor).Run(1);
            studio.Save("menu");
        }
    }

    /// <summary>Zooms the history view right out, and takes the interface away.</summary>
    static void StandBack(TestGame game)
    {
        game.TapEye().Run(1).Host.Input.TurnWheel(-10);
        game.Run(4);
        // The search is finished into a list before the first canvas is switched off, so the
        // change cannot disturb it.
        foreach (var canvas in World.Root.FindAll<Canvas>().ToList()) canvas.Active = false;
    }
}
