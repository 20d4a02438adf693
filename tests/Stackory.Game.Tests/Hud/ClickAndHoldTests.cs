/*
 * Presses the middle of the screen, where a 200-unit button lies, holds it in 5 ms steps for the
 * given time, releases and counts the calls of onHold.
 */
namespace Stackory.Game.Tests.Hud;

public sealed class ClickAndHoldTests : HostTest
{
    /// <summary>
    /// No repeat has come by 0.45 s, and with shouldStop set even the single call is missing.
    /// </summary>
    [Theory]
    [InlineData(0.1f, false, 1)]
    [InlineData(0.45f, false, 1)]
    [InlineData(0.98f, false, 6)]
    [InlineData(0.98f, true, 0)]
    public void A_tap_fires_once_and_a_hold_repeats_until_it_is_stopped(float seconds, bool shouldStop, int expected)
    {
        var fired = 0;
        var hold = World.Root.Add(new Canvas()).Add(new Button { Size = new(200) })
            .Add(new ClickAndHold { shouldStop = shouldStop });
        hold.onHold += () => fired++;

        Host.Input.Press(Screen.Size / 2);
        for (var time = 0f; time < seconds; time += 0.005f) Host.Step(0.005f);
        Host.Input.Release(Screen.Size / 2);
        Host.Step(0.005f);

        Assert.Equal(expected, fired);
    }
}
