/*
 * Runs the offer as a routine that yields between steps: the stage opens, the title and the cake
 * picture appear, and the buttons wait for an answer. The buttons get outcome.Win, and the result
 * is reported only after the screen has undimmed. Stage.Release comes last.
 */
namespace Stackory.Game.Actors;

/// <summary>Offers a special floor, which earns three times as much, for a video.</summary>
public sealed class CakeBonus : BaseBonus
{
    public IEnumerator<Wait> Execute(OddFloor floor, Action<bool> confirm)
    {
        var outcome = new Outcome(confirm);
        Stage.Initialize(showTeacher: false);
        Stage.FadeIn();
        yield return Wait.Frame;

        Stage.ShowParticles();
        Stage.ribbon.Show(Title(floor), RibbonY);
        yield return Wait.Seconds(0.2f);

        var cake = Stage.backdrop.Add(new Image(floor.imageSprite).Sized(680).At(0, -40));
        cake.Appear();
        ShowGlow(cake.AnchoredPosition, Theme.Pink, 0.3f);
        ShowRays(cake.AnchoredPosition, Theme.Pink, speed: 30);
        yield return Stage.ShowButtons(PrizePrompt, AdPlacement.ODD_FLOOR, lang.BUILD, lang.LATER, outcome.Win);

        cake.Disappear();
        HideGlowAndRays();
        yield return Wait.Seconds(0.2f);

        Stage.ribbon.Hide();
        Stage.HideParticles();
        yield return Undim();

        // Destroyed only now, so that the disappearing animation had a node to run on.
        cake.Destroy();
        outcome.Report();
        Analytics.OddBonusFloorShown(outcome.IsWon, floor.floor);
        Stage.Release();
    }

    static string Title(OddFloor floor)
    {
        var size = lang.language == Localization.Lang.SPANISH ? 80 : 110;
        // The builder is shared, so it is cleared first, and ToString takes the title out before
        // its next use.
        var title = UIController.stringBuilder.Clear().Append($"<size={size}>{lang["bonus_title"]}</size>\n");
        LocalizationHelper.GetBonusFloorPhrase(title, floor.translationKey);
        return title.Append($"{Localization.SPACE}<sprite=0>x3").ToString();
    }
}
