using System.Diagnostics;

namespace Stackory.Dev;

/// <summary>A child process, since one runs a game at a time. It answers each seed with a line, empty when all went well.</summary>
sealed class SoakWorker : IDisposable
{
    public const string Flag = "--worker";

    static readonly TimeSpan HangLimit = TimeSpan.FromMinutes(1.5);

    Process? process;

    /// <summary>The child's side.</summary>
    public static int Serve()
    {
        while (Console.ReadLine() is { } seed) Console.WriteLine(SoakGame.Play(int.Parse(seed))?.ReplaceLineEndings("\t"));
        return 0;
    }

    /// <summary>A game that hangs or ends the process is a failure like any other, and the next one gets a new process.</summary>
    public async Task<string?> Play(int seed)
    {
        process ??= Start();
        await process.StandardInput.WriteLineAsync($"{seed}");
        var answer = process.StandardOutput.ReadLineAsync();
        var isAnswered = await Task.WhenAny(answer, Task.Delay(HangLimit)) == answer;
        if (isAnswered && await answer is { } line) return line == "" ? null : line.Replace("\t", Environment.NewLine);

        Dispose();
        return $"seed {seed}: the game {(isAnswered ? "ended its process" : "hangs")}";
    }

    public void Dispose()
    {
        process?.Kill();
        process?.Dispose();
        process = null;
    }

    static Process Start()
    {
        var program = new ProcessStartInfo("dotnet", [typeof(SoakWorker).Assembly.Location, "soak", Flag]);
        program.RedirectStandardInput = program.RedirectStandardOutput = true;
        return Process.Start(program) ?? throw new InvalidOperationException("A worker could not be started");
    }
}
