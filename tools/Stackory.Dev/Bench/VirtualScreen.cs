using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Stackory.Dev;

/// <summary>
/// An X server of the bench's own, so that its window swaps its buffers as a player's does. Its display number is drawn at
/// random, away from any that another program may use; this process draws on it from then on.
/// </summary>
sealed class VirtualScreen : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly Process server;

    public VirtualScreen(int width, int height)
    {
        for (var tries = 0; ; tries++)
        {
            var number = Random.Shared.Next(100, 600);
            if (File.Exists($"/tmp/.X{number}-lock")) continue;

            // Once the bench's window goes, even with a crash, the server goes too.
            string[] arguments = [$":{number}", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", "-terminate"];
            var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
            server = Process.Start(start) ?? throw new InvalidOperationException("Xvfb could not be started");
            server.OutputDataReceived += (_, _) => { };
            server.ErrorDataReceived += (_, _) => { };
            server.BeginOutputReadLine();
            server.BeginErrorReadLine();
            if (IsReady(number))
            {
                // The window's libraries read the C library's environment, which .NET's own copy does not reach.
                _ = setenv("DISPLAY", $":{number}", overwrite: 1);
                return;
            }

            // Another server took the number first.
            server.Dispose();
            if (tries == 5) throw new InvalidOperationException("No virtual screen could be started: is Xvfb installed?");
        }
    }

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);

    public void Dispose()
    {
        if (!server.HasExited) server.Kill();
        server.WaitForExit();
        server.Dispose();
    }

    bool IsReady(int number)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; Thread.Sleep(20))
        {
            if (server.HasExited) return false;
            if (File.Exists($"/tmp/.X11-unix/X{number}")) return true;
        }
        server.Kill();
        return false;
    }
}
