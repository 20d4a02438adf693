/*
 * Runs the real game against a notification service of the test's own, reached through the session
 * bus address in the game's environment. The tower is saved just short of completion with nothing
 * queued, so the queue runs out while the window is minimised.
 */
namespace Stackory.Desktop.Tests;

public sealed class NotificationTests
{
    /// <summary>Enough to be worth a notification even after a slow start, and few enough to wait for.</summary>
    const int BlocksLeft = 70;

    [Fact]
    public async Task Minimised_it_tells_the_desktop_when_the_queue_has_run_out_and_takes_that_back_when_restored()
    {
        using var desktop = new NotificationService();
        await desktop.Start();
        var length = LengthOfTopFloor(3);
        // For a floor of 400 blocks the save says 330, leaving 70 to build.
        using var game = RealGame.WithTower(3, edit: save => save.locations[0].lastFloorCount = length - BlocksLeft);
        game.Start(("DBUS_SESSION_BUS_ADDRESS", desktop.Address)).NextSave();

        game.Window.Minimise();
        game.WaitUntil("the notification is shown", () => !desktop.Shown.IsEmpty);
        var (sender, title, _) = Assert.Single(desktop.Shown.Values);
        Assert.Equal(("Stackory", "Your floors are ready!"), (sender, title));

        game.Window.Restore();
        game.WaitUntil("the notification is gone", () => desktop.Shown.IsEmpty);
    }

    static int LengthOfTopFloor(int floors)
    {
        // The length is read from static state, which needs an open game with the same tower.
        using var game = TestGame.WithTower(floors);
        return Controller.sequence.GetSequenceLength(isTrim: false);
    }
}
