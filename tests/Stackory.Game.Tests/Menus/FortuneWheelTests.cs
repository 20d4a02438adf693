namespace Stackory.Game.Tests.Menus;

public sealed class FortuneWheelTests
{
    [Fact]
    public void Every_spin_ends_and_stays_with_its_zone_under_the_arrow_wherever_the_last_one_stopped()
    {
        using var game = TestGame.WithTower(1);
        var wheel = World.Root.Add(new Canvas(0)).Add(new FortuneWheel());
        game.FrameTime = 0.05f;

        foreach (var zone in (int[])[0, 3, 7, 7, 1, 6, 2, 5, 4, 0])
        {
            wheel.Rotate(zone);
            game.Run(4.8f);
            Assert.True(wheel.isSpinned);
            game.RunUntil(() => !wheel.isSpinned, limit: 0.5f);
            Assert.InRange(DegreesOff(zone), -12.6f, 17.6f);

            // Even zones are left to finish their creep, and odd ones are spun again in the middle of it.
            game.Run(zone % 2 == 0 ? 5 : 1);
            Assert.InRange(DegreesOff(zone), -17.6f, 17.6f);
        }

        float DegreesOff(int zone) => Maths.DeltaAngle(-45 * zone, wheel.wheel.LocalAngles.Z);
    }
}
