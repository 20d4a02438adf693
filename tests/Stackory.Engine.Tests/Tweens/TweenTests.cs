namespace Stackory.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    [Theory]
    [InlineData(Loop.Restart, 12.5f, 20)]
    [InlineData(Loop.Yoyo, 17.5f, 10)]
    [InlineData(Loop.Incremental, 22.5f, 30)]
    public void A_relative_loop_starts_from_the_value_it_finds_after_its_delay(Loop kind, float inSecondLoop, float atTheEnd)
    {
        var (value, completions) = (0f, 0);
        World.Root.TweenValue(() => value, next => value = next, 10, duration: 1)
            .Eased(Ease.Linear).Relative().Delayed(0.5f).Looping(2, kind).OnComplete(() => completions++);
        Step(1, 0.25f);
        value = 10;

        Step(6, 0.25f);
        Assert.Equal(inSecondLoop, value);
        Step(10, 0.25f);
        Assert.Equal((atTheEnd, 1), (value, completions));
    }

    [Fact]
    public void A_timeline_plays_in_order_even_when_one_frame_spans_it()
    {
        var node = World.Root.Add(new Node());
        var midway = Vec3.Zero;
        new Timeline(node)
            .Then(node.TweenMoveBy(Vec3.Right, 0.1f))
            .With(node.TweenMoveBy(Vec3.Up, 0.1f))
            .Then(() => midway = node.Position)
            .Then(node.TweenLocalY(5, 0.1f).Relative());

        Step(1, 0.4f);
        Assert.Equal((new Vec3(1, 1, 0), new Vec3(1, 6, 0)), (midway, node.Position));
    }

    [Fact]
    public void A_tween_outlasts_hiding_its_target_and_dies_with_it()
    {
        var (hidden, destroyed) = (World.Root.Add(new Node()), World.Root.Add(new Node()));
        var completed = new List<Node>();
        foreach (var node in World.Root) node.ShakePosition(0.5f, strength: 3).OnComplete(() => completed.Add(node));

        hidden.Active = false;
        destroyed.Destroy();
        Step(60);
        Assert.Equal([hidden], completed);
        Assert.Equal(Vec3.Zero, hidden.Position);
    }
}
