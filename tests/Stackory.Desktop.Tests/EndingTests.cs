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

        Assert.Equal(0, game.Program.Terminate());
        Assert.InRange(game.Save?.FloorsInAll ?? 0, Floors, Floors + 5);
    }

    [Fact]
    public void Killed_at_any_moment_it_leaves_a_save_that_loads_and_starts_again()
    {
        for (var round = 0; round < 8; round++)
        {
            var reached = game.Start().NextSave();
            var moment = round % 4 == 0 ? KillAfter(Random.Shared.Next(2000)) : KillWhileSaving(Random.Shared.Next(1, 7));

            using var reopened = new TestGame();
            RealGame.CopyFiles(game.Display.DataFolder, reopened.DataFolder);
            reopened.LoadData();
            var loaded = PersistentManager.Load()?.locations[0];
            var isKept = loaded?.lastTimestamp >= reached.lastTimestamp && loaded.floorsHistory.Count >= reached.floorsHistory.Count;
            Assert.True(isKept, $"Progress was lost {moment}");
            Assert.True(reopened.Open().Run(1).Errors is [], $"Killed {moment}: {string.Join('\n', reopened.Errors)}");
        }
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
