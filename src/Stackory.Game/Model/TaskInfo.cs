/*
 * Keeps a mission in two forms, a class that changes during play and a struct for the save.
 * FillFrom loads the struct into an existing object, and ToSettings makes a new struct from its
 * present values. A new field must be added to both types and both copies, or its value is lost
 * between save and load.
 */
namespace Stackory.Game.Model;

/// <summary>The kinds of mission. The numbers are saved.</summary>
public enum TaskType
{
    TUTORIAL = 0,
    FLOOR = 1,
    MONEY = 2,
    RESOURCES = 3,
    CHARACTER = 4,
    DRONE = 5,
    TIER = 6,
    SPEED_X4 = 7,
    TAP = 8,
    NEW_TYPE = 9,
    LANDMARK_OR_MILESTONE_OLD = 10,
    BONUS_FLOOR = 11,
    FLOORS_COUNT = 12,
    LANDMARK_OR_MILESTONE = 13,
}

/// <summary>A mission in play.</summary>
public sealed class TaskInfo
{
    public TaskType type;
    public int intStart, intCurrent, intGoal;

    /// <summary>The floor type, milestone or landmark that the mission is about.</summary>
    public int extra;

    public double doubleStart, doubleCurrent, doubleGoal;
    public bool isCompleted, isClaimed;

    /// <summary>
    /// Overwrites every field, so a reused object keeps nothing of its former mission.
    /// </summary>
    public void FillFrom(TaskSettings task)
    {
        (type, extra) = (task.type, task.extra);
        (intStart, intCurrent, intGoal) = (task.intStart, task.intCurrent, task.intGoal);
        (doubleStart, doubleCurrent, doubleGoal) = (task.doubleStart, task.doubleCurrent, task.doubleGoal);
        (isCompleted, isClaimed) = (task.isCompleted, task.isClaimed);
    }

    /// <summary>
    /// The result is a separate value, which later progress in this object does not change.
    /// </summary>
    public TaskSettings ToSettings() => new()
    {
        type = type,
        intStart = intStart,
        intCurrent = intCurrent,
        intGoal = intGoal,
        extra = extra,
        doubleStart = doubleStart,
        doubleCurrent = doubleCurrent,
        doubleGoal = doubleGoal,
        isCompleted = isCompleted,
        isClaimed = isClaimed,
    };
}

/// <summary>A mission as it is saved; see <see cref="TaskInfo"/>.</summary>
public struct TaskSettings
{
    public TaskType type;
    public int intStart, intCurrent, intGoal;
    public int extra;
    public double doubleStart, doubleCurrent, doubleGoal;
    public bool isCompleted, isClaimed;
}
