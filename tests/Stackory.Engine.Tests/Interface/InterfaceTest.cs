/*
 * Gives interface tests a canvas, simulated pointer gestures and access to what would be drawn.
 * The class is its own renderer: Draw passes it to the host, which calls back with the overlay's
 * draw list. Gestures step the host between their parts, so a test can check the outcome as soon
 * as they return.
 */
namespace Stackory.Engine.Tests;

/// <summary>A test with a canvas of 1000 by 2000 to put widgets on.</summary>
public abstract class InterfaceTest : EngineTest, IRenderer
{
    protected static readonly TextStyle Plain = new("Nunito-Bold", 40)
    {
        Fallbacks = ["NotoSansArabic-Bold", "NotoSansHebrew-Bold", "NotoSansDevanagari-Bold", "NotoSansThai-Bold"],
        Sprites = new("default", "icons/coin", null, "icons/gem"),
        NamedSprites = [new("named", "icons/star", "icons/lock")],
    };

    DrawList drawn = new();

    protected InterfaceTest() => Canvas = World.Root.Add(new Canvas());

    protected Canvas Canvas { get; }

    void IRenderer.Draw(World world, DrawList overlay) => drawn = overlay;

    protected DrawList Draw()
    {
        Host.Draw(this);
        return drawn;
    }

    /// <summary>
    /// Takes two frames, one for the press and one for the release.
    /// </summary>
    protected void Click(float x, float y) => Swipe(new(x, y), new(x, y), frames: 0);

    protected void Swipe(Vec2 from, Vec2 to, int frames)
    {
        Host.Input.Press(from);
        Step();
        // Starts at 1 so that the last move lands exactly on the end point. With 0 frames the loop
        // is skipped, and so is the division by it.
        for (var i = 1; i <= frames; i++)
        {
            Host.Input.Move(Vec2.Lerp(from, to, (float)i / frames));
            Step();
        }
        Host.Input.Release(to);
        Step();
    }
}
