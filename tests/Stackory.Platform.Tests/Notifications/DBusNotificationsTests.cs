/*
 * Exercises desktop notifications over D-Bus against a notification service that the test itself
 * runs. The service is created for each test but started by the test, which lets one of them try
 * the time before it is there. Clicks and failures both land in one concurrent queue, as they may
 * come from other threads, and every outcome is waited for and not read at once.
 */
using System.Collections.Concurrent;

namespace Stackory.Platform.Tests;

public sealed class DBusNotificationsTests : IDisposable
{
    readonly NotificationService service = new();
    readonly ConcurrentQueue<string> heard = [];

    public void Dispose() => service.Dispose();

    [Fact]
    public async Task Notifications_reach_the_service_report_a_click_and_are_closed_again()
    {
        await service.Start();
        using var notifications = new DBusNotifications(service.Address);
        notifications.Clicked += heard.Enqueue;
        Show(notifications, "first");
        Show(notifications, "second");
        WaitUntil("both are shown", () => service.Shown.Count == 2);
        Assert.Equal(("Game", "Почти!", "second"), service.Shown[2]);

        // Another program's notification, and then one of ours.
        service.Click(77);
        service.Click(1);
        WaitUntil("the click is heard", () => !heard.IsEmpty);
        notifications.CloseAll();
        WaitUntil("the other is closed", () => !service.Shown.ContainsKey(2));
        Assert.Equal(["first"], heard);
    }

    [Fact]
    public async Task Without_a_bus_or_a_service_the_caller_is_told_and_a_service_that_starts_later_is_used()
    {
        using DBusNotifications none = new(null), gone = new(service.Address + "-gone"), idle = new(service.Address);
        foreach (var notifications in new[] { none, gone, idle }) Show(notifications, "early");
        // The service may start only after all three have failed, or the early notification on the
        // idle one could get through. The same object must then still work.
        WaitUntil("all three have failed", () => heard.Count == 3);

        await service.Start();
        Show(idle, "late");
        WaitUntil("it is shown", () => service.Shown.Values.Any(shown => shown.Text == "late"));
    }

    /// <summary>
    /// The tag is passed twice, so it can be found both in what the service shows and in what a
    /// click hands back.
    /// </summary>
    void Show(DBusNotifications notifications, string tag) =>
        notifications.Show("Game", "", "Почти!", tag, tag, () => heard.Enqueue("failed"));

    void WaitUntil(string what, Func<bool> condition) => service.Daemon.WaitUntil(what, condition);
}
