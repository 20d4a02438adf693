/*
 * Follows a tournament from its rivals' scores and its countdown to the prize and the wait for the
 * next one. InTournament opens a game with a given score and time left, and the tests then build,
 * buy, go away, lose the connection or reopen. Race and Score look up the current state through
 * Controller each time they are read, so they stay valid after a reopen. Standings copies the rows
 * out as values, for comparison with a later state.
 */
namespace Stackory.Game.Tests.Menus;

public sealed class TournamentTests
{
    static TournamentFeature Race => Controller.levels.tournamentFeature;
    /// <summary>
    /// The rank serves as an index into players, so this finds the player's row wherever the
    /// standings have moved it.
    /// </summary>
    static int Score => Race.players[Race.GetPlayerRank()].floors;

    /// <summary>
    /// Rivals start from 0 with 48 hours left and have their final scores by 12 hours left, which
    /// is why the last two rows agree. The last slot then reaches 300, the third argument of Of.
    /// </summary>
    [Theory]
    [InlineData(48, new[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData(24, new[] { 0, 0, 0, 1, 2, 3, 6, 9, 13, 18, 24, 32, 41, 58, 76, 102, 127, 170, 212 })]
    [InlineData(12, new[] { 0, 0, 0, 1, 3, 5, 8, 12, 17, 24, 32, 44, 58, 77, 102, 134, 175, 229, 300 })]
    [InlineData(0, new[] { 0, 0, 0, 1, 3, 5, 8, 12, 17, 24, 32, 44, 58, 77, 102, 134, 175, 229, 300 })]
    public void The_rivals_scores_follow_from_the_time_alone(int hoursLeft, int[] scores) =>
        Assert.Equal(scores, Enumerable.Range(0, 19).Select(slot => RivalScores.Of(slot, 1234, 300, hoursLeft * 3600)));

    /// <summary>
    /// The words leave out a zero unit but keep the seconds: 88205 seconds have no hours beyond the
    /// day, giving 1d 30m 5s. The clock has no days and counts 24 hours instead.
    /// </summary>
    [Theory]
    [InlineData(24 * 3600 + 30 * 60 + 5, "ENDS IN 1d 30m 5s", "24:30:05")]
    [InlineData(3600, "ENDS IN 1h 0s", "1:00:00")]
    [InlineData(9, "ENDS IN 9s", "00:09")]
    public void The_time_left_is_shown_in_words_and_as_a_clock(int seconds, string words, string clock)
    {
        // The extra 1.5 seconds cover what passes before the text is read: a tournament opened
        // with 10.5 seconds left must show 9.
        using var game = TestGame.InTournament(0, TimeSpan.FromSeconds(seconds + 1.5));

        Assert.Equal((words, clock), (Race.GetTimeString(), game.Ui.tournamentButton.timer.Text));
    }

    [Fact]
    public void The_countdown_keeps_time_at_144_frames_a_second()
    {
        using var game = TestGame.InTournament(0, TimeSpan.FromHours(47) + TimeSpan.FromSeconds(1.5));
        // Ten seconds are now 1440 frames, so losing one millisecond in each would already put the
        // clock off by more than a second.
        game.FrameTime = 1 / 144f;

        Assert.Equal("46:59:50", game.Run(10).Ui.tournamentButton.timer.Text);
    }

    [Fact]
    public void A_tournament_counts_built_bought_and_unwatched_floors_through_restarts_and_time_away()
    {
        using var game = TestGame.InTournament(score: 5, TimeSpan.FromHours(30), floors: 52, queued: 3);

        // Holding the press speeds the first queued floor to its end, which brings the score from
        // 5 to 6. The game closes right after, so the new score has to be in the save.
        game.Press(TestGame.OpenScene).RunUntil(() => Score == 6).Release(TestGame.OpenScene).CloseAndReopen().Run(1);
        Assert.Equal((6, true), (Score, Race.isEnabled));

        // The two floors left in the queue are finished while away, 6 + 2 = 8. With 30 - 18.5 =
        // 11.5 hours left the tournament is still on.
        game.Away(TimeSpan.FromHours(18.5)).Run(1).Tap(game.Ui.offlineProgress.collect).Run(2);
        Assert.Equal(8, Score);

        game.Levels.AddFloors(10);
        game.Tap(game.Ui.tournamentButton).Run(1);
        var rows = game.Ui.tournamentPopup.ratingItems;
        // The ten bought floors make 8 + 10 = 18. That beats the rival with 17 and trails ten
        // others, from 24 up to 300, so the player is in row 10.
        Assert.Equal(("300", "18", Leaderboards.UserName), (rows[0].floor.Text, rows[10].floor.Text, rows[10].name.Text));
        Assert.Equal(rows[10].AnchoredY, game.Ui.tournamentPopup.checkedPlayerOutsiderBackground.AnchoredY);
    }

    [Fact]
    public void A_new_tournament_starts_from_nothing_and_leaves_the_last_ones_standings_as_they_ended()
    {
        using var game = TestGame.InTournament(score: 5, TimeSpan.FromHours(30));
        Race.Create(game.Levels.FullTime);
        Race.AddLevel();
        Race.AddLevel();
        // The values are copied before the next Create, so a change to the old tournament's
        // players would show up as a difference below.
        var (last, ended) = (Race.tournament!, Standings());

        Race.Create(game.Levels.FullTime);

        Assert.NotSame(last, Race.tournament);
        Assert.Equal(ended, Standings(last));
        Assert.Equal(2, ended.Single(player => player.isPlayer).floors);
        Assert.All(Race.players, player => Assert.Equal(0, player.floors));
        Assert.Equal(Leaderboards.UserName, Race.players[Race.GetPlayerRank()].name);
    }

    static (string name, int floors, bool isPlayer)[] Standings(TournamentFeature.Tournament? of = null) =>
        [.. (of ?? Race.tournament!).players.Select(player => (player.name, player.floors, player.isPlayer))];

    [Fact]
    public void The_player_is_named_in_the_language_of_the_game_not_of_the_tournaments_start()
    {
        using var game = TestGame.InTournament(score: 5, TimeSpan.FromHours(30), language: "ru");
        // Puts a name in another language into the standings, as a start in that language would.
        // The row must not show it but take the word of the game's own language.
        Race.players.Single(player => player.isPlayer).name = "YOU";

        game.Tap(game.Ui.tournamentButton).Run(1);

        Assert.Equal("ТЫ", game.Ui.tournamentPopup.ratingItems[Race.GetPlayerRank()].name.Text);
    }

    /// <summary>
    /// The rivals end at 300, 229 and 175, so these scores come first, second, third and fourth.
    /// The fourth place gets nothing, and the first also gets a character.
    /// </summary>
    [Theory]
    [InlineData(301, 200, 1)]
    [InlineData(230, 100, 0)]
    [InlineData(176, 50, 0)]
    [InlineData(174, 0, 0)]
    public void Each_place_gets_its_prize_once_whatever_the_connection_does(int score, int prize, int characters)
    {
        // With one hour left and two spent away, the tournament ends while the game is not
        // running.
        using var game = TestGame.InTournament(score, TimeSpan.FromHours(1)).Run(2).Away(TimeSpan.FromHours(2)).Run(1);
        var (ui, floorsWorth) = (game.Ui, game.Levels.GetBonusReward());

        game.Tap(ui.tournamentButton).Run(1);
        Assert.Equal(prize > 0, ui.tournamentWinPopup.Active);
        // The second tap on the claim button must not pay again; the gems and coins at the end
        // would show it.
        if (prize > 0) game.Tap(ui.tournamentWinPopup.claimButton).Tap(ui.tournamentWinPopup.claimButton).Run(4);
        if (characters > 0) game.Accept().RunUntil(() => ui.tournamentPopup.Active);
        game.Run(1).Tap(ui.tournamentPopup.close).Run(1);
        Assert.False(ui.isDarkerOverUIShown);

        game.Time.IsReachable = false;
        // Without a connection the button stays, even after the prize has been claimed, and the
        // standings can still be opened and closed. It goes within six seconds of the connection's
        // return.
        Assert.True(game.Run(26).Ui.tournamentButton.Active);
        game.Tap(ui.tournamentButton).Run(1).Tap(ui.tournamentPopup.close).Run(1);
        game.Time.IsReachable = true;
        Assert.False(game.Run(6).Ui.tournamentButton.Active);
        game.CloseAndReopen().Run(1);

        Assert.False(game.Ui.tournamentButton.Active);
        Assert.Equal((prize, characters), (game.Gems, game.Levels.characters.Count));
        // The prize comes with coins as well: 200 gems bring 200 times the worth of a floor, as
        // measured before the claim.
        Assert.Equal(prize * floorsWorth, game.Coins, tolerance: 1e-2);
    }

    [Fact]
    public void Standings_that_are_open_at_the_end_give_way_to_the_prize_and_the_next_race_waits_two_minutes()
    {
        using var game = TestGame.InTournament(score: 230, TimeSpan.FromSeconds(4));
        var ui = game.Ui;

        game.Tap(ui.tournamentButton).Run(5);
        Assert.Equal((false, true), (ui.tournamentPopup.Active, ui.tournamentWinPopup.Active));
        // A day later would be long enough, but the unclaimed prize holds the next tournament
        // back.
        Assert.False(Race.IsItTimeForNextTournament(game.Levels.FullTime + TimeSpan.TicksPerDay));

        game.Tap(ui.tournamentWinPopup.claimButton).Run(1);
        Assert.True(ui.tournamentPopup.Active);
        Assert.False(Race.IsItTimeForNextTournament(game.Levels.FullTime + 100 * TimeSpan.TicksPerSecond));
        Assert.True(Race.IsItTimeForNextTournament(game.Levels.FullTime + 121 * TimeSpan.TicksPerSecond));
    }

    [Fact]
    public void The_standings_are_covered_as_soon_as_the_connection_is_lost()
    {
        using var game = TestGame.InTournament(score: 5, TimeSpan.FromHours(5));
        var popup = game.Tap(game.Ui.tournamentButton).Ui.tournamentPopup;
        // Going back to true checks that the cover also goes away again. WidgetAt finds what a
        // press in the middle would hit, so a cover lying beneath the popup would not pass.
        foreach (var isReachable in (bool[])[true, false, true])
        {
            game.Time.IsReachable = isReachable;
            game.Step(2);
            Assert.Equal(!isReachable, Pointer.WidgetAt(TestGame.CentreOf(popup)) is OfflineCover);
        }
    }

    [Fact]
    public void A_start_on_an_empty_moon_keeps_the_tournament()
    {
        using var game = TestGame.InTournament(score: 77, TimeSpan.FromHours(5));
        // The other location has no floors, so the game reopens on an empty tower; score and
        // button must come through that.
        Controller.game.ChangeLocation(1);

        game.Run(3).CloseAndReopen().Run(1);

        Assert.Equal((0, 77, true), (game.Floors, Score, game.Ui.tournamentButton.Active));
    }
}
