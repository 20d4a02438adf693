using System.CommandLine;
using System.Diagnostics;

namespace Stackory.Dev;

/// <summary>
/// Plays a published folder as a new player would, with real clicks on a virtual screen: accepts the terms, orders the first
/// floor, holds to build it, closes the window, and comes back to find the floor and the coins kept. A second game started
/// meanwhile must stop, saying why, and no program may crash, Wine's own included.
/// </summary>
public static class SmokeCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "A folder that publish made, for Linux or for Windows." };
        var bare = new Option<string>("--bare-debian")
        {
            Description = "Starts the Linux folder in a minimal Debian that is made in this folder, with only what players install.",
        };
        var command = new Command("smoke", "Plays a published folder for a minute, as a new player would.") { folder, bare };
        command.SetAction(given => Run(given.GetValue(folder)!, given.GetValue(bare)));
        return command;
    }

    static int Run(DirectoryInfo folder, string? bareDebian)
    {
        var clock = Stopwatch.StartNew();
        using var system = bareDebian is null ? null : new BareDebian(bareDebian, folder);
        using var display = new VirtualDisplay();
        using var game = new PublishedGame(folder, display, system);
        List<string> failures = [];
        try
        {
            var left = new SmokeSitting(game, display).Begin();
            var found = new SmokeSitting(game, display).Return();
            if (found.floorsHistory.Count < left.floorsHistory.Count)
                failures.Add($"{left.floorsHistory.Count} floors were left, and {found.floorsHistory.Count} found");
            if (found.points < left.points) failures.Add($"{left.points:0} coins were left, and {found.points:0} found");

            Console.WriteLine($"smoke_floors_kept: {found.floorsHistory.Count}");
            Console.WriteLine($"smoke_coins_kept: {found.points:0}");
        }
        catch (Exception failure) when (failure is TimeoutException or InvalidOperationException)
        {
            failures.Add(failure.Message);
        }

        failures.AddRange(game.Crashes);
        failures.AddRange(SmokeSitting.ErrorsLogged(game.DataFolder));
        Console.WriteLine($"smoke_seconds: {clock.Elapsed.TotalSeconds:0}");
        return Figures.Report("smoke_failures", failures);
    }
}
