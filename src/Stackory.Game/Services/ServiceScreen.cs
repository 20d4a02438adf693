namespace Stackory.Game.Services;

/// <summary>A popup over a dimmer of its own. It covers the whole game from its creation, and is destroyed when it has closed.</summary>
public abstract class ServiceScreen : Canvas
{
    /// <summary>The canvas order, above everything that the game itself shows.</summary>
    public const int Topmost = 1000;

    const float FadeTime = 0.3f, DimmingOfLogo = 0.15f;

    readonly Image dimmer;

    protected ServiceScreen(Vec2 size) : base(Topmost)
    {
        dimmer = Add(new Image("ui/square") { Color = Theme.Dimmer, Alpha = 0 }.Stretched().Blocking());
        Panel = Add(new Popup(Theme.Panel, size));
    }

    protected Popup Panel { get; }

    protected override void OnCreate()
    {
        dimmer.TweenAlpha(World.Root.FindAll<Loader>() is [] ? 1 : DimmingOfLogo, FadeTime);
        Panel.Open();
    }

    protected void Close()
    {
        dimmer.KillTweens();
        dimmer.TweenAlpha(0, FadeTime);
        Panel.Close(Destroy);
    }
}
