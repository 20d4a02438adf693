/*
 * Exercises saves and best scores that games share through a cloud folder, and FolderCloudStore on
 * its own. A test object owns one temporary folder, which Sharing gives to its games and Dispose
 * deletes. PlayAWhile opens a game, plays long enough to upload and closes it, so the order of
 * these calls decides who finds whose copy. The store answers through callbacks, so tests that use
 * it directly step a game before they look at the answers.
 */
namespace Stackory.Game.Tests;

public sealed class CloudTests : IDisposable
{
    readonly DirectoryInfo cloud = Directory.CreateTempSubdirectory("stackory-cloud-");

    public void Dispose() => cloud.Delete(recursive: true);

    [Theory]
    [InlineData(5, 23)]
    [InlineData(23, 5)]
    public void Two_games_that_share_a_cloud_folder_end_up_with_the_taller_tower(int first, int second)
    {
        using var one = Sharing(first);
        PlayAWhile(one);
        using var other = Sharing(second);
        // The tuple is evaluated from left to right, so the second game plays before the first
        // returns. With 5 and 23 the first game picks up the taller tower on its return; with 23
        // and 5 the second finds it already in the folder.
        Assert.Equal((23, 23), (PlayAWhile(other), PlayAWhile(one)));
        Assert.Empty(one.Errors.Concat(other.Errors));
    }

    [Theory]
    [InlineData(CloudStatus.TimeoutError)]
    [InlineData(CloudStatus.Success)]
    public void Uploads_go_once_the_cloud_copy_was_asked_for_even_when_it_could_not_be_read(CloudStatus status)
    {
        var store = new CountingStore(status);
        using var game = Sharing(5);
        game.Services = local => local with { Cloud = store };
        PlayAWhile(game);
        Assert.Equal(1, store.Commits);
    }

    [Fact]
    public void A_taller_copy_waits_for_the_earnings_on_offer_so_that_no_gems_are_paid_for_nothing()
    {
        // The save holds 10 gems, and ten minutes away bring up the window with the offline
        // earnings before the taller copy arrives.
        using var game = TestGame.WithTower(12, queued: 3, edit: save => save.hard = 10).Away(TimeSpan.FromMinutes(10)).Run(1);
        var taller = Towers.Saved(40);
        taller.hard = 25;
        Controller.game.LoadedCloudSaving(taller);

        // Collecting is paid from the old save's 10 gems, and the copy takes over afterwards with
        // its 25 intact. Had the copy come in first, the price would have come off the 25.
        game.Run(1).Tap(game.Ui.offlineProgress.collectGems).Run(3);
        Assert.Equal((40, 25), (game.Floors, game.Gems));
    }

    [Fact]
    public void The_folder_keeps_the_copy_that_was_played_longest()
    {
        using var game = new TestGame();
        using var store = new FolderCloudStore(cloud.FullName);
        byte[] kept = [];
        // The number is both the content and the minutes played, so the result tells which commit
        // won: 9 replaces 3, and 4 must not replace 9.
        foreach (var minutes in new byte[] { 3, 9, 4 }) store.Commit("saving", new[] { minutes }, TimeSpan.FromMinutes(minutes), _ => { });
        store.Read("saving", (_, data) => kept = data);
        game.Step(2);
        Assert.Equal([9], kept);
    }

