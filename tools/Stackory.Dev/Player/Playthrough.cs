/*
 * Plays a seeded game from its first start until both towers pass 1000 floors, and prints the
 * hours of play that each step took. Run leaves the work to PlayBothLocations, whose stages loop
 * in PlayUntil: one action by the player, then the clock, the progress notes, the stall check and
 * perhaps a break. An exception during play ends the loop and becomes an entry in the errors that
 * Run reports.
 */
namespace Stackory.Dev;

/// <summary>A new game played to the top of both locations, by touches alone, over several sittings.</summary>
public sealed class Playthrough : IDisposable
{
    const int TopFloor = 1000;

    /// <summary>So many seconds without a new floor mean that the game is stuck.</summary>
    const float Patience = 600;

    static readonly TimeSpan Sitting = TimeSpan.FromMinutes(25), Break = TimeSpan.FromHours(9);

    readonly TestGame game;
    readonly ScriptedPlayer player;
    readonly SceneTally scenes = new();
    readonly HashSet<string> reached = [];
    TimeSpan played, nextBreak = Sitting;

    public Playthrough(int seed, bool takesOffers)
    {
        // Services must be set before Open, which applies it while booting; a tally attached later
        // would hear nothing until the next opening.
        game = new(seed) { FrameTime = 0.1f, Services = scenes.ListenTo };
        player = new(game.Open()) { TakesOffers = takesOffers };
    }

    static SettingsV2 State => Controller.game.settings;

    public void Dispose() => game.Dispose();

    /// <summary>Prints the figures, and returns the exit code.</summary>
    public int Run()
    {
        List<string> errors = [];
        try
        {
            PlayBothLocations();
            if (player.TakesOffers) errors.AddRange(scenes.Missed().Select(scene => $"Never met: {scene}"));
            errors.AddRange(game.Errors);
        }
        catch (Exception error)
        {
            errors.Add(error.ToString());
        }

        Console.WriteLine($"earth_floors: {State.locations[0].floorsHistory.Count}");
        // The Moon may have no entry when play ended early, which counts as 0 floors.
        return Figures.Report("moon_floors", State.locations.ElementAtOrDefault(1)?.floorsHistory.Count ?? 0, "errors", errors);
    }

    void PlayBothLocations()
    {
        PlayUntil(() => game.Floors > TopFloor && game.Levels.nextForUnlock is null);
        // The goal is tested before each action, so it also switches the player between upgrading
        // and saving as the reward grows.
        PlayUntil(() =>
        {
            // Upgrades pay for themselves until the Moon is only a few dozen floors away.
            player.IsSaving = game.Levels.GetBonusReward() * 50 > LevelsController.MoonPrice;
            return game.Coins >= LevelsController.MoonPrice;
        });

        PlayUntil(() => Controller.game.location.index == 1, instead: () => player.Visit(game.Ui.map.moon));
        Note("moon_bought");
        player.IsSaving = false;
        PlayUntil(() => game.Floors > TopFloor);
        game.Close();
    }

    void PlayUntil(Func<bool> goal, Func<bool>? instead = null)
    {
        var (floors, lastFloorAt) = (game.Floors, played);
        while (!goal())
        {
            var before = game.Time.Now;
            if (instead?.Invoke() != true) player.Act();
            // Only clock time that passes during the action counts, so the nine hours skipped by
            // TakeBreak enter neither the printed hours nor the stall check.
            played += game.Time.Now - before;

            if (game.Floors != floors) (floors, lastFloorAt) = (game.Floors, played);
            if ((played - lastFloorAt).TotalSeconds > Patience) throw new TimeoutException($"Stuck at floor {floors}");
            // The two are equal when the floor count has just changed, which spares the search for
            // progress on most frames.
            if (played == lastFloorAt) NoteProgress();
            if (played > nextBreak) TakeBreak();
        }
    }

    void TakeBreak()
    {
        // Reopening makes a new Host; with IsHolding left true, Hold would not press the screen
        // there.
        player.LetGo();
        var floors = game.Floors;
        game.Away(Break);
        nextBreak = played + Sitting;
        if (game.Floors < floors) throw new InvalidDataException($"{floors} floors came back as {game.Floors}");
    }

    void NoteProgress()
    {
        var place = game.Levels.locationName;
        if (Controller.game.IsAllTutorials()) Note("tutorial");
        foreach (var type in game.Levels.types.Skip(1).Where(type => type.isOpen)) Note($"{place}_type_{type.index}");
        foreach (var milestone in Controller.game.milestones.Where(milestone => game.Levels.milestones.Contains(milestone.id)))
            Note($"{place}_floor_{milestone.end}");
    }

    void Note(string step)
    {
        if (reached.Add(step)) Console.WriteLine($"hours_to_{step}: {played.TotalHours:0.00}");
    }
}
