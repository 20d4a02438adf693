/*
 * Repairs a decoded game state so that it can be opened, and refuses a decoded tournament that
 * breaks a rule. Mend works downwards: values of the whole state first, then the list of
 * locations, then each location that is left, with one Mends list passed along to gather what was
 * altered. Checked alters nothing and throws at the first broken rule, which LoadTournament turns
 * into no tournament at all. Floors are judged and rebuilt by Controller.resources, so that must
 * be in place before a state with floors is mended.
 */
namespace Stackory.Game.Save;

/// <summary>
/// What a decoded state must be like for the game to open it. One damaged byte can leave a file that decodes and crashes, but
/// a player's tower is never given up for one odd value: each value that would break play is mended, and the rest is kept.
/// </summary>
public static class SaveRules
{
    // Far beyond what play reaches, and low enough for every sum and power of them to stay in range.
    const int HighestTier = 300, HighestCount = 1_000_000_000, HighestLevel = 1_000_000;

    /// <summary>Mends the state in place. Returns what was mended, nothing for a sound state.</summary>
    public static List<string> Mend(SettingsV2 state)
    {
        var mends = new Mends();
        state.hard = mends.Clamp(state.hard, 0, HighestCount, "gems");
        state.tutorialSteps = mends.Clamp(state.tutorialSteps, 0, byte.MaxValue, "tutorial step");
        // With no locations the upper bound would be -1, below the lower one, and the clamp would
        // throw; Math.Max keeps it at 0.
        state.lastLocation = mends.Clamp(state.lastLocation, 0, Math.Max(state.locations.Length - 1, 0), "last location");
        state.purchases = [.. mends.Kept(state.purchases, id => id is not null, "owned feature")];
        // Only the upper bound bites here: a negative booster time is kept as it is.
        for (var booster = 0; booster < state.boosters.Length; booster++)
            state.boosters[booster].value = mends.Clamp(state.boosters[booster].value, long.MinValue, HighestCount, "booster time");
        if (state.locations.Length > Milestones.milestones.Length)
        {
            // Counted before the array is cut, and cut before the loop below, so dropped locations
            // add no mends of their own.
            mends.Add($"{state.locations.Length - Milestones.milestones.Length} locations beyond the last were dropped");
            state.locations = state.locations[..Milestones.milestones.Length];
        }
        foreach (var (index, location) in state.locations.Index()) Mend(location, index, mends);
        return mends;
    }

    public static TournamentFeature.Tournament Checked(TournamentFeature.Tournament tournament)
    {
        // Each rule throws on failure, so a tournament is taken whole or not at all. A duration of
        // 0 is refused, while a result scale of 0 passes.
        Require(IsTime(tournament.startTimestamp) && tournament.duration is > 0 and <= TournamentFeature.DURATION);
        Require(float.IsFinite(tournament.seed) && tournament.resultScale is >= 0 and <= HighestLevel);
        Require(tournament.players.Length == TournamentFeature.playersCount && tournament.players.Count(player => player.isPlayer) == 1);
        Require(tournament.players.All(player => player is { number: >= 0 and < TournamentFeature.playersCount, floors: >= 0 and <= HighestCount }));
        return tournament;
    }

