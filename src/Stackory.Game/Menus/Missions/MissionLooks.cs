/*
 * Turns a mission's settings into what its row shows: a title, a picture and a progress share with
 * its text. Each of the three public methods switches on the mission's type and keeps no state, so
 * the answer depends on the settings, the current words and the loaded resources. A new mission
 * type needs a look at all three, as each has a fallback that would otherwise take it silently.
 */
namespace Stackory.Game.Menus;

/// <summary>The title, picture and progress that stand for each kind of mission.</summary>
static class MissionLooks
{
    /// <summary>
    /// Null means that the type has no title here; TasksPopupItem then leaves the title it already
    /// has.
    /// </summary>
    public static string? Title(TaskSettings task) => task.type switch
    {
        TaskType.TUTORIAL => Words["complete_tutorial"],
        TaskType.FLOOR => string.Format(Words["reach_floor"], task.intGoal),
        TaskType.MONEY => $"{Collect(task)}{InlineSprites.Coin}",
        TaskType.RESOURCES => $"{Collect(task)} <sprite=\"resources_icons\" index={task.extra}>",
        TaskType.CHARACTER => Words["upgrade_character"],
        TaskType.DRONE => Words["reward_from_drone"],
        TaskType.TIER =>
            LocalizationHelper.GetUpgradeTierMissionPhrase(task.extra, TypeFloor.GetTierByLevel(task.intGoal), Levels.GetLocalionTiers()),
        TaskType.SPEED_X4 => Words["use_x4"],
        TaskType.TAP => Words["win_tap"],
        TaskType.NEW_TYPE => Words["unlock_new_type"],
        TaskType.BONUS_FLOOR => Words["build_bonus"],
        TaskType.FLOORS_COUNT => LocalizationHelper.GetBuildFloorTypesCountMissionPhrase(task.intGoal, task.extra).ToString(),
        TaskType.LANDMARK_OR_MILESTONE => LocalizationHelper.GetReachHeightMissionPhrase(task.extra).ToString(),
        _ => null,
    };

    /// <summary>
    /// The outer cases take their picture from lists indexed by the mission's extra value, and the
    /// rest go by name, with the flag for types not listed. For a landmark or milestone, extra
    /// holds either id: from PISA upwards it is a landmark, below that a milestone.
    /// </summary>
    public static Sprite Picture(TaskSettings task) => task.type switch
    {
        TaskType.RESOURCES => Controller.resources.floorsIcons[task.extra].resource,
        TaskType.FLOORS_COUNT => Controller.resources.floorsIcons[task.extra].big,
        TaskType.LANDMARK_OR_MILESTONE => task.extra >= Landmark.PISA
            ? Controller.resources.landmarksIcons.GetInBoundaries(task.extra - Landmark.PISA)
            : Controller.resources.milestonesIcons.GetInBoundaries(task.extra),
        _ => Sprite.Named(task.type switch
        {
            TaskType.FLOOR => "shop/floors_2",
            TaskType.MONEY => "shop/coins_1",
            TaskType.CHARACTER => "icons/characters",
            TaskType.DRONE => "icons/drone",
            TaskType.TIER => "icons/evolve",
            TaskType.SPEED_X4 => "icons/speed",
            TaskType.TAP => "icons/tap",
            TaskType.NEW_TYPE => "icons/unlock",
            TaskType.BONUS_FLOOR => "icons/bonus",
            _ => "icons/flag",
        }),
    };

    /// <summary>
    /// Null leaves the row's bar as it is. Character and height missions have no steps to count, so
    /// they jump from 0/1 to 1/1 on completion.
    /// </summary>
    public static (double Share, string Text)? Progress(TaskSettings task) => task.type switch
    {
        TaskType.LANDMARK_OR_MILESTONE_OLD => null,
        TaskType.CHARACTER or TaskType.LANDMARK_OR_MILESTONE => task.isCompleted ? (1, "1/1") : (0, "0/1"),
        TaskType.MONEY or TaskType.RESOURCES => (
            Share(task.doubleStart, task.doubleCurrent, task.doubleGoal),
            $"{task.doubleCurrent.ToKMB()}/{task.doubleGoal.ToKMB()}"),
        _ => (Share(task.intStart, task.intCurrent, task.intGoal), $"{task.intCurrent}/{task.intGoal}"),
    };

    /// <summary>
    /// Measures from the start and not from zero: start 100, current 150 and goal 200 give 0.5,
    /// though the text says 150/200. A goal that isn't above the start counts as full, which also
    /// avoids dividing by zero. The result isn't clamped here; TasksPopupItem does that.
    /// </summary>
    static double Share(double start, double current, double goal) => goal > start ? (current - start) / (goal - start) : 1;

    static string Collect(TaskSettings task) => $"{Words["do_collect"]}{Localization.SPACE}{task.doubleGoal.ToKMB()}";
}
