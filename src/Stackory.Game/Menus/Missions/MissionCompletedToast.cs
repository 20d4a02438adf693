namespace Stackory.Game.Menus;

/// <summary>A note that drops in from the top when a mission has been completed.</summary>
public sealed class MissionCompletedToast : Image
{
    const float HiddenY = -250, ShownY = -300, SlideTime = 0.3f;

    readonly Label text;
    readonly Image icon;

    // Made with the scene, as the first mission is completed in the middle of building.
    readonly Action hide;
    Tween? tween;

    public MissionCompletedToast() : base(Theme.Green.Tag)
    {
        this.At(Anchor.Top, 0, HiddenY).Sized(600, 104).Hidden().Add(
            new Image("ui/disc") { new Image(out icon, "icons/check").Stretched(14) }.Sized(124).At(Anchor.Left, 42, 2),
            new Label(out text, Theme.Caption).Stretched(112, 8, 30, 16));
        hide = Hide;
    }

    public void Show()
    {
        tween.Stop();
        (Active, Alpha, AnchoredY, icon.UniformScale) = (true, 0, HiddenY, 0);
        tween = new Timeline(this)
            .Then(this.TweenAlpha(1, SlideTime))
            .With(this.TweenAnchoredY(ShownY, SlideTime))
            .Then(icon.TweenScale(1, 1.5f).Eased(Ease.OutElastic))
            .ThenWait(1)
            .Then(this.TweenAlpha(0, SlideTime))
            .With(this.TweenAnchoredY(HiddenY, SlideTime))
            .OnComplete(hide);
    }

    void Hide() => Active = false;

    /// <summary>Lays out the note with the scene: the first mission is completed in the middle of building.</summary>
    public void Localize()
    {
        text.Text = Words["mission_completed"];
        Width = text.PreferredWidth + 150;
    }

    protected override void OnFirstFrame() => Localize();
}
