/*
 * Wraps each message in an entry and hands it to the latest host, which offers it to its logger
 * and then raises Logged; before a first host exists, these calls throw.
 */
using Microsoft.Extensions.Logging;

namespace Stackory.Engine;

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Error = null);

/// <summary>The run's log. Any thread may write to it.</summary>
public static class Log
{
    public static void Info(string message) => Host.Current.Write(new(LogLevel.Information, message));

    public static void Warning(string message) => Host.Current.Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Host.Current.Write(new(LogLevel.Error, message));

    /// <summary>
    /// The exception goes along whole, since its message alone lacks the type and stack trace.
    /// </summary>
    public static void Error(Exception error) => Host.Current.Write(new(LogLevel.Error, error.Message, error));
}
