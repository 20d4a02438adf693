/*
 * Plays the dialog scenes in six iterators, each with a game of its own, and yields a picture's
 * name whenever a moment to keep is reached. Tour chains them lazily, so the caller takes its
 * picture between two steps, while the game stands where the last call left it. An iterator that
 * runs to its end disposes its game before the next one creates another.
 */
namespace Stackory.Dev;

/// <summary>The ten scenes of the dialog stage, each at its high points.</summary>
public sealed class SceneScreens : ScreenGroup
{
    public override string Name => "scenes";

    public override IEnumerable<string> Tour(string language) =>
        new[] { Offers, Chest, Cat, Walker, Portal, Wheel }.SelectMany(tour => tour(language));

    /// <summary>
    /// Stops building as soon as the tutorial turns busy, so the waits in the callers count from
    /// that moment. The caller owns the returned game and must dispose it.
    /// </summary>
    static TestGame AtScene(string layout, string language) =>
        TestGame.OnBonusFloor(layout, language).BuildUntil(() => Controller.tutorial.isBusy);

    static IEnumerable<string> Offers(string language)
    {
        using var game = TestGame.WithTower(14, queued: 3, language: language).Run(1);
        game.Levels.speedFeature.OnClick();
        game.Run(3);
        yield return "speed";

        // The next scene is asked for while the speed offer is still unanswered. Refuse then turns
        // that offer down, and the longer run covers the change from one scene to the other.
        game.Levels.holdManagerFeature.OnClick();
        game.Refuse().Run(3.6f);
        yield return "hold-manager";

        game.Stage.ShowOddFloorBonus(Controller.resources.oddFloors[0], _ => { });
        game.Refuse().Run(3.6f);
        yield return "special-floor";

        game.Stage.ShowNewCharacter(Controller.resources.tapCharacters[0], level: 0, end: null);
        game.Refuse().Run(3.3f);
        yield return "new-character";

        game.Accept().Run(1).CatchDrone().Run(3.2f);
        yield return "drone";
    }

    static IEnumerable<string> Chest(string language)
    {
        using var game = AtScene("bonus_chest", language).Run(3.2f);
        yield return "chest";

        game.Accept().Run(1.35f);
        yield return "chest-open";
    }

    static IEnumerable<string> Cat(string language)
    {
        using var game = AtScene("hell_jailed_cat", language).Run(3.2f);
        yield return "cat-caged";

        game.Accept().Run(1).ReachPrompt();
        yield return "cat-free";
    }

    static IEnumerable<string> Walker(string language)
    {
        using var game = AtScene("duck", language).Run(3.2f);
        yield return "bonus-character";
    }

    static IEnumerable<string> Portal(string language)
    {
        using var game = AtScene("end_portal", language).Run(1.5f);
        // Seven taps with 0.4 seconds after each make 2.8 seconds, and the picture follows the
        // last of them.
        for (var orb = 0; orb < 7; orb++) game.Tap(TestGame.OpenScene).Run(0.4f);
        yield return "portal";

        game.ReachPrompt().Run(2.6f);
        yield return "portal-last-orb";

        game.Accept().Run(1).ReachPrompt();
        yield return "portal-open";
    }

    static IEnumerable<string> Wheel(string language)
    {
        using var game = AtScene("cafeteria", language).Run(1);
        yield return "wheel-splash";

        game.Run(2);
        yield return "wheel";

        game.ReachPrompt().Run(2.6f);
        yield return "impostor";
    }
}
