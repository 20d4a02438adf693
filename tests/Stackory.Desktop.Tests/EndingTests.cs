/*
 * Ends the real game cleanly or by force and checks what its save still holds. The tests share one
 * RealGame per instance and start it again on the same data folder, so each start goes on from
 * what the last ending left. Saves are read back through the game's own loader in a TestGame, or
 * through PlainReader.
 */
namespace Stackory.Desktop.Tests;

public sealed class EndingTests : IDisposable
{
    const int Floors = 12;

    readonly RealGame game = RealGame.WithTower(Floors, queued: 5);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Asked_to_end_it_saves_first()
    {
        // The history view makes no saves of its own accord, so a save that appears is the last one.
        game.Start().OpenHistoryView();
        File.Delete(game.PathOf(PersistentManager.Saving));

        game.Program.TerminateCleanly();
        // A missing save counts as 0 floors and so fails the range.
        Assert.InRange(game.Save?.FloorsInAll ?? 0, Floors, Floors + 5);
    }

    [Fact]
    public void Killed_at_any_moment_it_leaves_a_save_that_loads_and_starts_again()
    {
        for (var round = 0; round < 8; round++)
        {
            var reached = game.Start().NextSave();
            // Rounds 0 and 4 kill after a random delay, the other six at change 1 to 6 of a save,
            // as the upper bound is excluded.
            var moment = round % 4 == 0 ? KillAfter(Random.Shared.Next(2000)) : KillWhileSaving(Random.Shared.Next(1, 7));

            // The check opens a copy, so that it leaves the real folder alone for the next round.
            using var reopened = new TestGame();
            RealGame.CopyFiles(game.Display.DataFolder, reopened.DataFolder);
            reopened.LoadData();
            var loaded = PersistentManager.Load()?.locations[0];
            // With no save loaded the first comparison is false, so that counts as lost progress
            // too.
            var isKept = loaded?.lastTimestamp >= reached.lastTimestamp && loaded.floorsHistory.Count >= reached.floorsHistory.Count;
            Assert.True(isKept, $"Progress was lost {moment}");
            Assert.True(reopened.Open().Run(1).Errors is [], $"Killed {moment}: {string.Join('\n', reopened.Errors)}");
        }
    }

    [Fact]
    public void Double_money_from_a_video_outlasts_closing_and_reopening_the_window()
    {
        game.Start().NextSave();
        game.Window.Click(Places.DoubleMoney);
        Thread.Sleep(1500);
        game.Window.Click(Places.WatchForDoubleMoney);
        game.WaitUntil("the video is watched", () => game.Count(Analytics.EVENT_DOUBLE_MONEY) > 0);
        game.NextSave();

        game.Program.TerminateCleanly();
        var kept = PlainReader.Read(File.ReadAllBytes(game.PathOf(PersistentManager.Saving)));
        var left = Assert.Single(kept.Boosters, booster => booster.Index == DoubleMoneyFeature.SaveIndex).Value;
        // The value is the seconds left, so at most 30 of 300 may have run off before the game
        // ended.
        Assert.InRange(left, 270, 300);

        // The reopened game has counted down for no longer than it has been running.
        var reopened = System.Diagnostics.Stopwatch.StartNew();
        game.Start().NextSave();
        var running = Assert.Single(game.Save?.boosters ?? [], booster => booster.index == DoubleMoneyFeature.SaveIndex).value;
        Assert.InRange(left - running, 0, reopened.Elapsed.TotalSeconds + 1);
    }

    string KillAfter(int milliseconds)
    {
        Thread.Sleep(milliseconds);
        game.Program.Kill();
        return $"{milliseconds} ms after a save";
    }

    /// <summary>A save makes, fills and renames two files; the system tells of each change as it happens.</summary>
    string KillWhileSaving(int change)
    {
        // The watcher raises its events on other threads while this one waits for the exit, hence
        // the interlocked count. Testing for equality makes just one event kill the program; if it
        // exits before that many changes, the assertion fails.
        var (program, changes) = (game.Program, 0);
        using var watcher = new FileSystemWatcher(game.Display.DataFolder, $"*{PersistentManager.Saving}*");
        watcher.Created += Count;
        watcher.Changed += Count;
        watcher.Renamed += Count;
        watcher.EnableRaisingEvents = true;
        program.WaitForExit();
        Assert.True(changes >= change, "It ended by itself");
        return $"at change {change} of a save";

        void Count(object sender, FileSystemEventArgs file)
        {
            if (Interlocked.Increment(ref changes) == change) program.Kill();
        }
    }
}
