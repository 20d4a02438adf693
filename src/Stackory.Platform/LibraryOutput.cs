using System.IO.Pipes;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Extensions.Logging;
using Microsoft.Win32.SafeHandles;

namespace Stackory.Platform;

/// <summary>
/// Takes what the native libraries print away from the terminal and into the log: on a computer without a sound card or a
/// desktop session they fill it with their complaints, though the game copes. What the game itself writes to the console
/// still reaches the terminal.
/// </summary>
public sealed class LibraryOutput : IDisposable
{
    const int ErrorOutput = 2, KeptUntilHandedOn = 200;

    readonly int terminal;
    readonly Thread reader;
    readonly Lock gate = new();
    readonly List<string> early = [];
    ILogger? log;

    LibraryOutput(int terminal, Stream pipe)
    {
        this.terminal = terminal;
        reader = new(() => Read(new(pipe))) { IsBackground = true, Name = "Library output" };
        reader.Start();
    }

    /// <summary>From here on, until disposed. None on Windows, where a game has no terminal to keep clean.</summary>
    public static LibraryOutput? Capture()
    {
        if (OperatingSystem.IsWindows()) return null;

        var terminal = Descriptors.Dup(ErrorOutput);
        if (terminal < 0) return null;
        var pipe = new AnonymousPipeServerStream(PipeDirection.In, HandleInheritability.None);
        var console = new FileStream(new SafeFileHandle(terminal, ownsHandle: false), FileAccess.Write, bufferSize: 1);
        Console.SetError(TextWriter.Synchronized(new StreamWriter(console, new UTF8Encoding(false)) { AutoFlush = true }));

        // Only this copy of the pipe's end is handed down to the programs that the libraries start, such as a message box.
        Descriptors.Dup2((int)pipe.ClientSafePipeHandle.DangerousGetHandle(), ErrorOutput);
        pipe.DisposeLocalCopyOfClientHandle();
        return new(terminal, pipe);
    }

    /// <summary>Writes the lines to the log from now on, those printed so far first.</summary>
    public void HandTo(ILogger log)
    {
        lock (gate)
        {
            this.log = log;
            foreach (var line in early) Write(log, line);
            early.Clear();
        }
    }

    /// <summary>Gives the terminal back, and waits a moment for the last lines.</summary>
    public void Dispose()
    {
        // The pipe ends when no one holds its other end any longer, children that the libraries started included.
        Descriptors.Dup2(terminal, ErrorOutput);
        reader.Join(TimeSpan.FromSeconds(1));
    }

    void Read(StreamReader pipe)
    {
        while (pipe.ReadLine() is { } line)
            lock (gate)
            {
                if (log is not null) Write(log, line);
                else if (early.Count < KeptUntilHandedOn) early.Add(line);
            }
    }

    static void Write(ILogger log, string line) =>
        log.Log(LogLevel.Information, default, line, null, static (text, _) => $"Library: {text}");

    static unsafe class Descriptors
    {
        static readonly nint Library = NativeLibrary.Load(OperatingSystem.IsMacOS() ? "libc.dylib" : "libc.so.6");
        static readonly delegate* unmanaged<int, int> dup = (delegate* unmanaged<int, int>)NativeLibrary.GetExport(Library, "dup");
        static readonly delegate* unmanaged<int, int, int> dup2 =
            (delegate* unmanaged<int, int, int>)NativeLibrary.GetExport(Library, "dup2");

        public static int Dup(int descriptor) => dup(descriptor);

        public static int Dup2(int descriptor, int replaced) => dup2(descriptor, replaced);
    }
}
