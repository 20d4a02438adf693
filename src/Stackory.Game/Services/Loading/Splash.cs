/*
 * Builds a backdrop of sky, rays and clouds with the logo added last, and moves the rays and
 * clouds each update. Subclasses scale or fade the logo through its property; one that overrides
 * Update must call this one to keep the sky moving.
 */
namespace Stackory.Game.Services;

/// <summary>The logo in a sunny sky.</summary>
public abstract class Splash : Canvas
{
    const float RaysTurn = -4, CloudSway = 40;

    static readonly (float X, float Y, float Width)[] Clouds =
        [(-380, 720, 340), (400, 540, 260), (-420, -480, 300), (360, -610, 420), (-330, -930, 820), (380, -950, 900)];

    readonly Image rays;
    readonly Image[] clouds =
        [.. Clouds.Select(cloud => new Image("fx/cloud").Sized(cloud.Width, cloud.Width / 2).At(cloud.X, cloud.Y).BeyondCanvas())];

    protected Splash(int order) : base(order)
    {
        Add(
            new Image("ui/square").Tinted(Theme.Blue.Main).Stretched().FillingWindow(),
            new Image("fx/gradient").Tinted(Color.Hex("#B5ECFF")).Stretched().FillingWindow(),
            new Image(out rays, "fx/rays").Tinted(Color.Hex("#FFFFFF66")).Sized(2000).At(0, 80).FillingWindow());
        Add(clouds);
        Logo = Add(new Image("ui/logo").Sized(1860, 856).At(0, 80));
    }

    protected Image Logo { get; }

    // Posed by the clock alone, so that one splash can take over from another unnoticed.
    protected override void Update()
    {
        var time = (float)Clock.Now;
        rays.Turned(RaysTurn * time);
        // Counted from the table's X, not from the present place, so the sway never adds up to a
        // drift: the first cloud stays between -420 and -340. One sway takes about 21 seconds, and
        // i * 2 keeps neighbours out of step.
        for (var i = 0; i < clouds.Length; i++) clouds[i].AnchoredX = Clouds[i].X + CloudSway * MathF.Sin(time * 0.3f + i * 2);
    }
}
