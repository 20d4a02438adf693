/*
 * Checks the motion of a placed block and of one knocked off. Drop starts a landing and records
 * the height above Rest after each frame until the Bounce disables itself, and the tests read
 * hops, duration and end position from that list.
 */
namespace Stackory.Game.Tests.Actors;

public sealed class BounceTests : HostTest
{
    static readonly Vec3 Rest = new(3, 2, 5);

    readonly Bounce bounce;

    public BounceTests() => bounce = World.Root.Add(new Node { Position = Rest }).Add(new Bounce());

    [Fact]
    public void A_block_drops_from_above_hops_twice_and_comes_to_rest()
    {
        var heights = Drop(frameTime: 0.002f);

        // Greater than the frame before but only at least the frame after, so a top that spans two
        // equal frames counts once.
        var peaks = heights.Where((height, i) =>
            i > 0 && i < heights.Count - 1 && height > heights[i - 1] && height >= heights[i + 1]);
        Assert.Equal(20, heights[0]);
        Assert.Equal([1.5f, 0.375f], peaks, (a, b) => MathF.Abs(a - b) < 0.01f);
        Assert.Equal(0.2f + MathF.PI / 10 + MathF.PI / 20, heights.Count * 0.002f, 0.015f);
        Assert.Equal(Rest, bounce.Node.Position);
    }

    /// <summary>
    /// This frame is just longer than the first hop, which lasts pi / 10 or about 0.3142 seconds.
    /// </summary>
    [Fact]
    public void Frames_as_long_as_a_hop_do_not_keep_it_hopping() => Assert.InRange(Drop(frameTime: 0.3145f).Count, 1, 5);

    [Fact]
    public void A_block_that_is_knocked_off_flies_outward_and_goes_back_to_its_pool()
    {
        bounce.target = new(10, 0, 0);
        bounce.Fall(isFalling: true, 0, notify: true);
        for (var frame = 0; frame < 85; frame++) Host.Step(1 / 60f);

        Assert.False(bounce.Node.Active);
        Assert.True(bounce.Node.Position is { X: > 14, Y: < -30 });

        bounce.Node.Active = true;
        Assert.False(bounce.Enabled);
    }

    List<float> Drop(float frameTime)
    {
        List<float> heights = [];
        bounce.Fall(isFalling: false, 0, notify: false);
        // The cap ends the loop if the block never settles; a normal drop at 0.002 takes about 336
        // frames.
        while (bounce.Enabled && heights.Count < 1000)
        {
            Host.Step(frameTime);
            heights.Add(bounce.Node.Position.Y - Rest.Y);
        }
        return heights;
    }
}
