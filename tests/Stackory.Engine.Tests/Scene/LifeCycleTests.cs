/*
 * Fixes the order in which the engine calls components, routines and tweens, and what happens when
 * nodes are hidden, destroyed or replaced by another scene. Probes write each hook they receive
 * into a shared list, and the tests compare it with the exact sequence. Creation and activation
 * happen when a node joins an active tree, while the remaining hooks come from stepping the host.
 */
namespace Stackory.Engine.Tests;

public sealed class LifeCycleTests : EngineTest
{
    readonly List<string> calls = [];

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var first = new Probe("a", calls);
        World.Root.Add(new Node { first, new Node { new Probe("b", calls) } });
        first.Start(Note());
        first.After(0, () => calls.Add("tween"));
        // Destroyed before the frame begins, yet it still takes part in the whole frame: off and
        // destroy come at its end.
        first.Destroy();
        Step();

        // A phase runs through all components before the next one begins, so b is stepped before a
        // is late. Routines and tweens come between the two.
        Assert.Equal(
            "a create, a on, b create, b on, a first, b first, a step, b step, routine, tween, a late, b late, a off, a destroy",
            string.Join(", ", calls));

        IEnumerator<Wait> Note()
        {
            yield return Wait.Frame;
            calls.Add("routine");
        }
    }

    [Fact]
    public void A_hidden_behaviour_is_created_when_first_shown_and_has_its_first_frame_once()
    {
        var parent = World.Root.Add(new Node { Active = false });
        // Added under a hidden parent, so not even its creation may be noted.
        parent.Add(new Node { new Probe("a", calls) });
        Step();
        Assert.Empty(calls);

        parent.Active = true;
        Step();
        parent.Active = false;
        Step();
        parent.Active = true;
        Step();
        // Showing it again brings on but neither create nor first, and the hidden frame adds no
        // step.
        Assert.Equal("a create, a on, a first, a step, a late, a off, a on, a step, a late", string.Join(", ", calls));
    }

    [Fact]
    public void Loading_a_scene_ends_the_old_one_with_its_tweens()
    {
        var old = World.Root.Add(new Node { new Probe("old", calls) });
        // Due after 3 frames. One passes before the scene is replaced and ten after it, so a tween
        // that survived would show up in the list.
        old.After(0.05f, () => calls.Add("tween"));
        Step();
        calls.Clear();

        World.Load(() => new Node());
        Step(10);
        Assert.Equal(["old off", "old destroy"], calls);
    }

    [Fact]
    public void A_type_that_overrides_one_step_is_given_that_step_alone()
    {
        // The late one is added first, so the expected order can come only from the phases.
        World.Root.Add(new Node { new LateOnly(calls), new EarlyOnly(calls) });
        Step(2);
        Assert.Equal(["early", "late", "early", "late"], calls);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on_unless_the_host_is_strict()
    {
        World.Root.Add(new Failing());
        Assert.Throws<InvalidOperationException>(() => Step());

        // Creating this host makes World refer to its scene, so the nodes added below are stepped
        // by it and not by the strict host.
        using var lenient = new Host(Host.CanvasSize, Host.Assets, seed: 1);
        lenient.Logged += entry => calls.Add(entry.Message);
        World.Root.Add(new Failing(), new Probe("a", calls));
        lenient.Step(FrameTime);
        // Only the last three entries matter, as the probe's creation and first frame come before
        // them. The failing component is updated first, so the probe's step shows that the frame
        // went on.
        Assert.Equal(["broken", "a step", "a late"], calls[^3..]);
    }

    [Fact]
    public void A_frame_in_which_nothing_starts_or_ends_allocates_nothing()
    {
        var node = World.Root.Add(new Node { new MeshNode(), new AudioSource(), new Spinner() });
        // Everything here repeats without end, so no tween, timeline or routine finishes while
        // memory is measured.
        node.TweenScale(2, 1).Looping(Tween.Forever, Loop.Yoyo);
        new Timeline(node).Then(node.TweenLocalY(1, 0.2f)).ThenWait(0.1f).Looping(Tween.Forever);
        node.Start(Idle());
        Host.Input.Press(Vec2.One);
        Step(100);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // 200 frames are over 3 seconds: about 11 laps of the 0.3-second timeline, several turns
        // of the scale tween and many wake-ups of the routine.
        Step(200);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        static IEnumerator<Wait> Idle()
        {
            while (true) yield return Wait.Seconds(0.1f);
        }
    }

    /// <summary>
    /// Overrides all the hooks the tests look at, so a missing, doubled or misplaced call changes
    /// the list.
    /// </summary>
    sealed class Probe(string name, List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"{name} create");
        protected override void OnActivate() => calls.Add($"{name} on");
        protected override void OnFirstFrame() => calls.Add($"{name} first");
        protected override void Update() => calls.Add($"{name} step");
        protected override void LateUpdate() => calls.Add($"{name} late");
        protected override void OnDeactivate() => calls.Add($"{name} off");
        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }

    sealed class LateOnly(List<string> calls) : Component
    {
        protected override void LateUpdate() => calls.Add("late");
    }

    sealed class EarlyOnly(List<string> calls) : Component
    {
        protected override void Update() => calls.Add("early");
    }

    sealed class Failing : Component
    {
        protected override void Update() => throw new InvalidOperationException("broken");
    }

    /// <summary>
    /// Changes its node's rotation in each frame, so the measured frames include moving transforms.
    /// </summary>
    sealed class Spinner : Component
    {
        protected override void Update() => Node.Rotate(new(0, 1, 0));
    }
}
