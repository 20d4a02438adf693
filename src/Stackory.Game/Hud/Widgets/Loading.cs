namespace Stackory.Game.Hud;

/// <summary>Covers the screen while the game waits for the time. It gives up by itself after half a minute.</summary>
public sealed class Loading : Image
{
    const float maxTime = 30;

    public readonly LoadingBlock block = new();

    readonly Label text;

    public Loading() : base("ui/square") => this.Tinted(Theme.Blue.Dark).Stretched().Blocking().FillingWindow().Hidden().Add(
        new Image("fx/gradient").Tinted(Theme.Blue.Light).Stretched().FillingWindow(),
        new Rays(-12).Tinted(Color.White.WithAlpha(0.3f)).Sized(1500).At(0, -60),
        new Image("ui/logo").Sized(900, 414).At(0, 480),
        block.Sized(440).At(0, -60),
        new Label(out text, Theme.Title.Sized(72).Left()).At(0, -400));

    public void Show() => Active = true;

    public void Hide() => Active = false;

    protected override void OnActivate()
    {
        // The bare word is centred, so that it stands still while the dots come and go.
        text.Text = Words.LOADING;
        text.AnchoredX = -text.PreferredWidth / 2;
        Start(LabelTexts.CountLoadingDots(word => text.Text = word));
        Start(GiveUp());
    }

    IEnumerator<Wait> GiveUp()
    {
        yield return Wait.Seconds(maxTime);
        Hide();
    }
}
