namespace Stackory.Dev;

/// <summary>The history view on its way down a tower that has grown by every means, to the ground and back.</summary>
public sealed class HistoryScreens : ScreenGroup
{
    public override string Name => "history";

    public override IEnumerable<string> Tour(string language)
    {
        using var game = TestGame.WithTower(42, queued: 4, language: language).Run(1);
        game.Levels.AddFloorsInPause(900, withX3: false);
        game.Run(1).TapEye().Run(3.4f);
        yield return "opened";

        game.Run(9).DragTo(43).Run(1);
        yield return "built-while-away";

        game.DragTo(1).Run(1);
        yield return "first-floor";

        game.TapEye().Run(1);
        yield return "back-on-top";
    }
}
