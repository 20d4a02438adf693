/*
 * Takes missions from being drawn to being claimed, and checks how their goals and progress are
 * shown. The main test chains three helpers: Draw replaces missions until the wanted kind turns
 * up, Play chooses the actions that complete it, and BuildUntilDone builds floors while clearing
 * whatever interrupts. The helpers act both through the TestGame, as a player would, and directly
 * on the static Levels.
 */
namespace Stackory.Game.Tests.Menus;

public sealed class MissionTests
{
    /// <summary>
    /// Built from the enum, so a kind added later is tested without a change here. The tutorial
    /// mission has a test of its own.
    /// </summary>
    public static TheoryData<TaskType> DrawnKinds =>
        [.. Enum.GetValues<TaskType>().Except([TaskType.TUTORIAL, TaskType.LANDMARK_OR_MILESTONE_OLD])];

    static LevelsController Levels => Controller.levels;

    [Theory]
    [MemberData(nameof(DrawnKinds))]
    public void Each_kind_is_drawn_completed_in_play_and_claimed_once(TaskType kind)
    {
        using var game = TestGame.WithTower(33, edit: save => save.hard = 1000).Run(1);
        game.FrameTime = 1 / 20f;
        // Must come before the draw, and the offer must still stand afterwards, because Play takes
        // it up by tapping the first quick slot.
        if (kind == TaskType.BONUS_FLOOR) WaitForSpecialOffer(game);
        var slot = Draw(game, kind);
        var (task, item) = (Levels.tasks[slot], game.Ui.tasksPopup.items[slot]);

        Play(game, task);

        Assert.True(task.isCompleted);
        Assert.True(game.Run(2).Ui.tasksAlert.Active);
        // Read just before the claim, so gems gained while drawing and playing do not count. Of
        // the two taps that follow, one may pay.
        var gems = game.Tap(game.Ui.tasksButton).Run(1.2f).Gems;
        Assert.Equal(1, item.progress.Value);
        game.Tap(item.button).Tap(item.button).Run(2);
        Assert.Equal((gems + 1, false, false), (game.Gems, task.isCompleted, item.button.Interactable));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_new_game_starts_with_the_tutorial_mission_which_its_steps_complete()
    {
        using var game = TestGame.New();
        Assert.Equal([TaskType.TUTORIAL, TaskType.NEW_TYPE, TaskType.DRONE], Levels.tasks.Select(task => task.type));

        for (var step = 1; step <= GameController.tutorialStepsAll; step++)
        {
            Assert.False(Levels.tasks[0].isCompleted);
            Levels.SetTutorialStep(step);
            Assert.Equal(step, Levels.tasks[0].intCurrent);
        }
        // Reopening comes before the claim, so the completed mission has to survive being saved
        // and loaded.
        game.CloseAndReopen().Run(1).Tap(game.Ui.tasksButton).Run(1).Tap(game.Ui.tasksPopup.items[0].button).Run(2);

        Assert.Equal((1, TaskType.MONEY), (game.Gems, Levels.tasks[0].type));
    }

    [Fact]
    public void A_row_shows_the_other_locations_target_after_a_switch()
    {
        // Both locations get the same kind and goal but different progress: 1 of 4 at location 0,
        // which is 0.25, and 2 of 4 at location 1, which is 0.5. A row that kept the old
        // location's task would show the wrong fraction.
        using var game = TestGame.WithTower(5, location: 1, edit: save =>
        {
            foreach (var place in save.locations)
                place.tasks =
                    [new() { type = TaskType.FLOORS_COUNT, extra = place.index, intCurrent = 1 + place.index, intGoal = 4 }];
        }).Run(1);
        var (ui, item) = (game.Ui, game.Ui.tasksPopup.items[0]);
        var onTheMoon = game.Tap(ui.tasksButton).Run(1).Ui.tasksPopup.items[0].title.Text;
        Assert.Equal(0.5f, item.progress.Value);

        game.Tap(ui.tasksPopup.close).Run(1);
        Controller.game.ChangeLocation(0);
        game.Run(1).Tap(ui.tasksButton).Run(1);

        Assert.NotEqual(onTheMoon, item.title.Text);
        Assert.Equal((0.25f, "1/4"), (item.progress.Value, item.progress.Caption.Text));
    }

    /// <summary>
    /// The goal is not simply the next multiple of ten: 5 skips 10 and 25 skips 30, while from 1000
    /// the goal lies a hundred floors ahead.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(5, 20)]
    [InlineData(15, 20)]
    [InlineData(25, 40)]
    [InlineData(150, 160)]
    [InlineData(1000, 1100)]
    public void A_floor_mission_aims_at_a_round_floor_ahead(int floors, int goal) =>
        Assert.Equal(goal, LevelsController.RoundFloorAbove(floors));

    /// <summary>Has the first slot drawn again until one of the three missions is of a kind.</summary>
    static int Draw(TestGame game, TaskType kind)
    {
        for (var draw = 0; draw < 500; draw++)
        {
            // FindIndex returns -1 when no mission matches, so the pattern sets slot only for a
            // real index. The kind may stand in any of the slots, not just the one being redrawn.
            if (Array.FindIndex(Levels.tasks, task => task.type == kind) is >= 0 and var slot)
            {
                game.Run(2);
                return slot;
            }
            // Marking the mission as completed lets the click claim it, which puts a new one in
            // its place.
            Levels.tasks[0].isCompleted = true;
            Levels.TaskClicked(0, default);
        }
        throw new InvalidOperationException($"{kind} was never drawn");
    }

    static void Play(TestGame game, TaskInfo task)
    {
        var ui = game.Ui;
        switch (task.type)
        {
            case TaskType.NEW_TYPE or TaskType.TIER:
                Levels.AddReward(1e30);
                game.Run(1);
                // A tier mission carries the index of its type in extra; a new-type mission is
                // served by the first type that is still closed.
                var index = task.type == TaskType.TIER ? task.extra : Array.FindIndex(Levels.types, type => !type.isOpen);
                for (var step = 0; step < 10 && !task.isCompleted; step++) Levels.ClickUpgrade(index);
                game.Run(5);
                break;
            case TaskType.SPEED_X4:
                game.RunUntil(() => ui.speedButton.Active).Run(1).Tap(ui.speedButton).Accept().Run(3);
                break;
            case TaskType.DRONE:
                game.CatchDrone().Accept().Run(3);
                break;
            case TaskType.BONUS_FLOOR:
                game.Tap(ui.GetFastFloorByIndex(0)).Accept().Run(3);
                BuildUntilDone(game, task, type: 0);
                break;
            default:
                // For these two kinds extra is the floor type to build. Other kinds reaching this
                // branch build type 2.
                BuildUntilDone(game, task, task.type is TaskType.RESOURCES or TaskType.FLOORS_COUNT ? task.extra : 2);
                break;
        }
    }

    static void WaitForSpecialOffer(TestGame game) =>
        game.Run(91).Tap(TestGame.OpenScene).RunUntil(() => game.Ui.GetFastFloorByIndex(0).Active).Run(1);

    /// <summary>Orders floors of one type and builds them, winning every challenge and taking every offer on the way.</summary>
    static void BuildUntilDone(TestGame game, TaskInfo task, int type)
    {
        var ui = game.Ui;
        // Goes on after completion while a challenge, popup or scene is still up, so that the
        // caller can tap the missions button. The limit on turns keeps a mission that never
        // completes from looping for ever.
        for (var turn = 0; turn < 3000 && (!task.isCompleted || IsInterrupted()); turn++)
        {
            if (Levels.mode == GameMode.TAP) game.Tap(TestGame.OpenScene);
            else if (ui.tapChallengePopup.Active) game.Run(4).Tap(ui.tapChallengePopup.bottomButton).Run(1);
            else if (ui.milestoneLandmarkPopup.Active) game.Run(1).Tap(ui.milestoneLandmarkPopup.button).Run(1);
            else if (game.IsPrompting) game.Accept();
            else if (game.Stage.isBusy) game.Run(0.5f).Tap(TestGame.OpenScene);
            else
            {
                // Falls back to type 0 when the wanted type cannot be built at the moment, so that
                // construction never stands still.
                var order = Levels.types[Levels.types[type].canBuild ? type : 0];
                if (Levels.Empty()) Levels.ClickAddToQueue(order, null, Enums.AddToQueueSource.FAST);
                game.Hold(1);
            }
        }

        bool IsInterrupted() => Levels.mode == GameMode.TAP || ui.isDarkerOverUIShown || game.Stage.isBusy;
    }
}
