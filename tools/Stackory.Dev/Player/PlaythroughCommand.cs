using System.CommandLine;

namespace Stackory.Dev;

/// <summary>Runs a <see cref="Playthrough"/>.</summary>
public static class PlaythroughCommand
{
    /// <summary>
    /// Builds the command whose action plays one game and returns the exit code from Run, with the
    /// game disposed afterwards.
    /// </summary>
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var noVideos = new Option<bool>("--no-videos") { Description = "Refuses every offer, to see the balance at its slowest." };
        var command = new Command("playthrough", "Plays a new game to the end, and prints the hours played at each step.")
        {
            seed, noVideos,
        };
        command.SetAction(given =>
        {
            // The flag is negated into takesOffers: without it the player accepts offers, and
            // scenes never met count as errors.
            using var playthrough = new Playthrough(given.GetValue(seed), !given.GetValue(noVideos));
            return playthrough.Run();
        });
        return command;
    }
}
