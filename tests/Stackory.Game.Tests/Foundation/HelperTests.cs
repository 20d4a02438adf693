/*
 * Tests small helpers for queues, easing curves, timed waits and widget edges, each on its own.
 * The wait test steps the seeded host by hand, so its result is counted in frames and does not
 * depend on real time.
 */
namespace Stackory.Game.Tests.Foundation;

public sealed class HelperTests : HostTest
{
    [Theory]
    [InlineData(new int[0], new[] { 7 })]
    [InlineData(new[] { 3, 5 }, new[] { 7, 3, 5 })]
    public void A_new_head_keeps_the_rest_of_the_queue_in_order(int[] before, int[] after)
    {
        var queue = new Queue<int>(before);
        queue.AddFirst(7);
        Assert.Equal(after, queue);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0.5f, 0.8808f, 0.1192f)]
    [InlineData(1, 1, 1)]
    public void The_exponential_curves_mirror_each_other(float t, float fastStart, float fastEnd)
    {
        // The curves are point reflections of each other: at 0.5 the second gives 1 - 0.8808 =
        // 0.1192. The last argument is the tolerance.
        Assert.Equal(fastStart, Extensions.Exp(0, 1, t), 0.0001f);
        Assert.Equal(fastEnd, Extensions.Exp2(0, 1, t), 0.0001f);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 4)]
    public void A_wait_ends_on_its_trigger_or_else_on_time(bool isTriggered, int frames)
    {
        // Moves the clock on before the wait starts, so a wait until time 1 instead of for a
        // length of 1 would end after 3 frames, not 1 / 0.25 = 4.
        Host.Step(0.25f);
        var wait = World.Root.Start(Extensions.WaitForSecondsOrTrigger(1, () => isTriggered));

        var waited = 0;
        for (; wait.IsRunning; waited++) Host.Step(0.25f);
        Assert.Equal(frames, waited);
    }

    [Fact]
    public void Insetting_one_edge_leaves_the_other_where_it_is()
    {
        var parent = new Widget { Size = new(200, 50), Pivot = Vec2.Zero };
        var bar = parent.Add(new Widget { AnchorMin = Vec2.Zero, AnchorMax = Vec2.One, Pivot = new(0.25f) });

        bar.SetLeft(30);
        bar.OffsetMax = bar.OffsetMax with { X = -50 };
        // The right edge must stay at 200 - 50 = 150 although the width changes and the pivot is
        // off centre.
        bar.SetLeft(10);
        Assert.Equal((10, 150), (bar.LocalPosition.X + bar.Rect.Min.X, bar.LocalPosition.X + bar.Rect.Max.X));
    }
}
