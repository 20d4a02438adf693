/*
 * Builds the scene's widgets once, in the constructor, and hangs them on the backdrop in OnCreate.
 * Execute and its steps then only show, hide and animate them. The portraits are the exception:
 * Portrait makes them anew for each run, at scale 0 until ShowWheel lets them grow.
 */
namespace Stackory.Game.Actors;

public sealed partial class ImpostersBonus
{
    public readonly FortuneWheel fortuneWheel;
    /// <summary>
    /// Execute compares Pointer.LastPressed with this button to tell a refusal from a tap to spin.
    /// </summary>
    public readonly RefuseButton noButton;

    readonly Widget screen;
    readonly Image splash;
    /// <summary>
    /// Splash pairs these with the first three of the shuffled names; the largest is the last.
    /// </summary>
    readonly Image[] suspects = new Image[3];
    readonly Label tapToSpin;
    readonly ScreenParticles particlesSmall;

    public ImpostersBonus() => screen = new Widget("Impostors")
    {
        new Image(out splash, "fx/splash")
        {
            new Image(out suspects[0]).Sized(380).At(-240, 0).Turned(16),
            new Image(out suspects[1]).Sized(380).At(240, 0).Turned(-16),
            new Image(out suspects[2]).Sized(500).At(0, -70),
            new Label(Theme.Banner.Sized(200), "?").At(0, 290).Turned(-8),
        }.Sized(1100).Hidden(),
        new FortuneWheel
        {
            new ScreenParticles(Celebrations.Sparkles).Stretched().As(out particlesSmall),
        }.At(0, 90).Hidden().As(out fortuneWheel),
        new Label(out tapToSpin, Theme.Banner.Sized(84)).Sized(880, 130).At(0, -520).Hidden(),
        new RefuseButton().At(0, -760).As(out noButton),
    }.Stretched();

    protected override void OnCreate() => Stage.backdrop.Add(screen);

    /// <summary>A portrait that stands in a zone of the wheel, with its feet towards the hub.</summary>
    static Image Portrait(string name, int zone) => new Image(Controller.resources.imposterSprites[name])
        .Sized(220).Pivoted(new(0.5f, -0.72f)).Turned(zone * 360f / FortuneWheel.wheelZones).Scaled(0);
}
