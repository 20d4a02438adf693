/*
 * Queues two whole clicks before any frame runs and expects their four phases one per frame, in
 * order, told apart by position.
 */
namespace Stackory.Engine.Tests;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void Two_clicks_between_frames_are_both_seen()
    {
        foreach (var point in (Vec2[])[new(1, 1), new(2, 2)])
        {
            Host.Input.Press(point);
            Host.Input.Release(point);
        }

        List<string> seen = [];
        // The fifth frame shows that nothing is left over.
        for (var frame = 0; frame < 5; frame++)
        {
            Step();
            foreach (var touch in Input.Touches) seen.Add($"{touch.Phase} {touch.Position.X}");
        }
        Assert.Equal(["Began 1", "Ended 1", "Began 2", "Ended 2"], seen);
    }
}
