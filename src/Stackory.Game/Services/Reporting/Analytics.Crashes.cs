using System.Text.RegularExpressions;
using Microsoft.Extensions.Logging;

namespace Stackory.Game.Services;

// What the crash reporter is told, and the upload of a save that went wrong.
public static partial class Analytics
{
    static readonly PerRun<HashSet<string>> uploadedPoints = new(() => []);

    // Each log line, and each key that changes with the floor, is put together here first, in room that grows to the longest
    // yet. Any thread may log.
    static readonly Lock composing = new();
    static char[] composed = new char[512];

    /// <summary>Copies every line of the run's log to the crash reporter.</summary>
    public static void InitCrashReporterHandler()
    {
        // Held here because a worker may still log when the next run has begun.
        var crashes = Reporters.Crashes;
        Host.Current.Logged += entry => LogHandler(crashes, entry);
    }

    public static void LogCrashReporter(string message) => Reporters.Crashes.Log(message);

    public static void SendCrashReporterEvent(string name, ReadOnlySpan<char> value) => Reporters.Crashes.SetKey(name, value);

    public static void SendCurrentFloor(FloorSettings floor) => SendCrashReporterEvent("current_floor", floor);

    public static void SendCurrentFloorNumber(int number) => SendCrashReporterEvent("current_floor_number", number);

    public static void SendCurrentBonusFloorInfo(string info) => SendCrashReporterEvent("current_bonus_floor_info", info);

    public static void SendCurrentLanguage(string lang) => SendCrashReporterEvent("language", lang);

    /// <summary>Records an error that the game survived.</summary>
    public static void SendCrash(Exception e)
    {
        Reporters.Crashes.Record(e);
        LogCrashReporter(e.ToString());
    }

    /// <summary>
    /// Starts to upload a save file, if a host is set. <paramref name="point"/> names the caller, and each caller is heard once
    /// a run: a disk that keeps failing would otherwise post the whole save with every periodic save.
    /// </summary>
    public static void SendCrash(byte[] bytes, string point, string exception)
    {
        if (Reporters.Uploader is not { } uploader) return;
        lock (uploadedPoints.Value)
            if (!uploadedPoints.Value.Add(point)) return;
        uploader.Upload(Headers(point, exception), bytes);
    }

    static (string Name, string Value)[] Headers(string point, string exception) =>
        [
            ("device", Escape(Host.Current.Device.Model)),
            ("version", Escape(AppInfo.Version)),
            ("point", Escape(point)),
            ("game", AppInfo.Name),
            ("exception", Escape(exception)),
            ("stacktrace", Escape(Environment.StackTrace)),
        ];

    static void SendCrashReporterEvent<T>(string name, T value) where T : ISpanFormattable
    {
        lock (composing)
        {
            int length;
            while (!value.TryFormat(composed, out length, default, null)) composed = new char[composed.Length * 2];
            SendCrashReporterEvent(name, composed.AsSpan(0, length));
        }
    }

    static void LogHandler(ICrashReporter crashes, LogEntry entry)
    {
        var type = entry switch
        {
            { Error: not null } => "Exception",
            { Level: >= LogLevel.Error } => "Error",
            { Level: LogLevel.Warning } => "Warning",
            _ => "Log",
        };
        var (errorName, separator) = entry.Error is { } error ? (error.GetType().Name, ": ") : ("", "");
        var stackTrace = entry.Error?.StackTrace;
        lock (composing)
        {
            int length;
            while (!composed.AsSpan().TryWrite(
                $"Log\n condition: {errorName}{separator}{entry.Message}\n stack trace: {stackTrace}\n type: {type}", out length))
                composed = new char[composed.Length * 2];
            crashes.Log(composed.AsSpan(0, length));
        }
    }

    static string Escape(string text) => OutsideUriCharacters().Replace(text, run => Uri.EscapeDataString(run.Value));

    [GeneratedRegex(@"[^A-Za-z0-9\-._~:/?#\[\]@!$&'()*+,;=]+")]
    private static partial Regex OutsideUriCharacters();
}
