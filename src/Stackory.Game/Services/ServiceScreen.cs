namespace Stackory.Game.Services;

/// <summary>A popup over a dimmer of its own. It covers the game from its creation until it closes and is destroyed.</summary>
public abstract class ServiceScreen : Canvas
{
    /// <summary>The canvas order, above everything that the game itself shows.</summary>
    public const int Topmost = 1000;

    const float FadeTime = 0.3f;

    /// <summary>With room between the lines for the marks of Arabic, Hindi and Thai.</summary>
    protected static readonly TextStyle Notice = Theme.Body with { LineSpacing = 1.12f };

    readonly Image dimmer;

    protected ServiceScreen(Vec2 size) : base(Topmost)
    {
        dimmer = Add(new Image("ui/square") { Color = Theme.Dimmer, Alpha = 0 }.Stretched().Blocking().FillingWindow());
        Panel = Add(new Popup(Theme.Panel, size));
    }

    protected Popup Panel { get; }

    protected override void OnCreate()
    {
        // The loading scene's sky is a backdrop already.
        if (World.Root.FindAll<Loader>() is []) dimmer.TweenAlpha(1, FadeTime);
        Panel.Open();
    }

    protected void Close()
    {
        dimmer.KillTweens();
        dimmer.TweenAlpha(0, FadeTime);
        Panel.Close(Destroy);
    }
}