    static void Mend(LocationSettings location, int index, Mends mends)
    {
        var where = index == 0 ? "Earth" : $"location {index}";
        // The place in the array wins over the stored index; a mismatch is noted before the line
        // below overwrites it.
        if (location.index != index) mends.Add($"{where} was saved as location {location.index}");
        location.index = index;

        location.points = mends.Amount(location.points, $"coins on {where}");
        for (var type = 0; type < location.resources.Length; type++)
            location.resources[type] = mends.Amount(location.resources[type], $"resource {type} on {where}");

        for (var type = 0; type < location.floorTypes.Length; type++)
        {
            // Taken by reference so that the clamped values land in the array even if its elements
            // are structs.
            ref var floorType = ref location.floorTypes[type];
            floorType.tier = mends.Clamp(floorType.tier, 0, HighestTier, $"tier of type {type} on {where}");
            floorType.pump = mends.Clamp(floorType.pump, 0, TypeFloor.max - 1, $"upgrade of type {type} on {where}");
        }
        // The pattern needs a first element, so an empty array passes untouched instead of failing
        // on index 0.
        if (location.floorTypes is [{ isOpen: false }, ..])
        {
            location.floorTypes[0].isOpen = true;
            mends.Add($"the first floor type on {where} was closed");
        }

        // Only a negative count can change here, since the upper bound is the largest int.
        location.lastFloorCount = mends.Clamp(location.lastFloorCount, 0, int.MaxValue, $"blocks placed on {where}");
        location.displayedTasksCount = mends.Clamp(location.displayedTasksCount, 0, HighestCount, $"missions handed out on {where}");
        if (!IsTime(location.lastTimestamp))
        {
            mends.Add($"the time of the save on {where} was {location.lastTimestamp}");
            location.lastTimestamp = 0;
        }

        // The lower bound is ODD_FLOOR rather than 0, so that entry stays in the queue along with
        // the ordinary types.
        location.nextFloors = [.. mends.Kept(location.nextFloors, entry => entry is >= LevelsController.ODD_FLOOR and < LevelsController.typesCount, $"queued floor on {where}")];
        location.milestones = [.. mends.Kept(location.milestones, id => id is >= 0 and <= byte.MaxValue, $"milestone on {where}")];
        for (var owned = 0; owned < location.characters.Length; owned++)
            location.characters[owned].level = mends.Clamp(location.characters[owned].level, 0, HighestLevel, $"level of {location.characters[owned].name}");
        location.tasks = [.. mends.Kept(location.tasks, IsSound, $"mission on {where}")];

        foreach (var (number, floor) in location.floorsHistory.Index())
        {
            if (Controller.resources.CanBuild(floor)) continue;
            // The text is taken first because MakeBuildable changes this same floor object. The
            // floor keeps its place in the history, and the message counts from 1: number 0 is
            // reported as floor 1.
            var was = floor.ToString();
            Controller.resources.MakeBuildable(floor);
            mends.Add($"floor {number + 1} on {where} was {was}, is {floor}");
        }
    }

    /// <summary>
    /// The amounts must hold for every task; the switch then judges extra by type, because it
    /// indexes floor types for some and names a landmark or milestone for others. Tiers run from 0
    /// to 300, so a TIER goal may reach 301 times TypeFloor.max.
    /// </summary>
    static bool IsSound(TaskSettings task) =>
        task is { intStart: >= 0, intCurrent: >= 0, intGoal: >= 0 } && IsAmount(task.doubleStart) && IsAmount(task.doubleCurrent)
        && IsAmount(task.doubleGoal) && task.type switch
        {
            TaskType.RESOURCES or TaskType.FLOORS_COUNT => task.extra is >= 0 and < LevelsController.typesCount,
            TaskType.TIER => task is { extra: >= 0 and < LevelsController.typesCount, intGoal: <= (HighestTier + 1) * TypeFloor.max },
            TaskType.LANDMARK_OR_MILESTONE => task.extra is (>= Milestones.CLOUDS and <= Milestones.MARS) or (>= Landmark.PISA and <= Landmark.BURJ_KHALIFA),
            _ => Enum.IsDefined(task.type),
        };

    /// <summary>
    /// IsFinite turns away NaN and both infinities, which could otherwise spread through later
    /// sums.
    /// </summary>
    static bool IsAmount(double amount) => double.IsFinite(amount) && amount >= 0;

    /// <summary>
    /// Both ends are included, so ticks that pass can be made into a DateTime without an exception.
    /// </summary>
    static bool IsTime(long ticks) => ticks >= 0 && ticks <= DateTime.MaxValue.Ticks;

    /// <summary>
    /// The compiler fills in rule with the source text of the condition, so the exception names the
    /// failed check without a message at each call.
    /// </summary>
    static void Require(bool holds, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(holds))] string? rule = null)
    {
        if (!holds) throw new InvalidDataException($"The save breaks a rule: {rule}");
    }

    sealed class Mends : List<string>
    {
        // An amount that cannot be counted with, or is owed, is worth nothing rather than the tower.
        public double Amount(double amount, string what)
        {
            // There is no upper limit: 1e300 stays, while -5 or NaN becomes 0 and is noted.
            if (IsAmount(amount)) return amount;
            Add($"{what} were {amount}");
            return 0;
        }

        public T Clamp<T>(T value, T lowest, T highest, string what) where T : System.Numerics.INumber<T>
        {
            // A tier of 450 comes back as 300 and adds a line; a value within the bounds adds
            // none.
            var kept = T.Clamp(value, lowest, highest);
            if (kept != value) Add($"{what} was {value}, is {kept}");
            return kept;
        }

        public IEnumerable<T> Kept<T>(IEnumerable<T> entries, Func<T, bool> isSound, string what)
        {
            // The entries are walked twice, so isSound must give the same answer each time. The
            // kept ones are already in a list of their own, in their old order, when the caller
            // replaces its collection.
            var (kept, dropped) = (entries.Where(isSound).ToList(), entries.Count(entry => !isSound(entry)));
            if (dropped > 0) Add($"{dropped} {what} entries were dropped");
            return kept;
        }
    }
}
