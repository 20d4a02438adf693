/*
 * Checks when local notifications appear, using a fake clock and the test class itself as the
 * display. The constructor gives both to a LocalNotifier and opens a game with two floors queued.
 * Pausing the host schedules the notifications, ShownAfter moves the clock and counts what has
 * been shown, and resuming clears and cancels them.
 */
using Microsoft.Extensions.Time.Testing;

namespace Stackory.Game.Tests;

public sealed class NotificationTests : INotificationDisplay, IDisposable
{
    readonly FakeTimeProvider time = new();
    readonly List<Notification> shown = [];
    readonly TestGame game;
    string? clicked;

    public NotificationTests() =>
        game = new TestGame { Services = local => local with { Notifier = new LocalNotifier(time, this) } }
            .WithSave(() => Towers.Saved(12, queued: 2)).Open().Run(1);

    public void Dispose() => game.Dispose();

    [Fact]
    public void While_minimised_the_end_of_the_queue_and_three_reminders_come_when_they_are_due()
    {
        game.Host.SetPaused(true);
        // At 0.001 days, about 86 seconds, the queue is still being built; by half a day it has
        // ended. The reminders follow at 1, 3 and 7 days, so 2.99 still gives 2, and 30 days add
        // nothing.
        int[] counts = [.. new[] { 0.001, 0.5, 1, 2.99, 3, 7, 30 }.Select(ShownAfter)];
        Assert.Equal([0, 1, 2, 2, 3, 4, 4], counts);
        Assert.Equal(["end_of_the_queue", "reminder_1", "reminder_2", "reminder_3"], shown.Select(notification => notification.Id));
        Assert.Equal(["Your floors are ready!", "So close!"], shown.Select(notification => notification.Title).Distinct());
    }

    [Fact]
    public void Coming_back_clears_what_is_shown_cancels_the_rest_and_reports_the_one_clicked()
    {
        game.Host.SetPaused(true);
        ShownAfter(days: 4);
        // After four days the last one shown is reminder_2. The click has to be set before the
        // game resumes, because that is when it is asked for.
        clicked = shown[^1].Id;
        game.Host.SetPaused(false);
        // Zero covers two things: the three already shown are cleared, and reminder_3, due on day
        // 7, does not come.
        Assert.Equal(0, ShownAfter(days: 30));
        Assert.Contains("opened_from_notification {'notification_id':'reminder_2'}", game.Journal("analytics"));
    }

    [Fact]
    public void The_fixed_configuration_answers_at_once_and_each_caller_gets_delays_of_its_own()
    {
        var isCalledBack = false;
        RemoteConfig.ActivateAndLoadValues(() => isCalledBack = true);
        Assert.False(isCalledBack);

        Assert.Equal(
            (CameraTest.CAMERA_OLD, Enums.InterstitialType.ALWAYS, Enums.BalanceType.OLD, 0),
            (RemoteConfig.GetCameraType(), RemoteConfig.GetInterstitialType(), RemoteConfig.GetBalanceType(), RemoteConfig.GetDoubleMoneyTalk()));
        // These are 1, 3 and 7 days in seconds. A separate array for the caller keeps a change to
        // one from reaching the other.
        Assert.Equal([86400, 259200, 604800], Controller.notifications.configNotifications);
        Assert.NotSame(Controller.notifications.configNotifications, RemoteConfig.GetNotifications());
    }

    void INotificationDisplay.Show(string sender, Notification notification) => shown.Add(notification);

    void INotificationDisplay.CloseAll() => shown.Clear();

    /// <summary>
    /// Takes the id and empties the field in one step, so a click is reported once.
    /// </summary>
    string? INotificationDisplay.TakeClickedId() => Interlocked.Exchange(ref clicked, null);

    int ShownAfter(double days)
    {
        // Days count from the start of the clock, not from the last call, and the fake clock
        // refuses to go back, so calls within a test must ascend. Timers that fall due run inside
        // SetUtcNow, so the count is ready at once.
        time.SetUtcNow(time.Start + TimeSpan.FromDays(days));
        return shown.Count;
    }
}
