/*
 * Shows the note of a completed mission and then pages through a fixed list of missions in the
 * tasks window. The list is cut into pages as long as the game's own task list, and each page is
 * poured into those tasks while the window stays open.
 */
namespace Stackory.Dev;

/// <summary>Every kind of mission, open and completed, and the note that one is done.</summary>
public sealed class MissionScreens : ScreenGroup
{
    /// <summary>
    /// The order decides which missions share a page. Adding one in the middle moves all later
    /// ones, and with them what the numbered screens show.
    /// </summary>
    static readonly TaskSettings[] Missions =
    [
        new() { type = TaskType.TUTORIAL, intCurrent = 4, intGoal = 4, isCompleted = true },
        new() { type = TaskType.FLOOR, intCurrent = 32, intGoal = 40 },
        new() { type = TaskType.MONEY, doubleCurrent = 222.22e6, doubleGoal = 888.88e6 },
        new() { type = TaskType.RESOURCES, extra = 2, doubleCurrent = 4.5e3, doubleGoal = 7.2e3 },
        new() { type = TaskType.CHARACTER, intGoal = 1, isCompleted = true },
        new() { type = TaskType.DRONE, intGoal = 1 },
        new() { type = TaskType.TIER, extra = 1, intStart = 20, intCurrent = 24, intGoal = 30 },
        new() { type = TaskType.SPEED_X4, intGoal = 1 },
        new() { type = TaskType.TAP, intGoal = 1 },
        new() { type = TaskType.NEW_TYPE, intGoal = 1 },
        new() { type = TaskType.BONUS_FLOOR, intGoal = 1 },
        new() { type = TaskType.FLOORS_COUNT, extra = 3, intCurrent = 2, intGoal = 5 },
        new() { type = TaskType.LANDMARK_OR_MILESTONE, extra = Landmark.EMPIRE, intGoal = 1 },
        new() { type = TaskType.LANDMARK_OR_MILESTONE, extra = Milestones.MOON_ATMOSPHERE, intGoal = 1 },
        new() { type = TaskType.TIER, extra = 7, intStart = 140, intCurrent = 149, intGoal = 150 },
    ];

    public override string Name => "missions";

    public override IEnumerable<string> Tour(string language)
    {
        using var game = TestGame.WithTower(32, language: language).Run(4);
        game.Ui.ShowMissionCompletedToast();
        game.Ui.ShowTasksAlert();
        game.Run(1.6f);
        yield return "toast";

        game.Run(2).Tap(game.Ui.tasksButton);
        foreach (var (page, missions) in Missions.Chunk(LevelsController.tasksCount).Index())
        {
            // The game's task objects are refilled, not replaced. Zip stops at the shorter side,
            // so on a last page that is not full the remaining tasks would keep the missions of
            // the page before.
            foreach (var (task, mission) in game.Levels.tasks.Zip(missions)) task.FillFrom(mission);
            game.Levels.ForceUpdateTasks();
            game.Run(1.2f);
            yield return $"{page + 1}";
        }
    }
}
