/*
 * Runs a bus daemon in a temporary folder and answers notification calls on it, so that a test can
 * read what a program showed and click it. The constructor starts the daemon, but the service is
 * on the bus only after Start. Calls then arrive at HandleMethodAsync, which records them in Shown
 * under the ids that Click takes.
 */
using System.Collections.Concurrent;
using Tmds.DBus.Protocol;

namespace Stackory.Testing;

/// <summary>A private D-Bus, and a notification service that can be put on it.</summary>
public sealed class NotificationService : IPathMethodHandler, IDisposable
{
    const string Name = "org.freedesktop.Notifications";

    readonly DirectoryInfo folder;
    readonly DBusConnection bus;
    uint lastId;

    public NotificationService()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux has a D-Bus");
        folder = Directory.CreateTempSubdirectory("stackory-bus-");
        Address = $"unix:path={folder.FullName}/bus";

        // Unlike the system's own configuration, this one starts no services by itself.
        var configuration = System.IO.Path.Combine(folder.FullName, "bus.conf");
        File.WriteAllText(configuration, $"""
            <busconfig>
              <listen>{Address}</listen>
              <policy context="default"><allow send_destination="*"/><allow receive_sender="*"/><allow own="*"/></policy>
            </busconfig>
            """);
        Daemon = new(["dbus-daemon", $"--config-file={configuration}", "--print-address", "--nofork"]);
        // The daemon prints its address once it listens, with more text after it, hence the
        // comparison of the beginning only.
        Daemon.WaitUntil("the bus is ready", () => Daemon.Lines.Any(line => line.StartsWith(Address)));
        bus = new(Address);
    }

    public RunningProgram Daemon { get; }
    public string Address { get; }
    /// <summary>
    /// Filled by the bus's handler while a test reads it from another thread, so it has to be a
    /// concurrent collection.
    /// </summary>
    public ConcurrentDictionary<uint, (string Sender, string Title, string Text)> Shown { get; } = [];
    public string Path => "/org/freedesktop/Notifications";
    public bool HandlesChildPaths => false;

    public async Task Start()
    {
        await bus.ConnectAsync();
        // The handler is in place before the name is taken, so whoever finds the name gets an
        // answer.
        bus.AddMethodHandler(this);
        await bus.RequestNameAsync(Name, RequestNameOptions.None);

        // The answer comes on the thread that reads the bus, which a waiting test must not keep.
        await Task.Yield();
    }

    public void Click(uint id)
    {
        using var writer = bus.GetMessageWriter();
        // No destination makes it a broadcast; "us" declares the id and the action key written
        // next, in that order.
        writer.WriteSignalHeader(null, Path, Name, "ActionInvoked", "us");
        writer.WriteUInt32(id);
        writer.WriteString("default");
        bus.TrySendMessage(writer.CreateMessage());
    }

    public ValueTask HandleMethodAsync(MethodContext context)
    {
        var isNotify = (context.Request.MemberAsString, context.Request.SignatureAsString) == ("Notify", "susssasa{sv}i");
        var reader = context.Request.GetBodyReader();
        using var writer = context.CreateReplyWriter(isNotify ? "u" : null);
        if (isNotify)
        {
            // The body can only be read in order, so the id to replace and the icon are read and
            // dropped. A request to replace a notification therefore gets a new entry.
            var (sender, _, _) = (reader.ReadString(), reader.ReadUInt32(), reader.ReadString());
            // Ids start at 1, as the increment comes first.
            Shown[++lastId] = (sender, reader.ReadString(), reader.ReadString());
            writer.WriteUInt32(lastId);
        }
        else if (context.Request.MemberAsString == "CloseNotification") Shown.TryRemove(reader.ReadUInt32(), out _);
        context.Reply(writer.CreateMessage());
        return default;
    }

    public void Dispose()
    {
        // The folder goes last, since it holds the daemon's socket and configuration.
        bus.Dispose();
        Daemon.Dispose();
        folder.Delete(recursive: true);
    }
}
