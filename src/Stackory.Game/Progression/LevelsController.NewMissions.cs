/*
 * Fills free mission slots. UpdateTasks lists the possible kinds once, then GetRandomTask chooses
 * one for each claimed slot, from the script while displayedTasksNumber is within it and at random
 * afterwards. NewTask sets the goal from the present balances, floor count and types, and the
 * result is written into the slot in place. Claim times and the slots themselves limit which kinds
 * can be drawn.
 */
namespace Stackory.Game.Progression;

// Drawing a new mission and setting its goal.
public sealed partial class LevelsController
{
    const int FarthestMissionFloor = 100, TypeDrawLimit = 20;

    /// <summary>A location's first missions follow this script; later ones are drawn.</summary>
    static readonly TaskType[] firstTasks =
    [
        TaskType.TUTORIAL, TaskType.NEW_TYPE, TaskType.DRONE, TaskType.MONEY, TaskType.SPEED_X4,
        TaskType.RESOURCES, TaskType.TIER, TaskType.CHARACTER, TaskType.TAP, TaskType.LANDMARK_OR_MILESTONE,
    ];

    /// <summary>When a mission of each kind was last claimed.</summary>
    readonly Dictionary<TaskType, double> tasksLastTime = [];

    /// <summary>
    /// Missions handed out in this location, saved with it. Below the script's length it is also
    /// the index of the next scripted mission.
    /// </summary>
    int displayedTasksNumber;

    public static int displayedTasksCountAfterFirst => firstTasks.Length;

    /// <summary>The length of the run of open types from the first.</summary>
    int OpenTypesCount => types.TakeWhile(type => type.isOpen).Count();

    /// <summary>
    /// Measured in the units of Clock.Now. The default is -1 rather than 0 because IsPossible
    /// refuses an elapsed time equal to the cooldown, so 0 would still block a kind at the instant
    /// of its claim.
    /// </summary>
    static float CooldownOf(TaskType type) => type switch
    {
        TaskType.SPEED_X4 => 420,
        TaskType.DRONE or TaskType.BONUS_FLOOR or TaskType.LANDMARK_OR_MILESTONE or TaskType.TAP => 300,
        TaskType.CHARACTER => 180,
        _ => -1,
    };

    /// <summary>These kinds name a floor type, so two of them can run side by side.</summary>
    static bool IsPerType(TaskType type) => type is TaskType.RESOURCES or TaskType.FLOORS_COUNT;

    /// <summary>Fills every claimed slot with a new mission.</summary>
    void UpdateTasks()
    {
        if (!tasks.Any(task => task.isClaimed)) return;

        var possible = Enum.GetValues<TaskType>().Where(IsPossible).ToList();
        foreach (var task in tasks.Where(task => task.isClaimed))
        {
            var type = GetRandomTask(possible);
            task.FillFrom(NewTask(type));
            // Keeps two slots filled in the same pass from drawing the same kind.
            if (!IsPerType(type)) possible.Remove(type);
            // Raised inside the loop so that the next slot gets the next script entry: three free
            // slots on Earth at count 0 get TUTORIAL, NEW_TYPE and DRONE.
            displayedTasksNumber++;
            Analytics.SendNewTask(type, levelsCount);
        }
        ForceUpdateTasks();
    }

    bool IsPossible(TaskType type)
    {
        if (tasksLastTime.TryGetValue(type, out var claimed) && Clock.Now - claimed <= CooldownOf(type)) return false;
        if (IsPerType(type)) return Enumerable.Range(0, OpenTypesCount).Any(index => !IsTaken(type, index));

        // Claimed slots still hold their old kind here, so a mission just claimed cannot be drawn
        // straight back. A missing landmark or milestone compares as false; at 250 floors a
        // landmark at 350 is near enough, one at 351 is not.
        return tasks.All(task => task.type != type) && type switch
        {
            TaskType.TUTORIAL or TaskType.LANDMARK_OR_MILESTONE_OLD => false,
            TaskType.NEW_TYPE => !types[^1].isOpen,
            TaskType.BONUS_FLOOR => isOddShown,
            TaskType.LANDMARK_OR_MILESTONE =>
                nextLandmark?.height - levelsCount <= FarthestMissionFloor || milestone?.end - levelsCount is > 0 and <= FarthestMissionFloor,
            _ => true,
        };
    }

