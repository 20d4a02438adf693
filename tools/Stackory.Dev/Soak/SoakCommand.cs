/*
 * Builds the "soak" command, which runs in one of three ways. The serve flag turns the process
 * into a worker and is looked at first; a replay plays a single seed here and writes its story to
 * the console; otherwise a range of seeds is shared out among several workers. Played games end in
 * the same report, whose number becomes the exit code.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Stackory.Dev;

/// <summary>Plays many rough games, and names the seed of each one that goes wrong.</summary>
public static class SoakCommand
{
    public static Command Create()
    {
        var games = new Option<int>("--games") { DefaultValueFactory = _ => 200 };
        var first = new Option<int>("--first") { Description = "The seed of the first game.", DefaultValueFactory = _ => 1 };
        var processes = new Option<int>("--processes") { DefaultValueFactory = _ => Math.Min(Environment.ProcessorCount, 8) };
        var replay = new Option<int?>("--replay") { Description = "Plays the game of one seed, and tells what happens in it." };
        var serve = new Option<bool>(SoakWorker.Flag) { Hidden = true };
        var command = new Command("soak", "Plays seeded games as roughly as it can, and checks that nothing breaks.")
        {
            games, first, processes, replay, serve,
        };
        command.SetAction(given =>
        {
            if (given.GetValue(serve)) return SoakWorker.Serve();
            if (given.GetValue(replay) is { } seed)
                return Report(1, SoakGame.Play(seed, Console.Out) is { } failure ? [failure] : []);

            // With a first seed of 5 and 3 games, the seeds are 5, 6 and 7.
            var seeds = Enumerable.Range(given.GetValue(first), given.GetValue(games));
            return Report(given.GetValue(games), Spread(seeds, given.GetValue(processes)));
        });
        return command;
    }

    static int Report(int games, IReadOnlyCollection<string> failures) => Figures.Report("games", games, "failures", failures);

    static List<string> Spread(IEnumerable<int> seeds, int processes)
    {
        // Workers draw from one queue, so a long game holds up only the worker that plays it.
        // Failures are kept by seed and sorted at the end, since games finish in no fixed order.
        var (waiting, failures) = (new ConcurrentQueue<int>(seeds), new ConcurrentDictionary<int, string>());
        // A count of zero or less still gets one worker; with none, no seed would be played and
        // the empty list would look like success.
        Task.WaitAll(Enumerable.Range(0, Math.Max(1, processes)).Select(_ => Work()));
        return [.. failures.OrderBy(failure => failure.Key).Select(failure => failure.Value)];

        async Task Work()
        {
            using var worker = new SoakWorker();
            while (waiting.TryDequeue(out var seed))
                if (await worker.Play(seed) is { } failure) failures[seed] = failure;
        }
    }
}
