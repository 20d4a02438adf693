using Microsoft.Extensions.Logging;

namespace Stackory.Platform;

/// <summary>
/// Writes to a file, and warnings and errors to the console too. A full file becomes the one older file, so the two never outgrow
/// twice the limit.
/// </summary>
public sealed class ProgramLog(string path, TextWriter console, long limit = 512 * 1024) : ILogger, IDisposable
{
    readonly Lock gate = new();
    StreamWriter? file;
    bool isFileGivenUp, isConsoleUsed;

    public bool IsEnabled(LogLevel level) => level >= LogLevel.Information;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format)
    {
        if (!IsEnabled(level)) return;
        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {error?.ToString() ?? format(state, error)}";
        lock (gate)
        {
            if (level >= LogLevel.Warning) Show(line);
            if (!isFileGivenUp) Append(line);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isFileGivenUp = true;
            file?.BaseStream.Dispose();
        }
    }

    void Append(string line)
    {
        try
        {
            file ??= Open();
            if (file.BaseStream.Length + line.Length >= limit)
            {
                file.Dispose();
                file = null;
                File.Move(path, Path.ChangeExtension(path, ".old.log"), overwrite: true);
                file = Open();
            }
            file.WriteLine(line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full or locked disk must not stop the game.
            isFileGivenUp = true;
            Show($"The log file cannot be written: {error.Message}");
        }
    }

    // Whoever reads a warning in the terminal may want what led up to it.
    void Show(string line)
    {
        if (!isConsoleUsed && !isFileGivenUp) console.WriteLine($"The whole log is in {Path.GetFullPath(path)}");
        isConsoleUsed = true;
        console.WriteLine(line);
    }

    StreamWriter Open()
    {
        new FileInfo(path).Directory?.Create();
        return new(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0)) { AutoFlush = true };
    }
}
