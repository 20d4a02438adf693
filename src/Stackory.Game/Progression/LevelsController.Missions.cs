/*
 * Takes a mission from active to completed to claimed. Game events call UpdateTask with their
 * kind, Advance works out the progress, and CompleteTask marks the goal as reached. A completed
 * mission keeps its slot until TaskClicked claims it, which lets UpdateTasks refill the slot.
 * RestoreTasks may read milestone and nextLandmark to convert old missions, so these must be
 * loaded before it runs.
 */
namespace Stackory.Game.Progression;

// The three rolling missions: their progress, and claiming them.
public sealed partial class LevelsController
{
    public const int tasksCount = 3, MissionGems = 1;

    /// <summary>A slot that is claimed is free.</summary>
    public readonly TaskInfo[] tasks = [.. Enumerable.Range(0, tasksCount).Select(_ => new TaskInfo { isClaimed = true })];

    public void ForceUpdateTasks() => Ui.UpdateTasks(tasks);

    public void UpdateTask(TaskType type)
    {
        var isAffected = false;
        foreach (var task in tasks)
        {
            if (task.type != type || task.isCompleted || task.isClaimed) continue;
            isAffected = true;
            if (Advance(task)) CompleteTask(task);
        }
        if (isAffected) ForceUpdateTasks();
    }

    public void TaskClicked(int index, Vec2 position)
    {
        // The type is copied first, because UpdateTasks refills this same slot and the analytics
        // call below needs the claimed kind.
        var (task, type) = (tasks[index], tasks[index].type);
        if (!task.isCompleted) return;

        task.isClaimed = true;
        // Set before UpdateTasks, whose cooldown check reads it.
        tasksLastTime[type] = Clock.Now;
        Fly(new(gems: MissionGems), position);
        UpdateTasks();
        if (!tasks.Any(other => other.isCompleted)) Ui.HideTasksAlert();
        Analytics.SendTaskClaimed(type, levelsCount);
    }

    /// <summary>Returns whether the mission has reached its goal.</summary>
    bool Advance(TaskInfo task)
    {
        if (task.type is TaskType.MONEY or TaskType.RESOURCES)
        {
            // Follows the balance itself, so spending lowers the progress until the goal is met.
            task.doubleCurrent = Math.Min(task.type == TaskType.MONEY ? points : resources[task.extra], task.doubleGoal);
            return task.doubleCurrent >= task.doubleGoal;
        }

        // The first four kinds read a running total, so their goals are totals too. FLOORS_COUNT
        // stands still unless the current floor is of its type; otherwise an event adds one.
        task.intCurrent = Math.Min(task.intGoal, task.type switch
        {
            TaskType.TUTORIAL => Controller.game.tutorialSteps,
            TaskType.FLOOR => levelsCount,
            TaskType.CHARACTER => characters.Sum(owned => owned.level),
            TaskType.TIER => types[task.extra].level,
            TaskType.FLOORS_COUNT when current.index != task.extra => task.intCurrent,
            _ => task.intCurrent + 1,
        });
        return task.intCurrent >= task.intGoal;
    }

    void CompleteTask(TaskInfo task)
    {
        task.isCompleted = true;
        Ui.ShowMissionCompletedToast();
        Ui.ShowTasksAlert();
        Sound.PlayMissionCompleted();
        Analytics.SendTaskCompleted(task.type, levelsCount);
    }

    void RestoreTasks(LocationSettings location)
    {
        // Zip stops at the shorter list, so slots without a saved mission stay as they are.
        foreach (var (task, saved) in tasks.Zip(location.tasks))
        {
            task.FillFrom(saved);
            if (task.type == TaskType.LANDMARK_OR_MILESTONE_OLD) UpgradeLandmarkTaskToNew(task);
            if (task.isCompleted) Ui.ShowTasksAlert();
        }
        // Must be set before UpdateTasks, which finds its place in the script by this count.
        displayedTasksNumber = location.displayedTasksCount;
        UpdateTasks();
        UpdateTask(TaskType.TUTORIAL);
        ForceUpdateTasks();
    }

    /// <summary>Older saves only said whether the mission was about a milestone (1) or a landmark (0), not which one.</summary>
    void UpgradeLandmarkTaskToNew(TaskInfo task)
    {
        var isMilestone = task.extra == 1;
        if (isMilestone && !task.isCompleted && milestone?.end <= levelsCount) CompleteTask(task);
        task.type = TaskType.LANDMARK_OR_MILESTONE;

        var (ahead, first, last) = isMilestone
            ? (milestone?.id, Milestones.CLOUDS, Controller.game.milestones.LastOrDefault()?.id)
            : (nextLandmark?.id, Landmark.PISA, Controller.game.landmarks.LastOrDefault()?.id);
        if (ahead is { } id && !task.isCompleted)
        {
            task.extra = id;
            return;
        }

        // A finished mission names the one before the one ahead: 7 ahead gives 6, but not below
        // first. With none ahead it names the last.
        task.extra = Math.Max(first, ahead - 1 ?? last ?? first);
        if (!task.isCompleted) CompleteTask(task);
    }
}
