using System.Runtime.CompilerServices;

namespace Stackory.Game.Save;

/// <summary>What a decoded state must be like for the game to open it. One damaged byte can leave a file that decodes, and crashes.</summary>
public static class SaveRules
{
    // Far beyond what play reaches, and low enough for every sum and power of them to stay in range.
    const int HighestTier = 300, HighestCount = 1_000_000_000, HighestLevel = 1_000_000;

    public static SettingsV2 Checked(SettingsV2 state)
    {
        Require(state.hard is >= 0 and <= HighestCount && state.tutorialSteps is >= 0 and <= byte.MaxValue && state.lastLocation >= 0);
        Require(state.purchases.Count <= byte.MaxValue && state.purchases.All(id => id is not null));
        Require(state.boosters.All(booster => booster.value <= HighestCount));
        Require(state.locations.Length <= Milestones.milestones.Length);
        foreach (var (index, location) in state.locations.Index())
        {
            Require(location.index == index);
            Check(location);
        }
        return state;
    }

    public static TournamentFeature.Tournament Checked(TournamentFeature.Tournament tournament)
    {
        Require(IsTime(tournament.startTimestamp) && tournament.duration is > 0 and <= TournamentFeature.DURATION);
        Require(float.IsFinite(tournament.seed) && tournament.resultScale is >= 0 and <= HighestLevel);
        Require(tournament.players.Length == TournamentFeature.playersCount && tournament.players.Count(player => player.isPlayer) == 1);
        Require(tournament.players.All(player => player is { number: >= 0 and < TournamentFeature.playersCount, floors: >= 0 and <= HighestCount }));
        return tournament;
    }

    static void Check(LocationSettings location)
    {
        Require(IsAmount(location.points) && location.resources.All(IsAmount));
        Require(location.floorTypes.All(type => type is { tier: >= 0 and <= HighestTier, pump: >= 0 and < TypeFloor.max }));
        Require(location.floorTypes is [] or [{ isOpen: true }, ..]);
        Require(location.lastFloorCount >= 0 && location.displayedTasksCount is >= 0 and <= HighestCount && IsTime(location.lastTimestamp));
        Require(location.nextFloors.All(entry => entry is >= LevelsController.ODD_FLOOR and < LevelsController.typesCount));
        Require(location.milestones.All(id => id is >= 0 and <= byte.MaxValue));
        Require(location.characters.All(character => character.level is >= 0 and <= HighestLevel));
        Require(location.tasks.All(IsSound));
        Require(location.floorsHistory.TrueForAll(Controller.resources.CanBuild));
    }

    static bool IsSound(TaskSettings task) =>
        task is { intStart: >= 0, intCurrent: >= 0, intGoal: >= 0 } && IsAmount(task.doubleStart) && IsAmount(task.doubleCurrent)
        && IsAmount(task.doubleGoal) && task.type switch
        {
            TaskType.RESOURCES or TaskType.FLOORS_COUNT => task.extra is >= 0 and < LevelsController.typesCount,
            TaskType.TIER => task is { extra: >= 0 and < LevelsController.typesCount, intGoal: <= (HighestTier + 1) * TypeFloor.max },
            TaskType.LANDMARK_OR_MILESTONE => task.extra is (>= Milestones.CLOUDS and <= Milestones.MARS) or (>= Landmark.PISA and <= Landmark.BURJ_KHALIFA),
            _ => Enum.IsDefined(task.type),
        };

    static bool IsAmount(double amount) => double.IsFinite(amount) && amount >= 0;

    static bool IsTime(long ticks) => ticks >= 0 && ticks <= DateTime.MaxValue.Ticks;

    static void Require(bool holds, [CallerArgumentExpression(nameof(holds))] string? rule = null)
    {
        if (!holds) throw new InvalidDataException($"The save breaks a rule: {rule}");
    }
}
