using System.Collections.Concurrent;
using System.Diagnostics;

namespace Stackory.Testing;

/// <summary>A real process and the lines that it prints. It is ended with the test.</summary>
public sealed class RunningProgram : IDisposable
{
    // Only a failing test ever waits this long.
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    readonly Process process;
    readonly ConcurrentQueue<string> lines = [];

    /// <param name="environment">
    /// All the variables that it gets besides a plain <c>PATH</c>: whatever the test's caller has set stays out, lest a test pass
    /// only in the shell that it was tried in. A null value leaves that variable out.
    /// </param>
    public RunningProgram(string[] command, Dictionary<string, string?>? environment = null)
    {
        process = new() { StartInfo = new(command[0], command[1..]) { RedirectStandardOutput = true, RedirectStandardError = true } };
        var variables = process.StartInfo.Environment;
        variables.Clear();
        variables["PATH"] = "/usr/local/bin:/usr/bin:/bin";
        foreach (var (name, value) in environment ?? [])
            if (value is null) variables.Remove(name);
            else variables[name] = value;
        process.OutputDataReceived += Keep;
        process.ErrorDataReceived += Keep;
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public IReadOnlyList<string> Lines => [.. lines];

    /// <summary>The command that starts a project of the solution, as built along with these tests.</summary>
    public static string[] Built(string project, string assembly)
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        return ["dotnet", Path.Combine(here.FullName, "..", "..", project, here.Name, $"{assembly}.dll")];
    }

    /// <summary>Asks again and again, and fails with all that was printed if the program ends or patience runs out first.</summary>
    public void WaitUntil(string what, Func<bool> condition)
    {
        var waiting = Stopwatch.StartNew();
        while (true)
        {
            var isHopeless = waiting.Elapsed > Patience || HasEnded();
            if (condition()) return;
            if (isHopeless) Assert.Fail($"Waited in vain until {what}. The program printed:\n{string.Join('\n', lines)}");
            Thread.Sleep(20);
        }
    }

    public void WaitForLine(string line) => WaitUntil($"'{line}' is printed", () => lines.Contains(line));

    public int WaitForExit()
    {
        WaitUntil("it ends", HasEnded);
        return process.ExitCode;
    }

    /// <summary>Asks it to end, as the system does when it shuts down, and returns its exit code.</summary>
    public int Terminate()
    {
        using var signal = new RunningProgram(["sh", "-c", $"kill -TERM {process.Id}"]);
        signal.WaitForExit();
        return WaitForExit();
    }

    /// <summary>Asks it to end as the system does, and fails with all that it printed unless it ends well.</summary>
    public void TerminateCleanly()
    {
        var code = Terminate();
        if (code != 0) Assert.Fail($"It ended with exit code {code}. The program printed:\n{string.Join('\n', lines)}");
    }

    /// <summary>Ends it on the spot, with no chance to tidy up.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    public bool HasEnded()
    {
        if (!process.WaitForExit(0)) return false;

        // Only the wait without a limit also waits for the last lines.
        process.WaitForExit();
        return true;
    }

    void Keep(object sender, DataReceivedEventArgs printed)
    {
        if (printed.Data is { } line) lines.Enqueue(line);
    }
}
