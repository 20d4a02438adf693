namespace Stackory.Game.Services;

/// <summary>Holds notifications until they are due. Its timers run on while the minimised game stands still.</summary>
public sealed class LocalNotifier(TimeProvider time, INotificationDisplay display) : INotifier, IDisposable
{
    readonly Lock gate = new();
    readonly Dictionary<object, ITimer> timers = [];
    string sender = "";

    public void RegisterChannel(NotificationChannel channel) => sender = channel.Name;

    public void Schedule(Notification notification, TimeSpan delay)
    {
        var ticket = new object();
        lock (gate) timers[ticket] = time.CreateTimer(_ => Fire(ticket, notification), null, delay, Timeout.InfiniteTimeSpan);
    }

    public void CancelScheduled()
    {
        lock (gate)
        {
            foreach (var timer in timers.Values) timer.Dispose();
            timers.Clear();
        }
    }

    public void CancelDisplayed() => display.CloseAll();

    public string? TakeOpenedId() => display.TakeClickedId();

    public void Dispose() => CancelScheduled();

    void Fire(object ticket, Notification notification)
    {
        lock (gate)
        {
            // A timer can go off just as it is cancelled.
            if (!timers.Remove(ticket, out var timer)) return;
            timer.Dispose();
            display.Show(sender, notification);
        }
    }
}
