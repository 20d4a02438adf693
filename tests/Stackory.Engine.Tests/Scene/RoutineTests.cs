/*
 * Pins down when routines start, wait, resume and end. The tests start iterators on nodes, move
 * the clock with Step and compare a shared journal whose entries join a name to the frame it was
 * noted in, so one comparison checks order and timing together. Twice supplies a routine that
 * notes itself before and after a single wait. xUnit makes a new instance per test, so the journal
 * starts empty.
 */
namespace Stackory.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    readonly List<string> steps = [];

    [Fact]
    public void Nested_steps_start_at_once_and_hand_back_in_the_frame_they_end()
    {
        World.Root.Start(Outer());
        // No Step has run yet, so Start itself must run both iterators up to their first real
        // wait.
        Assert.Equal(["outer 0", "inner 0"], steps);
        Step();
        Assert.Equal(["outer 0", "inner 0", "inner 1", "outer 1"], steps);

        IEnumerator<Wait> Outer()
        {
            Note("outer");
            yield return Wait.For(Twice("inner", () => Wait.Frame));
            // A condition that already holds costs no frame: "outer 1" still lands in the frame in
            // which the inner routine ended.
            yield return Wait.Until(() => true);
            Note("outer");
        }
    }

    [Fact]
    public void Deactivating_an_ancestor_ends_a_routine_for_good_but_disabling_its_owner_does_not()
    {
        var (hidden, disabled) = (new Node(), new Node());
        var parent = World.Root.Add(new Node { hidden });
        World.Root.Add(disabled);
        hidden.Start(Twice("hidden", () => Wait.Frame));
        disabled.Start(Twice("disabled", () => Wait.Frame));

        (parent.Active, disabled.Enabled) = (false, false);
        // Nothing of a routine started under an inactive parent runs, not even its first note, so
        // "never" is missing from the list below.
        Assert.False(hidden.Start(Twice("never", () => Wait.Frame)).IsRunning);
        parent.Active = true;
        Step(2);
        Assert.Equal(["hidden 0", "disabled 0", "disabled 1"], steps);
    }

    [Fact]
    public void With_time_stopped_only_frames_and_real_time_go_on()
    {
        Clock.Scale = 0;
        World.Root.Start(Twice("game", () => Wait.Seconds(0.01f)));
        World.Root.Start(Twice("real", () => Wait.RealSeconds(0.04f)));
        World.Root.Start(Twice("frame", () => Wait.Frame));
        World.Root.After(0.01f, () => Note("tween"));
        World.Root.After(0.06f, () => Note("real tween")).InRealTime();
        // Drops the three notes of frame 0. Frames 3 and 4 below fit a default step of at least
        // 0.015 and under 0.02 seconds.
        steps.Clear();

        Step(10);
        Clock.Scale = 1;
        Step();
        Assert.Equal(["frame 1", "real 3", "real tween 4", "game 11", "tween 11"], steps);
    }

    [Fact]
    public void A_routine_kept_after_it_ended_never_stops_the_ones_run_next_in_its_place()
    {
        var finished = World.Root.Start(Twice("finished", () => Wait.Frame));
        var stopped = World.Root.Start(Twice("stopped", () => Wait.Seconds(1)));
        var nested = World.Root.Start(Twice("nested", () => Wait.For(Twice("inner", () => Wait.Seconds(1)))));
        var instant = World.Root.Start(Twice("instant", () => Wait.Until(() => true)));
        stopped.Stop();
        nested.Stop();
        Step(2);

        steps.Clear();
        // Five routines have ended, counting the inner one, so six new ones can fill whatever
        // places those left.
        for (var i = 0; i < 6; i++) World.Root.Start(Twice($"next {i}", () => Wait.Frame));
        foreach (var routine in (Routine[])[finished, stopped, nested, instant])
        {
            Assert.False(routine.IsRunning);
            routine.Stop();
        }
        // Waiting for a routine that has ended goes on at once, hence both notes in frame 2.
        World.Root.Start(Twice("after", () => Wait.For(instant)));
        Step();
        Assert.Equal(
            [.. Enumerable.Range(0, 6).Select(i => $"next {i} 2"), "after 2", "after 2", .. Enumerable.Range(0, 6).Select(i => $"next {i} 3")],
            steps);
    }

    void Note(string name) => steps.Add($"{name} {Clock.Frame}");

    IEnumerator<Wait> Twice(string name, Func<Wait> between)
    {
        Note(name);
        yield return between();
        Note(name);
    }
}
