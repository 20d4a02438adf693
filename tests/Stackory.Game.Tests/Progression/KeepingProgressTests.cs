/*
 * Checks that a tower, its money and its orders survive closing, crashing, minimising, switching
 * location and losing the time server. The tests put a game into a chosen state through an edited
 * save, let it stop or be away, and compare what Open brings back. WithTopFloor prepares a tower
 * whose top floor has a given layout and number of blocks, and Describe turns the state into text
 * for comparison. Much of the state is read through the static Controller, so it belongs to the
 * game opened last.
 */
namespace Stackory.Game.Tests;

public sealed class KeepingProgressTests
{
    const int Bonus = LevelsController.BONUS_FLOOR, Odd = LevelsController.ODD_FLOOR;

    public static TheoryData<string> Layouts =>
    [
        "hall", "farm_3", "bonus_chest", "viewpoint", "hell_jailed_cat", "duck", "end_portal", "cafeteria",
        "cake", "mushroom", "pigeon", "helicopter", "nyancat", "pizza", "imposter",
    ];

    [Theory, MemberData(nameof(Layouts))]
    public void A_floor_saved_at_any_block_comes_back_as_it_was_and_building_goes_on(string layout)
    {
        foreach (var share in (float[])[0, 0.1f, 0.5f, 0.995f, 1])
        {
            using var game = WithTopFloor(layout, blocks: 1);
            // For a sequence of 201 blocks the five shares stop at 0, 20, 100, 199 and 200, which
            // covers both ends and the block before the last.
            var stop = (int)((Controller.sequence.GetSequenceLength(false) - 1) * share);
            game.FrameTime = 0.1f;
            // The press is let go 20 blocks early, so the stop is approached without it and not
            // overshot by a held press. For stops up to 20 this wait is met from the start.
            game.Press(TestGame.OpenScene).RunUntil(() => Controller.sequence.index >= stop - 20).Release(TestGame.OpenScene);
            game.RunUntil(() => Controller.sequence.index >= stop);

            var floors = game.Floors;
            // The description is taken after Close, so it includes whatever closing itself
            // settled.
            var before = Describe(game.Close());
            Assert.Equal(before, Describe(game.Open()));
            // A scene may hold building up. It is played through and declined, and then the floor
            // count must still rise.
            game.BuildUntil(() => game.Floors > floors || game.Stage.isBusy).PlayScenes(accept: false).BuildUntil(() => game.Floors > floors);
            Assert.Empty(game.Errors);
        }
    }

    [Theory]
    [InlineData("bonus_chest", Bonus, 1)]
    [InlineData("cake", Odd, 3)]
    public void A_bonus_or_special_floor_that_had_not_started_uses_up_no_order_and_pays(string layout, int type, int factor)
    {
        using var game = WithTopFloor(layout, blocks: 0).Run(1);
        // Both queued orders must still be there: a floor with no block laid keeps its type
        // without taking one.
        Assert.Equal((type, 2), (game.Levels.current.index, game.Levels.levels.Count));
        Assert.Equal(factor * game.Levels.GetBonusBlockMoney(), game.Levels.current.moneyPerBlock);

        var coins = game.Close().Coins;
        // Thirty seconds at four blocks a second are 120 blocks. The left side runs first, so
        // moneyPerBlock is read from the reopened game.
        Assert.True(game.Away(TimeSpan.FromSeconds(30)).CloseAndReopen().Coins >= coins + 120 * game.Levels.current.moneyPerBlock);
    }

