/*
 * Makes the disk fail at chosen steps and checks that saves stay whole and that the player is
 * told. FaultyFiles wraps a MemoryFiles disk, numbers the file operations from the last Arm and
 * fails the one chosen, or that one and those after it. The tests arm a fault, save through
 * PersistentManager or by running the game, disarm it and load again. Disarming comes before the
 * final load, or the check itself would meet the fault.
 */
namespace Stackory.Game.Tests;

public sealed class DiskFaultTests : IDisposable
{
    readonly MemoryFiles disk = new();
    readonly FaultyFiles files;
    readonly TestGame game;

    /// <summary>
    /// The game and the tests share this one FaultyFiles, so arming it here affects the game's own
    /// saves.
    /// </summary>
    public DiskFaultTests() => game = new TestGame { Files = files = new(disk) }.LoadData();

    public enum Fault { None, Error, DiskFull, ShortWrite, PowerCut }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Fault.Error, false)]
    [InlineData(Fault.Error, true)]
    [InlineData(Fault.DiskFull, false)]
    [InlineData(Fault.DiskFull, true)]
    [InlineData(Fault.ShortWrite, false)]
    [InlineData(Fault.ShortWrite, true)]
    [InlineData(Fault.PowerCut, true)]
    public void A_fault_at_any_step_of_a_save_leaves_the_old_tower_or_the_new(Fault fault, bool persists)
    {
        PersistentManager.Save(Towers.Saved(floors: 5));
        // Nothing has reset the count since LoadData, so it covers at least the steps of one save.
        var steps = files.Steps;
        HashSet<int?> outcomes = [];

        // The loop goes up to and including the count, so that a fault can also fall after the
        // save is done and the new tower is seen.
        for (var step = 0; step <= steps; step++)
        {
            disk.Clear();
            PersistentManager.Save(Towers.Saved(floors: 5));
            files.Arm(fault, step, persists);
            PersistentManager.Save(Towers.Saved(floors: 6));
            // A lasting fault also meets a second attempt, which must not destroy what the first
            // left behind.
            if (persists) PersistentManager.Save(Towers.Saved(floors: 6));
            if (fault == Fault.PowerCut) disk.CutPower();

            files.Arm(Fault.None);
            outcomes.Add(PersistentManager.Load()?.FloorsInAll);
        }
        // Both outcomes must occur. A save that could not be loaded would add null to the set and
        // fail here.
        Assert.Equal([5, 6], outcomes.Order());
    }

    [Fact]
    public void A_full_disk_is_told_once_while_play_goes_on_and_so_is_saving_again()
    {
        game.WithSave(() => Towers.Saved(floors: 3, queued: 1)).Open().Run(1);
        files.Arm(Fault.DiskFull, persists: true);
        game.Run(3);
        Assert.Equal(Controller.localization["not_enough_space"], game.Ui.saveAlert.Shown);
        // Saving still fails during these four seconds, but a dismissed alert must not return.
        game.Tap(game.Ui.saveAlert.button).Run(4);
        Assert.Null(game.Ui.saveAlert.Shown);
        Assert.Empty(game.Errors);

        files.Arm(Fault.None);
        Assert.Equal(Controller.localization["saving_again"], game.Run(3).Ui.saveAlert.Shown);
        // The fourth floor was finished while the disk was full, so it is there only if saving
        // caught up.
        Assert.Equal(4, game.Open().Floors);
    }

    [Fact]
    public void A_save_that_nothing_can_read_is_kept_and_the_player_is_told()
    {
        byte[] damaged = [.. SampleSaves.OfVersion(6)[..50]];
        disk.Write("saving", damaged);

        game.Open();
        // Exactly one such file may exist, under another name: the damaged save was moved aside
        // and no new one has taken its place.
        var kept = Assert.Single(disk.Names, name => name.StartsWith("saving"));
        Assert.NotEqual("saving", kept);
        Assert.Equal(damaged, disk.Read(kept));
        Assert.Contains(kept, game.Run(1).Ui.saveAlert.Shown);
    }

    [Fact]
    public void A_save_that_cannot_be_opened_now_is_not_replaced_by_a_new_game()
    {
        game.WithSave(() => Towers.Saved(floors: 3));
        files.Arm(Fault.Error, persists: true);
        game.Open();
        files.Arm(Fault.None);
        Assert.Equal(Controller.localization["save_locked"], game.Run(1).Ui.saveAlert.Shown);
        Assert.False(game.Host.WantsToQuit);
        Assert.True(game.Tap(game.Ui.saveAlert.button).Run(1).Host.WantsToQuit);

        // The disk works again by now, so this request could overwrite the tower; the three floors
        // must outlast it.
        game.Levels.ScheduleSavingProgress();
        Assert.Equal(3, game.Run(3).CloseAndReopen().Floors);
    }

    [Fact]
    public void A_tournament_that_failed_at_any_step_is_written_with_the_next_save_though_it_did_not_change()
    {
        var tournament = TournamentFormat.Decode(SampleSaves.Tournament());
        // Arming resets the count, so `steps` covers this save alone and each pass of the loop
        // meets its fault.
        files.Arm(Fault.None);
        PersistentManager.SaveTournamentSaving(tournament);
        var steps = files.Steps;

        for (var step = 0; step < steps; step++)
        {
            // The change gives the failing save something to write. The next save gets the same
            // unchanged object and must write it all the same.
            tournament.startTimestamp++;
            files.Arm(Fault.Error, step);
            PersistentManager.SaveTournamentSaving(tournament);

            files.Arm(Fault.None);
            PersistentManager.SaveTournamentSaving(tournament);
            Assert.Equal(tournament.startTimestamp, PersistentManager.LoadTournament()?.startTimestamp);
        }
    }

    internal sealed class FaultyFiles(MemoryFiles disk) : IDataFiles
    {
        (Fault Kind, int Step, bool Persists) armed;

        public int Steps { get; private set; }

        public void Arm(Fault fault, int step = 0, bool persists = false) => (armed, Steps) = ((fault, step, persists), 0);

        public byte[]? Read(string name)
        {
            // Reading needs no space, so a full disk does not fail it, though the read still
            // counts as a step.
            Fail(NextFault() is not Fault.DiskFull and var fault ? fault : Fault.None);
            return disk.Read(name);
        }

        // A write that fails has written some; one that is cut short does not even say so.
        public void Write(string name, byte[] bytes)
        {
            var fault = NextFault();
            // Of 30 bytes a faulty write stores 10, and it does so before Fail can throw.
            disk.Write(name, fault == Fault.None ? bytes : bytes[..(bytes.Length / 3)]);
            Fail(fault);
        }

        public void Flush(string name) => Do(() => disk.Flush(name));

        public void Move(string from, string to) => Do(() => disk.Move(from, to));

        public void Delete(string name) => Do(() => disk.Delete(name));

        static void Fail(Fault fault)
        {
            if (fault is Fault.Error or Fault.PowerCut) throw new IOException("The disk failed");
            if (fault is Fault.DiskFull) throw new IOException("No space left on device", hresult: 28);
        }

        /// <summary>
        /// The fault is raised before the action, so a failed flush, move or delete changes nothing
        /// on the disk.
        /// </summary>
        void Do(Action step)
        {
            Fail(NextFault());
            step();
        }

        /// <summary>
        /// `step` is the count before the increase, so numbering starts at 0: armed at 2, the third
        /// operation fails, and with Persists those after it too.
        /// </summary>
        Fault NextFault() => Steps++ is var step && (step == armed.Step || (armed.Persists && step > armed.Step)) ? armed.Kind : Fault.None;
    }
}
