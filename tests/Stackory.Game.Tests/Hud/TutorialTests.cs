/*
 * Plays the tutorial with simulated taps and holds, and checks what interrupts, repeats or skips a
 * lesson. Most tests alternate ReachLesson, which runs the game until the stage is busy, with
 * Obey, which makes the gesture the current step asks for and waits for the step count to rise.
 * StepsDone and Slot read the static Controller, so they need no game argument and go on working
 * after CloseAndReopen.
 */
namespace Stackory.Game.Tests;

public sealed class TutorialTests
{
    const int AllSteps = GameController.tutorialStepsAll;

    static int StepsDone => Controller.game.tutorialSteps;

    static FastNewFloor Slot => Controller.ui.GetFastFloorByIndex(0);

    [Fact]
    public void A_new_player_is_guided_through_four_steps_and_gets_the_screen_back_as_it_was()
    {
        using var game = TestGame.New().Watched();
        var before = Places(game);
        while (StepsDone < AllSteps) Obey(ReachLesson(game).Run(7));

        Assert.Equal(before, Places(game));
        // Both events are expected for each step, in order and without repeats; the list opens
        // with "tutorial_step_started {'tutorial_step':1}".
        Assert.Equal(
            from step in Enumerable.Range(1, AllSteps)
            from end in (string[])["started", "completed"]
            select $"tutorial_step_{end} {{'tutorial_step':{step}}}",
            game.Events("tutorial_step"));
        StageAssert.AllIsGivenBack(game);
        game.RunUntil(() => game.Ui.speedButton.Active, limit: 10);

        // The parent is compared as well as the position, because a widget left under another
        // parent could still stand in the right place.
        static (Node?, Vec3)[] Places(TestGame game) => Array.ConvertAll(
            (Widget[])[Slot, game.Ui.fastUpgrade, game.Ui.floorsQueue, game.Ui.floorsQueue.currentFloorIcon],
            widget => (widget.Parent, widget.Position));
    }

