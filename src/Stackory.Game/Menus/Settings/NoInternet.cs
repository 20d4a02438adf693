namespace Stackory.Game.Menus;

/// <summary>Covers its parent for as long as there is no network.</summary>
public sealed class NoInternet : Widget
{
    readonly OfflineCover foreground;

    public NoInternet() => this.Stretched().Add(new OfflineCover().As(out foreground));

    protected override void Update() => foreground.Active = !GameSetup.Current.Time.IsReachable;
}