    [Theory]
    [InlineData(14, 1, 2)]
    [InlineData(14, short.MaxValue, 2)]
    [InlineData(300, 900, 10)]
    public void A_restart_during_a_rewarded_floor_or_its_last_block_does_not_lose_the_gems(int floor, int blocks, int gems)
    {
        using var game = TestGame.WithTower(floor, edit: state =>
        {
            state.locations[0].lastFloorCount = blocks;
            // Taking both marks out of the saved set leaves them to be reached again, so their
            // rewards do not count as already given.
            state.locations[0].milestones.ExceptWith([Landmark.PISA, Milestones.CLOUDS]);
        });
        // The second restart checks that the gems were saved, and the exact count also catches a
        // reward paid twice.
        game.Away(TimeSpan.FromHours(1)).CloseAndReopen().CloseAndReopen();
        Assert.Equal(gems, game.Gems);
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(100, 400)]
    [InlineData(-3600, 0)]
    public void Time_away_builds_four_blocks_a_second_whether_closed_or_minimised(int seconds, int blocks)
    {
        using var game = WithTopFloor("farm_3", blocks: 100);
        var start = Controller.sequence.index;
        game.Away(TimeSpan.FromSeconds(seconds));
        // 100 seconds give 400 blocks, but 4 seconds give none rather than 16, and a clock turned
        // back an hour takes none away. The margin allows for blocks laid by the frames around the
        // absence.
        Assert.InRange(Controller.sequence.index - start, blocks, blocks + 2);

        start = Controller.sequence.index;
        game.Minimise(TimeSpan.FromSeconds(seconds));
        Assert.InRange(Controller.sequence.index - start, blocks - 3, blocks + 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Earnings_while_away_survive_closing_the_window_or_a_crash(bool isClosed)
    {
        using var game = TestGame.WithTower(floors: 3, queued: 3).Away(TimeSpan.FromHours(1));
        // Coins still on their way are held in Owed, apart from the balance. The sum is what the
        // player must have after reopening.
        var (owed, milk) = (game.Coins + game.Levels.Owed.Coins, game.Levels.resources[1] + game.Levels.Owed.Resource(1));
        Assert.True(owed > 3000 && milk > game.Levels.resources[1]);

        // The crash case never calls Close, so only what was saved during these 2.5 seconds can
        // come back.
        if (isClosed) game.Close();
        else game.Run(2.5f);
        game.Open();
        Assert.Equal((6, owed, milk), (game.Floors, game.Coins, game.Levels.resources[1]));
    }

    [Fact]
    public void Switching_location_keeps_what_was_in_flight_where_it_was_earned()
    {
        using var game = TestGame.WithTower(floors: 5, location: 1);
        game.Levels.AddReward(1000);
        game.Levels.Save();
        Controller.game.EarthClicked();
        // This 1000 counts the floors of the other tower. The reward of 1000 coins must not appear
        // in that tower's balance, which stays 0.
        Assert.Equal((1000, 0), (game.Run(3).Floors, game.Coins));

        game.Open();
        Controller.game.MoonClicked();
        Assert.Equal(5, game.Floors);
        Assert.Equal(1000, game.Coins, tolerance: 1e-9);
    }

    [Fact]
    public void Without_the_time_the_game_goes_on_and_starts_its_clock_when_the_connection_returns()
    {
        using var game = WithTopFloor("farm_3", blocks: 100);
        game.Time.IsReachable = false;
        game.Away(TimeSpan.FromHours(1)).Run(21);
        Assert.False(game.Levels.IsStarted);
        // An hour away would be 14,400 blocks at four a second. An index this low shows that
        // unconfirmed time was not credited.
        Assert.InRange(Controller.sequence.index, 200, 210);

        game.Time.IsReachable = true;
        game.Run(6);
        Assert.Equal(game.Time.Now, new DateTime(game.Levels.FullTime), TimeSpan.FromSeconds(0.1));
    }

    [Fact]
    public void A_server_that_answers_after_the_game_stopped_waiting_still_starts_the_clock()
    {
        using var game = TestGame.WithTower(floors: 3, queued: 2).Run(1).Close();
        game.Time.AnswerSeconds = 15;
        // The answer takes 15 seconds: after 11 the clock is not started, after 16 it is.
        Assert.False(game.Open().Run(11).Levels.IsStarted);
        Assert.True(game.Run(5).Levels.IsStarted);
    }

    static TestGame WithTopFloor(string layout, int blocks) => TestGame.WithTower(layout == "hall" ? 1 : 5, queued: 2, edit: state =>
    {
        var (earth, top) = (state.locations[0], state.locations[0].floorsHistory[^1]);
        top.layoutName = layout;
        // A layout without an index in the resources gets a palette named after itself, with
        // "_palette" added.
        if (Controller.resources.GetIndexByLayoutName(layout) < 0) top.paletteName = layout + "_palette";
        earth.lastFloorCount = blocks;
        earth.characters = [new() { name = "cat_snow", level = 2 }];
        state.hard = 9;
    });

    static string Describe(TestGame game) => string.Join('\n', [
        $"{game.Floors} floors, {game.Coins} coins, {game.Gems} gems",
        // Opening runs a frame. If that drops a floor's last block, the next floor is laid out, but not begun.
        .. Controller.sequence.floorsHistory.Take(game.Floors),
        .. game.Levels.resources,
        .. game.Levels.levels.ToArray(),
        .. game.Levels.characters.Select(owned => (owned.info.name, owned.level)),
        .. game.Levels.tasks.Select(task => (task.type, task.intCurrent, task.intGoal, task.doubleGoal, task.extra))]);
}
