using System.Text.RegularExpressions;
using Microsoft.Extensions.Logging;

namespace Stackory.Game.Services;

// What the crash reporter is told, and the upload of a save that went wrong.
public static partial class Analytics
{
    static readonly PerRun<HashSet<string>> uploadedPoints = new(() => []);

    /// <summary>Copies every line of the run's log to the crash reporter.</summary>
    public static void InitCrashReporterHandler()
    {
        // Held here because a worker may still log when the next run has begun.
        var crashes = Reporters.Crashes;
        Host.Current.Logged += entry => LogHandler(crashes, entry);
    }

    public static void LogCrashReporter(string message) => Reporters.Crashes.Log(message);

    public static void SendCrashReporterEvent(string name, string value) => Reporters.Crashes.SetKey(name, value);

    public static void SendCurrentFloor(string floor) => SendCrashReporterEvent("current_floor", floor);

    public static void SendCurrentFloorNumber(string number) => SendCrashReporterEvent("current_floor_number", number);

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

    static void LogHandler(ICrashReporter crashes, LogEntry entry)
    {
        var (condition, type) = entry switch
        {
            { Error: { } error } => ($"{error.GetType().Name}: {entry.Message}", "Exception"),
            { Level: >= LogLevel.Error } => (entry.Message, "Error"),
            { Level: LogLevel.Warning } => (entry.Message, "Warning"),
            _ => (entry.Message, "Log"),
        };
        crashes.Log($"Log\n condition: {condition}\n stack trace: {entry.Error?.StackTrace}\n type: {type}");
    }

    static string Escape(string text) => OutsideUriCharacters().Replace(text, run => Uri.EscapeDataString(run.Value));

    [GeneratedRegex(@"[^A-Za-z0-9\-._~:/?#\[\]@!$&'()*+,;=]+")]
    private static partial Regex OutsideUriCharacters();
}
