/*
 * Builds the wheel from a turning disc and a hub and arrow that stand outside it.
 */
namespace Stackory.Game.Menus;

public sealed partial class FortuneWheel
{
    /// <summary>The part that turns; the prizes' pictures go on it.</summary>
    public readonly Image wheel;

    public readonly Image arrow;

    /// <summary>
    /// A child of the disc, so the lights turn with it; the second picture is offset by half a
    /// zone, 22.5 degrees.
    /// </summary>
    readonly Widget lightsOn;

    public FortuneWheel() => this.Sized(900).Add(
        new Image(out wheel, "wheel/disc")
        {
            new Widget { new Image("wheel/lights"), new Image("wheel/lights").Turned(HalfZone) }.Hidden().As(out lightsOn),
        },
        new Image("wheel/hub"),
        new Image(out arrow, "wheel/arrow").Pivoted(new(0.5f, 0.68f)).At(Anchor.Top, 0, 20));
}
