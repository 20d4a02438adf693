/*
 * Drives the real window with the mouse and judges the effect from outside. Building speed comes
 * from the difference between two successive saves, while camera movement comes from comparing
 * screenshots, by the share of pixels that changed or that look like sea.
 */
namespace Stackory.Desktop.Tests;

public sealed class MouseTests
{
    [Fact]
    public void Holding_the_button_builds_faster_and_letting_go_slows_down_again()
    {
        using var game = RealGame.WithTower(floors: 2, queued: 5).Start();
        var idle = 0.0;
        // The speed is kept as the condition is polled, so a 0 from a pair of saves across two
        // floors is simply measured again.
        game.WaitUntil("it builds by itself", () => (idle = BlocksPerSecond(game)) > 0);

        game.Window.Press(TestGame.OpenScene);
        game.WaitUntil($"it builds much faster than {idle} blocks a second", () => BlocksPerSecond(game) > idle * 2);

        game.Window.Release();
        game.WaitUntil($"it is back at {idle} blocks a second", () => BlocksPerSecond(game) / idle is > 0.6 and < 1.4);
    }

    [Fact]
    public void In_the_history_view_the_wheel_zooms_and_the_right_button_turns()
    {
        using var game = RealGame.WithTower(floors: 60).Start();
        game.OpenHistoryView();
        var window = game.Window;

        // People and waves never stop, so a picture without any change only means that no frame was drawn.
        var atRest = window.Pixels();
        game.WaitUntil("the camera rests", () =>
        {
            Thread.Sleep(1000);
            // Arguments are evaluated from left to right: the old picture is passed first, then
            // replaced by the new one, so each poll compares pictures about a second apart.
            return ShareChanged(atRest, atRest = window.Pixels()) is > 0 and < 0.1;
        });

        window.DragWithRightButton(new(500, 1000), new(612, 1000));
        game.WaitUntil("the tower turns", () => ShareChanged(atRest, window.Pixels()) > 0.4);

        var sea = SeaShare(window.Pixels());
        // The later thresholds are fractions of this share, so it must be neither tiny nor most of
        // the picture.
        Assert.InRange(sea, 0.05, 0.5);
        Roll(window.TurnWheelAway, "the floor fills the picture", share => share < sea / 2);
        Roll(window.TurnWheelBack, "the sea is back", share => share > sea * 0.8);

        // The wheel turns once more on each poll, until the share of sea is reached or the wait
        // gives up.
        void Roll(Action<Vec2> turnWheel, string what, Func<double, bool> isReached) => game.WaitUntil(what, () =>
        {
            turnWheel(TestGame.OpenScene);
            return isReached(SeaShare(window.Pixels()));
        });
    }

    static double SeaShare(SKColor[] picture) => picture.Average(pixel => pixel is { Red: < 100, Blue: > 180 } ? 1 : 0);

    /// <summary>
    /// A pixel counts as changed when its three channels differ by more than 60 in sum, out of 765
    /// at most.
    /// </summary>
    static double ShareChanged(SKColor[] before, SKColor[] after) =>
        before.Zip(after, Distance).Average(distance => distance > 60 ? 1 : 0);

    static int Distance(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);

    /// <summary>Between the next two saves, by the game's clock, which slows with a busy machine. 0 across two floors.</summary>
    static double BlocksPerSecond(RealGame game)
    {
        var (before, after) = (game.NextSave(), game.NextSave());
        var seconds = TimeSpan.FromTicks(after.lastTimestamp - before.lastTimestamp).TotalSeconds;
        // From 40 to 52 blocks in 3 seconds gives 4.
        return after.floorsHistory.Count == before.floorsHistory.Count ? (after.lastFloorCount - before.lastFloorCount) / seconds : 0;
    }
}
