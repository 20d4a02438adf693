/*
 * Leads from a splash of suspects to a wheel of portraits, and from there to an offer of the
 * character. The shuffled names tie the steps together, as a name's index is also its portrait's
 * zone on the wheel. AskToSpin returns on a tap, and Execute then decides whether to spin and
 * offer or to skip both. Either way the portraits are destroyed, the stage is released and the
 * outcome is reported; a skipped wheel counts as a refusal, because Win was never called.
 */
namespace Stackory.Game.Actors;

/// <summary>The wheel of impostors, which always stops at the floor's own. That one can then be taken for a video.</summary>
public sealed partial class ImpostersBonus : BaseBonus
{
    const float ImposterSize = 370, RefuseDelay = 2;

    /// <summary>The first wheel after each start of the game is introduced at leisure, and cannot be skipped.</summary>
    bool firstTime = true;

    public IEnumerator<Wait> Execute(CharacterInfo character, int level, Action<bool> end)
    {
        var outcome = new Outcome(end);
        Levels.isCantPause = true;
        Stage.Initialize(showTeacher: false);
        yield return Wait.Seconds(0.3f);

        Stage.FadeIn();
        string[] names = [.. Controller.resources.imposterSprites.Keys];
        names.Shuffle();
        yield return Wait.For(Splash(names));

        Image[] portraits = [.. names.Select((name, zone) => Portrait(name, zone))];
        yield return Wait.For(ShowWheel(portraits));
        yield return Wait.For(AskToSpin());

        // Has to be read straight after the tap, before another press can replace LastPressed.
        var isSkipped = Pointer.LastPressed == noButton || Stage.IsCalledOff;
        // If the character is third in the shuffled names, the wheel stops at zone 2. A name
        // without a sprite gives -1, which becomes zone 0.
        if (!isSkipped) yield return Wait.For(SpinTo(Math.Max(0, Array.IndexOf(names, character.name))));

        fortuneWheel.Disappear();
        if (isSkipped) HideGlowAndRays(0.3f);
        else yield return Wait.For(Offer(character, level, outcome));
        yield return Undim();

        foreach (var portrait in portraits) portrait.Destroy();
        Levels.isCantPause = false;
        Stage.Release();
        outcome.Report();
        Analytics.BonusShown(
            character.name, outcome.IsWon, false, Levels.speedFeature.isEnabled,
            level + 1, Levels.levelsCount, isSkipped, firstTime);
        // Cleared only now, because the splash, the refusal button and the analytics above all
        // read it.
        firstTime = false;
    }

    IEnumerator<Wait> Splash(string[] names)
    {
        foreach (var (suspect, name) in suspects.Zip(names)) suspect.Sprite = Controller.resources.imposterSprites[name];
        Sound.PlayImposters();
        (splash.Active, splash.Turned(30).LocalScale) = (true, new(1.5f, 0.5f, 1));
        yield return Wait.Seconds(0.1f);
        splash.Turned(-30).LocalScale = new(1.5f, 0.8f, 1);
        yield return Wait.Seconds(0.1f);
        splash.Turned(0).Scaled(1);
        yield return Wait.Seconds(firstTime ? 1 : 0.3f);
        splash.Active = false;
    }

    IEnumerator<Wait> ShowWheel(Image[] portraits)
    {
        // An earlier spin may have left the wheel turned, so it is set straight before the new
        // portraits go on.
        fortuneWheel.wheel.Turned(0).Add(portraits);
        fortuneWheel.Appear();
        particlesSmall.Active = false;
        ShowGlow(fortuneWheel.AnchoredPosition, Theme.Purple, 0.3f).Eased(Ease.OutBack);
        yield return Wait.Seconds(0.3f);

        // Each portrait starts 0.05 seconds after the one before and grows for 0.2, so several
        // grow at a time.
        foreach (var portrait in portraits)
        {
            portrait.TweenScale(1, 0.2f).Eased(Ease.OutBack);
            yield return Wait.Seconds(0.05f);
        }
    }

    IEnumerator<Wait> AskToSpin()
    {
        (tapToSpin.Text, particlesSmall.Active) = (lang["tap_to_spin"], true);
        tapToSpin.Appear().OnComplete(() => tapToSpin.TweenScale(1.2f, 0.5f).Looping(Tween.Forever, Loop.Yoyo));
        // On the first wheel nothing is scheduled, so the button is not offered.
        var refusal = firstTime ? default : noButton.After(RefuseDelay, () => noButton.Show(lang.NO_THANKS));
        yield return Wait.For(Stage.WaitForTap());

        // The pulse repeats forever and would go on changing the scale if it were not killed.
        tapToSpin.KillTweens();
        tapToSpin.Disappear();
        // Without this, a tap within the first two seconds would still be followed by the refusal
        // button.
        refusal.Kill();
        noButton.Active = false;
    }

    IEnumerator<Wait> SpinTo(int zone)
    {
        fortuneWheel.Rotate(zone);
        yield return Wait.Until(() => !fortuneWheel.isSpinned);

        Sound.PlayTaDa();
        Stage.Burst(Celebrations.Stars, fortuneWheel.Position.XY + new Vec2(0, 280));
        yield return Wait.Seconds(1);
        fortuneWheel.LightsOff();
    }

    static IEnumerator<Wait> Offer(CharacterInfo character, int level, Outcome outcome)
    {
        var imposter = Puppet.Of(character);
        var stand = Present(imposter, ImposterSize, character, level, Theme.Purple);
        imposter.LocalAngles = new(0, 205, 0);
        // Started on the puppet and not waited for, since the animation loop has no end and the
        // buttons must follow at once.
        imposter.Start(ToggleImposterAnimation(imposter));
        yield return Stage.ShowButtons(CardPrompt, AdPlacement.BONUS_LEVEL, lang["take"], won: outcome.Win);
        yield return Dismiss(stand);
    }

    /// <summary>An impostor cannot stand still for long.</summary>
    static IEnumerator<Wait> ToggleImposterAnimation(Puppet imposter)
    {
        for (var imposterWalking = true; ; imposterWalking = !imposterWalking)
        {
            imposter.Trigger(imposterWalking ? Puppet.Walking : Puppet.Idle);
            yield return Wait.Seconds(Rng.Range(0.5f, 1.5f));
        }
    }
}
