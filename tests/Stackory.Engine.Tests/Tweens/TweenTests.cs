/*
 * Checks tweens and timelines: where they start, how they loop, in what order they call back,
 * which value they write, and what happens to a reference kept after its tween ended. Tests create
 * tweens on nodes, let Step advance them by a count of frames with an optional frame length, and
 * then compare values. Two of them depend on ended tweens being reused, one for correctness and
 * one for memory.
 */
namespace Stackory.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    /// <summary>
    /// After the delay the value is 10 and a loop adds 10. At 1.75 seconds, less the delay of 0.5,
    /// the second loop is a quarter done: Restart gives 10 + 2.5, Yoyo 20 - 2.5 and Incremental 20
    /// + 2.5.
    /// </summary>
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
        // Changed while the delay still runs, at 0.25 of 0.5 seconds. A start value read when the
        // tween was made would be 0 and miss the results by 10.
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

        // One frame of 0.4 seconds covers all 0.3 of the timeline. The callback must still see the
        // first pair finished at (1, 1), and the relative move must read its start after them: 1 +
        // 5 = 6, not 5.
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
        // A shake has to end exactly where it began, even on a node that is hidden throughout.
        Assert.Equal(Vec3.Zero, hidden.Position);
    }

    [Fact]
    public void Each_value_that_a_tween_names_is_the_one_it_moves_and_no_other()
    {
        var (node, widget, camera) = (World.Root.Add(new Node()), World.Root.Add(new Widget()), World.Root.Add(new Camera()));
        var (sound, turned) = (node.Add(new AudioSource()), node.Add(new Node()));
        node.TweenPosition(new(1, 2, 3), 0.1f);
        turned.TweenLocalRotation(Quat.Euler(0, 0, 20), 0.1f);
        camera.TweenRotation(Quat.Euler(10, 0, 0), 0.2f).Delayed(0.2f);
        // Starts after the whole position has arrived at (1, 2, 3) and replaces X alone, as the
        // next line does Y, so (4, 5, 3) shows that neither disturbs the other parts.
        node.TweenLocalX(4, 0.2f).Delayed(0.2f);
        node.TweenLocalY(5, 0.2f).Delayed(0.2f);
        node.TweenScale(new Vec3(2, 3, 4), 0.1f);
        camera.TweenLocalPosition(new(6, 7, 8), 0.1f);
        widget.TweenAnchored(new(1, 2), 0.1f);
        widget.TweenAnchoredX(3, 0.2f).Delayed(0.2f);
        widget.TweenAnchoredY(4, 0.2f).Delayed(0.4f);
        widget.TweenAlpha(0.5f, 0.1f);
        camera.TweenFieldOfView(30, 0.1f);
        sound.TweenVolume(0.25f, 0.1f);

        Step(60);
        Assert.Equal((new Vec3(4, 5, 3), new Vec3(2, 3, 4), Vec3.One), (node.LocalPosition, node.LocalScale, widget.LocalScale));
        Assert.Equal((new Vec2(3, 4), 0.5f), (widget.AnchoredPosition, widget.Alpha));
        Assert.Equal((new Vec3(6, 7, 8), 30, 0.25f), (camera.LocalPosition, camera.FieldOfView, sound.Volume));
        // The dot product of two unit quaternions is 1 when they are the same rotation, which
        // allows for rounding better than comparing their parts.
        Assert.Equal(1, Quat.Dot(Quat.Euler(0, 0, 20), turned.LocalRotation), tolerance: 1e-6);
        Assert.Equal(1, Quat.Dot(Quat.Euler(10, 0, 0), camera.Rotation), tolerance: 1e-6);
        // Nothing here turns this node, so its child's rotation tween must not have reached it.
        Assert.Equal(Quat.Identity, node.LocalRotation);
    }

    [Fact]
    public void A_tween_kept_after_it_ended_never_drives_the_ones_played_next_in_its_place()
    {
        var (node, doomed) = (World.Root.Add(new Node()), World.Root.Add(new Node()));
        var finished = node.TweenLocalX(1, 0.1f);
        var killed = node.TweenLocalY(1, 1);
        var orphaned = doomed.TweenScale(2, 1);
        var timeline = new Timeline(node).Then(node.TweenScale(3, 1)).With(node.TweenLocalX(3, 1));
        Tween stopped = new Timeline(node).Then(node.TweenScale(4, 1));
        killed.Kill();
        stopped.Kill();
        doomed.Destroy();
        Step(10);
        // This timeline is killed after it has been playing, whereas the other was killed before
        // its first frame.
        timeline.Looping(1).Kill();
        Step();

        // Eight tweens have ended, counting those inside the two timelines, so twelve new ones are
        // enough to take over whatever places they left.
        var (values, wrong, wentOnAtOnce) = (new float[12], 0, false);
        for (var i = 0; i < values.Length; i++)
        {
            // A for loop has one variable for all its rounds, so the callback needs a copy of its
            // own, or it would write to the wrong index later.
            var number = i;
            node.TweenValue(0, number + 1, 0.5f, value => values[number] = value);
        }
        foreach (var tween in (Tween[])[finished, killed, orphaned, timeline, stopped])
        {
            Assert.False(tween.IsActive);
            // Each call would show if it reached a new tween: a delay of 60 seconds or a kill
            // leaves its value short, and the callbacks raise wrong or set values[0] to -1.
            tween.Delayed(60).Looping(Tween.Forever).OnComplete(() => wrong++).OnComplete(values, static values => values[0] = -1).Kill();
        }
        node.Start(WaitFor(finished));
        Step(60);
        Assert.Equal(Enumerable.Range(1, 12).Select(number => (float)number), values);
        Assert.Equal((0, true), (wrong, wentOnAtOnce));

        IEnumerator<Wait> WaitFor(Tween tween)
        {
            yield return Wait.For(tween);
            // Ten steps and one more make frame 11, so this holds only if waiting for an ended
            // tween takes no further frame.
            wentOnAtOnce = Clock.Frame == 11;
        }
    }

    [Fact]
    public void Completion_callbacks_come_in_the_order_they_were_added_with_their_state_or_without()
    {
        List<string> calls = [];
        World.Root.After(0.1f, calls, static calls => calls.Add("first")).OnComplete(() => calls.Add("second"))
            .OnComplete(calls, static calls => calls.Add("third"));
        // Due at the same moment as the first call, so "fourth" must also wait for the callbacks
        // of the tween made before it.
        World.Root.After(0.1f, () => calls.Add("fourth")).OnComplete(calls, static calls => calls.Add("fifth"));

        Step(10);
        Assert.Equal(["first", "second", "third", "fourth", "fifth"], calls);
    }

    [Fact]
    public void A_delayed_call_on_its_state_costs_nothing_once_a_tween_that_ended_plays_it()
    {
        var node = World.Root.Add(new Node());
        // The first round pays for what is created once, such as the tween and the cached
        // delegate, so the measured round can come to zero bytes.
        Grow(node);
        Step(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Grow(node);
        Step(10);
        Assert.Equal((0, 3), (GC.GetAllocatedBytesForCurrentThread() - before, node.UniformScale));

        // The node travels as state and the lambda captures nothing, so C# can keep one delegate
        // for it. Scale goes from 1 to 2 to 3 over the two rounds.
        static void Grow(Node node) => node.After(0.1f, node, static node => node.UniformScale++);
    }
}