    [Fact]
    public void Each_commit_answers_its_own_caller_and_keeps_its_own_copy_when_the_next_comes_before_the_answer()
    {
        using var game = new TestGame();
        using var store = new FolderCloudStore(cloud.FullName);
        List<string> answers = [];
        void Commit(string key, byte minutes) =>
            store.Commit(key, new[] { minutes }, TimeSpan.FromMinutes(minutes), status => answers.Add($"{key} {status}"));

        // RunAll finishes the first write without stepping the game, so the second commit is made
        // while the first answer is still due. An answer or a buffer shared between commits would
        // show up as a wrong name or a wrong byte.
        Commit("one", 1);
        ((SteppedWorkers)game.Host.Workers).RunAll();
        Commit("two", 2);
        game.Step(2);
        Commit("three", 3);
        game.Step(2);

        Assert.Equal(["one Success", "two Success", "three Success"], answers);
        Dictionary<string, byte[]> kept = [];
        foreach (var key in (string[])["one", "two", "three"]) store.Read(key, (_, data) => kept[key] = data);
        game.Step(2);
        Assert.Equal([[1], [2], [3]], [kept["one"], kept["two"], kept["three"]]);
    }

    [Fact]
    public void Games_that_share_a_folder_share_a_table_of_best_scores_for_each_location()
    {
        // Leaderboards is reached statically, so the rival's 30 has to be reported before the
        // second game opens and takes over.
        using var rival = Sharing(1, "Attic").Open().Run(2);
        Leaderboards.Report(30);
        rival.Step();
        // One unreadable table among the others must not spoil the list for the rest.
        File.WriteAllText(Path.Combine(cloud.FullName, "scores", "damaged.json"), """{ "best": null }""");

        using var game = Sharing(1).Open().Run(2);
        Leaderboards.Report(12);
        game.Step().CloseAndReopen().Run(2);
        // 7 is below the 12 of the earlier session, so the list must still show 12. A game without
        // a player name appears as YOU.
        Leaderboards.Report(7);
        Leaderboards.Show();
        var screen = game.Run(1).Find<HighScores>();
        Assert.Contains("Attic 30 YOU 12", string.Join(' ', screen.FindAll<Label>().Select(label => label.Text)));
        // Second of two entries gives 0.5; the other location, which has no scores yet, gives 0.
        Assert.Equal(0.5, Leaderboards.UserRank);

        game.Tap(screen.ok).Run(1);
        Assert.True(screen.IsDestroyed);
        Leaderboards.SwitchLeaderboard(1);
        Assert.Equal(0, Leaderboards.UserRank);
    }

    [Fact]
    public void A_cloud_folder_out_of_reach_is_mentioned_only_when_the_player_asks_for_the_scores()
    {
        using var game = Sharing(5);
        // A plain file now stands at the path the game takes for its cloud folder, so nothing can
        // be created or read below it. The setting has to change before the game opens.
        File.WriteAllText(game.Settings.CloudFolder = Path.Combine(cloud.FullName, "a file"), "");
        Assert.Equal(5, PlayAWhile(game));
        Assert.Null(game.Ui.saveAlert.Shown);

        Leaderboards.Show();
        Assert.Equal("Couldn't load leaderboards", game.Step(2).Ui.saveAlert.Shown);
    }

    /// <summary>Long enough for one upload. Returns the height of the tower.</summary>
    static int PlayAWhile(TestGame game) => game.Open().Run(36).Close().Floors;

    /// <summary>
    /// A frame of 0.25 seconds keeps the long runs short: the 36 seconds of PlayAWhile take 144
    /// frames.
    /// </summary>
    TestGame Sharing(int floors, string name = "") =>
        new TestGame { FrameTime = 0.25f, Settings = new() { CloudFolder = cloud.FullName, PlayerName = name } }
            .WithSave(() => Towers.Saved(floors));

    sealed class CountingStore(CloudStatus status) : ICloudStore
    {
        public int Commits { get; private set; }

        /// <summary>
        /// Answers within the call and without any bytes, so neither status brings a copy that
        /// could be loaded.
        /// </summary>
        public void Read(string key, Action<CloudStatus, byte[]> read) => read(status, []);

        /// <summary>
        /// Counts the upload but does not call written, so the game sees it as still unanswered.
        /// </summary>
        public void Commit(string key, ReadOnlyMemory<byte> data, TimeSpan playedTime, Action<CloudStatus> written) => Commits++;
    }
}
