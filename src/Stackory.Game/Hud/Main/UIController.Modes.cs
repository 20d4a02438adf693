namespace Stackory.Game.Hud;

// The tap challenge and the history view, for which the controls slide out of the way.
public sealed partial class UIController
{
    const float SlideTime = 0.5f, DoubleMoneyX = 87.5f, MenuButtonX = -110, ViewButtonX = 90, HiddenMapButtonX = -55;

    static readonly string[] scrollIcons = ["icons/eye", "icons/up", "icons/exit"];

    // Room for each of the eight controls that slide, as the first slide comes in the middle of building.
    readonly Dictionary<Widget, Tween> slides = new(8);
    Tween? bottomTween, lastTapHintTween;

    bool AreControlsAway => bottom.IgnoresPointer;

    /// <param name="withEye">Without it the view button stays, being the way back.</param>
    public void HideScreenUI(bool withEye)
    {
        SlideControls(isOut: true, withEye);
        globalProgress.Hide();
    }

    public void ShowScreenUI(bool withEye)
    {
        SlideControls(isOut: false, withEye);
        globalProgress.Show();
    }

    public void SetScrollIcon(ScrollIcon icon, int counter)
    {
        viewButton.Icon.Sprite = Sprite.Named(scrollIcons[(int)icon]);
        viewButton.OnBack = icon == ScrollIcon.EYE ? null : Levels.LeaveHistoryView;
        viewButtonTextBackground.Active = icon == ScrollIcon.UP && counter > 0;
        if (viewButtonTextBackground.Active) viewButtonText.Text = counter < 100 ? IntegerToString.get[counter] : "99+";
    }

    public void TapChallengeOn()
    {
        HideScreenUI(true);
        isHold = isSpeed = false;
    }

    public void TapChallengeOff() => ShowScreenUI(true);

    public void ShowTapChallengeAnnounce() => announce.Show();

    public void ShowTapProgress(float time, float delay) => tapProgress.Show(time, delay);

    public void SetTapProgress(float progress) => tapProgress.SetProgress(progress);

    public void HideTapProgress() => tapProgress.Hide();

    public float GetTapProgressEllapsedTime() => tapProgress.ellapsedTime;

    /// <summary>Shows the tapping hand after some seconds of real time, unless it is asked for again or hidden before.</summary>
    public void ShowTapHint(float delay)
    {
        HideTapHint();
        lastTapHintTween = this.After(delay, tapHand, static hand => hand.Active = true).InRealTime();
    }

    public void HideTapHint()
    {
        lastTapHintTween.Stop();
        tapHand.Active = false;
    }

    public void ShowParticlesPopup() => celebration.Show();

    public void HideParticlesPopup() => celebration.Hide();

    void SlideControls(bool isOut, bool withEye)
    {
        bottomTween = Slide(bottom, bottom.TweenAnchoredY(isOut ? -500 : 0, SlideTime));
        SlideX(rightButtons, shown: 0, hidden: 220);
        SlideX(doubleMoneyButton, DoubleMoneyX, hidden: -88);
        SlideX(charactersButton, MenuButtonX, hidden: -MenuButtonX);
        SlideX(shopButton, MenuButtonX, hidden: -MenuButtonX);
        SlideX(tasksButton, MenuButtonX, hidden: -MenuButtonX);
        if (withEye) SlideX(viewButton, ViewButtonX, hidden: -ViewButtonX);
        if (IsMapButtonAlone) SlideX(mapButton, WithoutTheBar.X, HiddenMapButtonX);
        mapButton.IgnoresPointer = isOut;

        void SlideX(Widget control, float shown, float hidden) =>
            Slide(control, control.TweenAnchoredX(isOut ? hidden : shown, SlideTime));

        Tween Slide(Widget control, Tween slide)
        {
            slides.GetValueOrDefault(control).Kill();

            // A control on its way out must not open a menu over the mode that sent it away.
            control.IgnoresPointer = isOut;
            return slides[control] = slide.Eased(isOut ? Ease.OutCubic : Ease.OutBack);
        }
    }
}
