/*
 * Offers the walker through a Puppet double that rises from the floor to a stand and goes home
 * again, won or not. The answer is kept in the Outcome during the scene and passed on by
 * CloseOnWorld at the end.
 */
namespace Stackory.Game.Actors;

/// <summary>The character who is met walking on a bonus floor, and joins for a video.</summary>
public sealed class DuckgirlBonus : BaseBonus
{
    const string HomeLayout = "duck";

    public IEnumerator<Wait> Execute(FloorObject walker, CharacterInfo info, int level, Action<bool> end)
    {
        var outcome = new Outcome(end);
        Levels.isCantPause = true;
        OpenOnWorld();
        yield return Wait.Frame;

        var stand = Stand(new(0, CharacterFeetY), new(6, -170, 0), HumanSize);
        var figure = Puppet.Of(info);
        Stage.card.Show(info, level);
        yield return Lift(figure, walker, stand, yaw: 0);

        ShowPulsingGlow(Spotlight, Theme.Blue);
        ShowRays(Spotlight, Theme.Blue, speed: 30);
        yield return Stage.ShowButtons(CardPrompt, AdPlacement.BONUS_LEVEL, lang.OPEN, won: outcome.Win);

        if (outcome.IsWon)
        {
            figure.Trigger(Puppet.Cheer);
            Stage.Burst(Celebrations.ConfettiBurst, Screen.Rect.Center + Spotlight);
            Sound.PlayTaDa();
        }
        Stage.card.Hide();
        HideGlowAndRays();
        LightsUp();
        yield return Wait.For(SendHome(figure, walker, HomeLayout));

        // Changes the layer only if the walker is still on Offstage, so one that has been given
        // another layer meanwhile keeps it.
        walker.Reveal();
        CloseOnWorld(stand, info.name, outcome, level + 1);
    }
}