    [Theory, InlineData(0), InlineData(1), InlineData(2), InlineData(3)]
    public void A_step_that_was_cut_short_by_closing_the_game_is_taught_again(int step)
    {
        using var game = TestGame.New();
        while (StepsDone < step) Obey(ReachLesson(game));
        // The game is closed two seconds into the lesson, before its gesture is made, so the count
        // must come back unchanged and the same lesson must follow.
        ReachLesson(game).Run(2).CloseAndReopen().Watched();
        Assert.Equal(step, StepsDone);

        while (StepsDone < AllSteps) Obey(ReachLesson(game));
        StageAssert.AllIsGivenBack(game);
        Assert.False(game.CloseAndReopen().Run(8).Stage.isBusy);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_first_floor_ordered_early_needs_no_lesson(bool fromMenu)
    {
        using var game = TestGame.New();
        // Both routes order a floor before a lesson has appeared: through the first row of the
        // build menu, or with two taps on the quick slot.
        if (fromMenu) game.Tap(game.Ui.addNewFloor).Run(2).Tap(game.Ui.buildMenu.items[0].build);
        else game.Tap(Slot).Tap(Slot);
        Assert.Equal((1, false), (StepsDone, game.Stage.isBusy));
        Assert.True(game.Step(2).Levels.IsStarted);
    }

    [Fact]
    public void The_first_floor_keeps_the_clock_when_the_time_cannot_be_had()
    {
        using var game = TestGame.New().Run(30);
        var before = game.Levels.FullTime;
        game.Time.IsReachable = false;
        game.Tap(Slot).Tap(Slot).Run(1);
        Assert.Equal(1, StepsDone);
        // FullTime counts ticks, so the one second played must add at least 10,000,000 of them
        // even though the time service cannot be reached.
        Assert.InRange(game.Levels.FullTime - before, TimeSpan.TicksPerSecond, long.MaxValue);
    }

    [Fact]
    public void Only_one_long_press_ends_the_lesson_on_holding()
    {
        using var game = TestGame.New();
        // The two presses last 0.8 s together, longer than the single press of 0.6 s that passes
        // below, so holding time must not add up across presses.
        ReachLesson(game.Tap(Slot)).Run(2).Hold(0.4f).Hold(0.4f).Run(2);
        Assert.Equal(1, StepsDone);
        game.Hold(0.6f).Run(1.1f);
        Assert.Equal(2, StepsDone);
    }

    [Fact]
    public void The_upgrade_lesson_waits_again_when_the_coins_were_spent_in_a_menu()
    {
        using var game = TestGame.New();
        while (StepsDone < 2) Obey(ReachLesson(game));
        // Exactly one price is paid in while the upgrades menu is open, and the menu's own upgrade
        // then spends it. The lesson has to stay away until ReachLesson pays the price in again.
        game.Tap(game.Ui.upgrades).Levels.AddReward(game.Levels.min.price);
        game.Run(7).Tap(game.Ui.floorTypesUpgrades.upgradeButton).Tap(game.Ui.floorTypesUpgrades.close).Run(3);
        Assert.Equal((2, false), (game.Levels.types[0].pump, game.Stage.isBusy));

        Obey(ReachLesson(game));
        Assert.Equal(3, StepsDone);
    }

    [Fact]
    public void A_step_waits_for_a_scene_that_holds_the_stage_and_a_scene_for_a_step()
    {
        using var game = TestGame.New().Watched();
        game.Stage.ShowSpeed(() => { });
        Assert.True(game.Run(8).IsPrompting);
        Assert.Empty(game.Stage.container.Children);

        var isAccepted = false;
        // The roles are now reversed: Refuse ends the speed scene, the two seconds let the step
        // take the stage, and this scene's prompt has to wait until the tap on the slot completes
        // the step.
        game.Refuse().Run(2).Stage.ShowHoldManager(() => isAccepted = true);
        Assert.False(game.Run(2).IsPrompting);
        game.Tap(Slot).Accept().Run(1);
        Assert.Equal((1, true), (StepsDone, isAccepted));
    }

    [Theory, InlineData(1), InlineData(2), InlineData(3), InlineData(4)]
    public void A_player_who_clicks_everything_all_the_time_still_gets_through(int seed)
    {
        using var game = TestGame.New(seed).Watched();
        // The seed fixes the sequence of clicks, so a failing case can be repeated. Slot is listed
        // twice among the seven targets and is therefore drawn twice as often as the others.
        var (ui, dice) = (game.Ui, new Random(seed));
        Widget[] targets =
            [Slot, Slot, ui.GetFastFloorByIndex(1), ui.fastUpgrade.button, ui.addNewFloor, ui.upgrades, ui.viewButton];
        game.FrameTime = 0.1f;
        for (var turn = 0; StepsDone < AllSteps; turn++)
        {
            Assert.True(turn < 400, $"Stuck after step {StepsDone}");
            // Next(3) gives 0 to 2 and the loop runs down to 0 inclusive, so a turn makes one to
            // three taps.
            for (var clicks = dice.Next(3); clicks >= 0; clicks--)
                game.Tap(targets[dice.Next(targets.Length)]).Run(dice.NextSingle());
            // What the random taps opened is closed again before the hold. Otherwise a menu left
            // open would keep the turn from building, and the step count might never move.
            foreach (var close in (Button[])[ui.buildMenu.close, ui.floorTypesUpgrades.close])
                if (close.IsActiveInWorld) game.Run(0.5f).Tap(close);
            if (game.Levels.isScrollMode) game.Run(1).Tap(ui.viewButton);
            if (game.Stage.prompt.refuse.IsActiveInWorld) game.Refuse();
            if (!ui.AreUpgradesOrMapOrBuildMenusShown()) game.Hold(3 * dice.NextSingle());
        }
        Assert.Empty(game.Stage.container.Children);
        Assert.Empty(game.Errors);
    }

    [Theory, InlineData(0), InlineData(1), InlineData(2), InlineData(3)]
    public void A_finished_game_that_arrives_from_the_cloud_ends_the_lesson(int step)
    {
        using var game = TestGame.New().Watched();
        while (StepsDone < step) Obey(ReachLesson(game));
        ReachLesson(game).Run(2);

        // The save arrives two seconds into a lesson, so loading it has to clear the stage as well
        // as mark the remaining steps as done.
        Controller.game.LoadGame(Towers.Saved(floors: 14), applyPurchases: true);
        StageAssert.AllIsGivenBack(game);
        Assert.Equal(AllSteps, StepsDone);
    }

    [Fact]
    public void The_hands_of_the_history_view_go_when_it_is_left_and_never_return()
    {
        using var game = TestGame.WithTower(14).Run(1);
        // The button toggles the view: this tap enters it, the next leaves it and the third enters
        // it again, this time without hands.
        Assert.Equal(2, game.Tap(game.Ui.viewButton).Run(1).Stage.overlay.Children.OfType<Hand>().Count());
        Assert.Empty(game.Tap(game.Ui.viewButton).Run(2).Stage.overlay.Children);
        Assert.Empty(game.Tap(game.Ui.viewButton).Run(1).Stage.overlay.Children);
        Assert.True(game.Levels.isScrollMode);
    }

    /// <summary>Plays on until the teacher appears.</summary>
    static TestGame ReachLesson(TestGame game)
    {
        // The third and fourth lessons have preconditions: enough coins for the quick upgrade, and
        // an open farm. They are met here so that the stage can become busy within the limit.
        if (StepsDone == 2 && !game.Levels.isFastUpgradeEnabled()) game.Levels.AddReward(game.Levels.min.price);
        if (StepsDone == 3 && !game.Levels.isFarmOpened()) game.OpenFarm();
        return game.RunUntil(() => game.Stage.isBusy, limit: 10);
    }

    static void Obey(TestGame game)
    {
        // Read before the gesture, because the gesture itself may raise the count; the wait below
        // compares against this earlier value.
        var step = StepsDone;
        _ = step switch
        {
            0 => game.Tap(Slot),
            1 => game.Hold(1.7f),
            2 => game.Tap(game.Ui.fastUpgrade.button),
            _ => game.Tap(Slot).Tap(Slot).Run(1).Tap(Slot),
        };
        game.RunUntil(() => StepsDone > step, limit: 1.5f);
    }
}