    bool IsTaken(TaskType type, int floorType) => tasks.Any(task => task.type == type && task.extra == floorType);

    TaskType GetRandomTask(List<TaskType> possible)
    {
        // Only Earth has the tutorial.
        if (displayedTasksNumber == 0 && locationName != "earth") displayedTasksNumber = 1;
        // Scripted kinds skip the possible list and its cooldowns.
        return displayedTasksNumber < firstTasks.Length ? firstTasks[displayedTasksNumber] : Rng.Pick(possible);
    }

    TaskSettings NewTask(TaskType type)
    {
        var task = new TaskSettings { type = type, intGoal = 1 };
        // The square root makes goals grow more slowly than the tower: 100 floors give 10, 400
        // give 20.
        var effort = (int)MathF.Sqrt(levelsCount);
        switch (type)
        {
            case TaskType.TUTORIAL:
                return task with { intGoal = GameController.tutorialStepsAll };
            case TaskType.FLOOR:
                return task with { intCurrent = levelsCount, intGoal = RoundFloorAbove(levelsCount) };
            case TaskType.MONEY:
                // At 100 floors the least is 12, so the goal lies 12 to 18 bonus rewards above the
                // present balance.
                return task with { doubleCurrent = points, doubleGoal = points + GetBonusReward() * DrawAmount(effort + 2, 1.5) };
            case TaskType.RESOURCES:
                var index = DrawFloorType(type);
                var goal = resources[index] + types[index].profit * DrawAmount(effort / 5 + 2, 1.6);
                return task with { extra = index, doubleCurrent = resources[index], doubleGoal = goal };
            case TaskType.CHARACTER:
                var owned = characters.Sum(character => character.level);
                return task with { intCurrent = owned, intGoal = owned + 1 };
            case TaskType.TIER:
                var floor = types[Rng.Range(0, OpenTypesCount)];
                return task with { extra = floor.index, intStart = floor.currentTierStartLevel, intCurrent = floor.level, intGoal = floor.nextTierLevel };
            case TaskType.FLOORS_COUNT:
                return task with { extra = DrawFloorType(type), intGoal = DrawAmount(effort / 2 + 2, 1.5) };
            case TaskType.LANDMARK_OR_MILESTONE:
                // The landmark ahead comes first; without one, the comparison with null is false
                // and the milestone is named.
                return task with { extra = nextLandmark?.height > levelsCount ? nextLandmark.id : milestone?.id ?? Milestones.CLOUDS };
            default:
                return task;
        }
    }

    internal static int RoundFloorAbove(int floors)
    {
        // The step grows by 10 with every hundred floors. 37 floors: step 10, 4.7 rounds to 5,
        // goal 50. 234 floors: step 30, 8.8 rounds to 9, goal 270. The goal is at least about half
        // a step away.
        var step = Math.Max(10, 10 * (int)MathF.Ceiling(floors / 100f));
        return step * Maths.RoundToInt((float)(floors + step) / step);
    }

    /// <summary>
    /// The upper end of the range is excluded, so one is added to let the largest amount be drawn.
    /// </summary>
    static int DrawAmount(int least, double spread) => Rng.Range(least, (int)(spread * least) + 1);

    int DrawFloorType(TaskType type)
    {
        // The limit ends the search when the draws keep hitting taken types; the last open type is
        // then used even if another mission names it.
        for (var draw = 0; draw < TypeDrawLimit; draw++)
            if (Rng.Range(0, OpenTypesCount) is var index && !IsTaken(type, index)) return index;
        return OpenTypesCount - 1;
    }
}
