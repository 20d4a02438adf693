using System.Diagnostics;

namespace Stackory.Dev;

/// <summary>Runs a development command in a process of its own, where nothing is compiled, loaded or allocated yet.</summary>
static class NewProcess
{
    /// <summary>Returns the lines that it printed; its complaints go straight to the console.</summary>
    public static (int ExitCode, string[] Lines) Run(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(NewProcess).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start) ?? throw new InvalidOperationException("dotnet could not be started");
        var lines = process.StandardOutput.ReadToEnd().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        return (process.ExitCode, lines);
    }
}
