/*
 * Tests a figure that blends clips on two layers, using a skeleton small enough to work out by
 * hand. The body stands at height 1 and carries the arm, so the arm's world height is 1 plus what
 * both layers add. Triggers pick a clip by name on the layers that know it, and stepping the host
 * moves the clips and their fades on.
 */
namespace Stackory.Engine.Tests.Animation;

public sealed class FigureTests : EngineTest
{
    /// <summary>
    /// Rise lifts the body from 2 to 4 within a second on layer 0 and holds the arm at 10 on layer
    /// 1. The Rest clips move nothing, and Still is known to layer 1 alone.
    /// </summary>
    readonly Figure figure = new(new(
        [new("body", -1, Vec3.Up), new("arm", 0, Vec3.Right)],
        [
            new(["Rest"], Layer: 0, Seconds: 1, Loops: true, [], Signal: "Breath"),
            new(["Rise"], Layer: 0, Seconds: 1, Loops: false, [new(0, Channel.MoveY, [new(0, 2), new(1, 4)])]),
            new(["Rest", "Still"], Layer: 1, Seconds: 1, Loops: true, []),
            new(["Rise"], Layer: 1, Seconds: 1, Loops: true, [new(1, Channel.MoveY, [new(0, 10)])]),
        ]));

    public FigureTests() => World.Root.Add(figure);

    float ArmHeight => figure.Part("arm").Position.Y;

    [Fact]
    public void Layers_add_up_and_a_trigger_changes_only_those_that_know_it()
    {
        figure.Trigger("Rise");
        // 90 frames are 1.5 seconds, past the end of the one-second clip, which must hold its last
        // value of 4.
        Step(90);
        Assert.Equal(1 + 4 + 10, ArmHeight);

        // Repeating Rise must not restart the body's clip: 20 frames after a restart it would
        // stand near 2.7 instead of 4. Still then takes away the arm's 10.
        figure.Trigger("Rise");
        figure.Trigger("Still");
        Step(20);
        Assert.Equal(1 + 4, ArmHeight);
    }

    [Fact]
    public void A_fade_that_is_interrupted_makes_no_jump()
    {
        // Five frames are too few for a fade to finish, so triggers arrive in the middle of one.
        // An abrupt switch to Rise would add 12 at once, far beyond the 0.4 allowed.
        foreach (var trigger in (string[])["Rise", "Rest", "Rise", "Rest"])
        {
            Step(5);
            var before = ArmHeight;
            figure.Trigger(trigger);
            Step();
            Assert.Equal(before, ArmHeight, 0.4f);
        }
    }

    [Fact]
    public void A_hidden_figure_takes_its_pose_at_once()
    {
        // No frame is stepped after the trigger, so the full pose at the clip's start, 1 + 2 + 10,
        // has to be there without a fade.
        figure.Active = false;
        figure.Trigger("Rise");
        Assert.Equal(1 + 2 + 10, ArmHeight);
    }

    [Fact]
    public void A_loop_signals_each_lap_at_the_figures_speed_without_allocating()
    {
        var breaths = 0;
        figure.Signalled += _ => breaths++;
        figure.Speed = 2;
        // 105 frames at double speed are 3.5 laps, and 4 signals are expected, one more than the
        // laps completed.
        Step(105);
        Assert.Equal(4, breaths);

        var before = GC.GetAllocatedBytesForCurrentThread();
        figure.Trigger("Rise");
        figure.Advance(FrameTime);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
