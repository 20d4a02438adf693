using System.Collections.Concurrent;
using Tmds.DBus.Protocol;

namespace Stackory.Platform;

/// <summary>
/// The desktop's notification service, reached over a D-Bus at the first notification. Any thread may call it; the calls take
/// effect in order, and none waits.
/// </summary>
/// <param name="address">None where the desktop has no such bus.</param>
public sealed class DBusNotifications(string? address) : IDisposable
{
    const string Service = "org.freedesktop.Notifications", ObjectPath = "/org/freedesktop/Notifications";
    const int DefaultExpiry = -1;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    readonly ConcurrentDictionary<uint, string> shown = [];
    readonly Lock gate = new();
    Task latest = Task.CompletedTask;
    DBusConnection? connection;

    /// <summary>Raised on a worker with the tag of the notification.</summary>
    public event Action<string>? Clicked;

    public static string? SessionAddress => OperatingSystem.IsLinux() ? DBusAddress.Session : null;

    /// <summary>Runs <paramref name="failed"/> when no service has taken the notification.</summary>
    public void Show(string sender, string icon, string title, string text, string tag, Action failed) => Enqueue(failed, async () =>
    {
        var bus = connection ?? await Connect();
        var id = await bus.CallMethodAsync(Notify(bus, sender, icon, title, text), ReadId);
        shown[id] = tag;
    });

    public void CloseAll() => Enqueue(failed: null, async () =>
    {
        foreach (var id in shown.Keys)
            if (shown.TryRemove(id, out _) && connection is { } bus) await bus.CallMethodAsync(CloseNotification(bus, id));
    });

    public void Dispose() => Interlocked.Exchange(ref connection, null)?.Dispose();

    static uint ReadId(Message message, object? state) => message.GetBodyReader().ReadUInt32();

    static MessageBuffer Notify(DBusConnection bus, string sender, string icon, string title, string text)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString(sender);
        writer.WriteUInt32(0);
        writer.WriteString(icon);
        writer.WriteString(title);
        writer.WriteString(text);

        // The action of this name is a click on the notification itself.
        writer.WriteArray(new[] { "default", sender });
        writer.WriteDictionary(new Dictionary<string, VariantValue>());
        writer.WriteInt32(DefaultExpiry);
        return writer.CreateMessage();
    }

    static MessageBuffer CloseNotification(DBusConnection bus, uint id)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "CloseNotification", "u", MessageFlags.None);
        writer.WriteUInt32(id);
        return writer.CreateMessage();
    }

    async Task<DBusConnection> Connect()
    {
        var bus = connection = new(address ?? throw new IOException("There is no session bus"));
        await bus.ConnectAsync();
        await bus.WatchSignalAsync(Service, ObjectPath, Service, "ActionInvoked", ReadId, OnAction, ObserverFlags.None, false, null);
        return bus;
    }

    void OnAction(Notification<uint> signal)
    {
        if (signal.HasValue && shown.TryRemove(signal.Value, out var tag)) Clicked?.Invoke(tag);
    }

    void Enqueue(Action? failed, Func<Task> call)
    {
        lock (gate) latest = latest.ContinueWith(_ => Try(), TaskScheduler.Default).Unwrap();

        async Task Try()
        {
            try
            {
                await call().WaitAsync(Patience);
            }
            catch (Exception error)
            {
                // The next call starts with a fresh connection, unless this was only the service's own refusal.
                if (error is not DBusErrorReplyException) Dispose();
                failed?.Invoke();
            }
        }
    }
}
