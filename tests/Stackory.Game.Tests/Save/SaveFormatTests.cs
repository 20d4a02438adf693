/*
 * Checks that saves of versions 0 to 6 can be read, that a state is written back exactly, and that
 * odd or unbuildable values are mended without losing the tower. SampleSaves supplies the bytes,
 * which go either straight to PersistentManager.LoadSavingByVersions or into a file that
 * PersistentManager.Load then reads. The game and the tests share one MemoryFiles, so a test can
 * plant a file before a load and inspect what a save left behind.
 */
namespace Stackory.Game.Tests;

public sealed class SaveFormatTests : IDisposable
{
    /// <summary>
    /// The constructor hands this same object to the game, which is why writing here changes what
    /// Load finds. Each test case has its own instance.
    /// </summary>
    readonly MemoryFiles files = new();
    readonly TestGame game;

    public SaveFormatTests() => game = new TestGame { Files = files }.LoadData();

    public static TheoryData<int> Versions => [0, 1, 2, 3, 4, 5, 6];

    public void Dispose() => game.Dispose();

    [Theory, MemberData(nameof(Versions))]
    public void A_save_of_any_age_brings_back_all_that_it_held(int version)
    {
        var state = PersistentManager.LoadSavingByVersions(SampleSaves.OfVersion(version));
        var earth = Assert.Single(state.locations);

        Assert.Equal((1234.5, 300, 4), (earth.points, earth.lastFloorCount, state.tutorialSteps));
        Assert.Equal([40, 2.5], earth.resources);
        Assert.Equal([1], earth.nextFloors);
        Assert.Equal([(1, 3, true), (0, 2, true)], earth.floorTypes.Select(type => (type.tier, type.pump, type.isOpen)));
        Assert.Equal(
            [("hall", "timber_1", 0, false, 0), ("farm_2", "timber_1", 270, true, -1)],
            earth.floorsHistory.Select(floor => (floor.layoutName, floor.paletteName, floor.deg, floor.flipX, floor.deltaX)));

        // Version 0 holds neither value: hard falls back to 0 and the timestamp to the game's
        // present time. The comparison is exact, so the game's clock must not move between the
        // load and this line.
        Assert.Equal(version >= 1 ? (7, SampleSaves.Timestamp) : (0, game.Time.Now.Ticks), (state.hard, earth.lastTimestamp));
        // Both entries must be there from version 1 on. For version 0 the check passes as soon as
        // one of them is missing.
        Assert.Equal(version >= 1, state.purchases.Contains("stackory_noads") && earth.milestones.Contains(200));
        Assert.Equal(version >= 3 ? [("cat_ginger", 2)] : [], earth.characters.Select(owned => (owned.name, owned.level)));
        Assert.Equal(version >= 5 ? [90] : [], state.boosters.Select(booster => booster.value));
        Assert.Equal(version >= 6 ? (1, 12) : (0, 10), (earth.tasks.Length, earth.displayedTasksCount));
    }

    /// <summary>
    /// An infinite amount is replaced by 150000 points, whichever version carries it, and the
    /// location is still there to read it from.
    /// </summary>
    [Theory, MemberData(nameof(Versions))]
    public void Infinite_coins_do_not_cost_the_player_the_tower(int version) =>
        Assert.Equal(150000, PersistentManager.LoadSavingByVersions(SampleSaves.OfVersion(version, double.PositiveInfinity)).locations[0].points);

    [Fact]
    public void The_save_and_the_tournament_are_written_byte_for_byte()
    {
        // The save is used in its enciphered form throughout, while the tournament is decoded from
        // plain bytes and must come out of the file enciphered.
        var (save, tournament) = (SampleSaves.OfVersion(6), SampleSaves.Encipher(6, SampleSaves.Tournament()));
        PersistentManager.Save(PersistentManager.LoadSavingByVersions(save));
        PersistentManager.SaveTournamentSaving(TournamentFormat.Decode(SampleSaves.Tournament()));

        Assert.Equal(save, files.Read("saving"));
        Assert.Equal(save, files.Read("temp_saving"));
        Assert.Equal(tournament, files.Read("tsaving"));
    }

    [Fact]
    public void An_object_graph_of_any_other_type_is_refused() =>
        Assert.Throws<InvalidDataException>(() => ObjectGraphReader.Decode(SampleSaves.ObjectGraph("System.Diagnostics.Process", 1)));

    /// <summary>
    /// Coins that are not a number or are negative become 0, while the other oddities leave the
    /// 1234.5 alone. A tier of 300 is kept as it is.
    /// </summary>
    [Theory]
    [InlineData(Oddity.NaNCoins, 0, 1, true)]
    [InlineData(Oddity.NegativeCoins, 0, 1, true)]
    [InlineData(Oddity.ClosedFirstType, 1234.5, 1, true)]
    [InlineData(Oddity.HighTier, 1234.5, 300, true)]
    [InlineData(Oddity.MisplacedLocation, 1234.5, 1, true)]
    public void One_odd_value_is_mended_and_the_tower_is_kept(Oddity oddity, double coins, int tier, bool isOpen)
    {
        var odd = SampleSaves.Odd(oddity);
        files.Write("saving", odd);

        var state = PersistentManager.Load();
        var earth = Assert.Single(state!.locations);
        Assert.Equal((0, coins, tier, isOpen), (earth.index, earth.points, earth.floorTypes[0].tier, earth.floorTypes[0].isOpen));
        Assert.Equal((2, 7, "cat_ginger"), (earth.floorsHistory.Count, state.hard, earth.characters[0].name));

        // Loading twice shows that the odd save is set aside once: Single would fail if the second
        // load left another copy.
        PersistentManager.Load();
        var kept = Assert.Single(files.Names, name => name.StartsWith("saving_mended_"));
        // The copy set aside holds the bytes from before the mending, so nothing of the player's
        // file is lost.
        Assert.Equal(odd, files.Read(kept));
        Assert.DoesNotContain(files.Names, name => name.Contains("unreadable"));
    }

    [Theory]
    [InlineData("layout")]
    [InlineData("palette")]
    [InlineData("offset")]
    [InlineData("queue")]
    public void A_floor_that_cannot_be_built_is_mended_in_its_place(string flaw)
    {
        var state = PersistentManager.LoadSavingByVersions(SampleSaves.OfVersion(6, coins: 5));
        var (earth, farm) = (state.locations[0], state.locations[0].floorsHistory[1]);
        if (flaw == "layout") farm.layoutName = "farm_99";
        if (flaw == "palette") farm.paletteName = "cake_palette";
        // An offset of 16 can still be written, unlike the 17 in the overflow test, so this flaw
        // does reach the file and is met on loading.
        if (flaw == "offset") farm.deltaZ = 16;
        if (flaw == "queue") earth.nextFloors = [8, 1];
        PersistentManager.Save(state);

        var mended = PersistentManager.Load()!.locations[0];
        Assert.True(mended.floorsHistory.TrueForAll(Controller.resources.CanBuild));
        // The count stays at 2 because a flawed floor is replaced where it stands, not removed.
        Assert.Equal((2, 5.0, 1), (mended.floorsHistory.Count, mended.points, mended.nextFloors.Last()));
        // The layout may change only when the layout was the flaw; mending a palette, an offset or
        // the queue must leave farm_2 alone.
        Assert.Equal(flaw == "layout", mended.floorsHistory[1].layoutName != "farm_2");
    }

    [Fact]
    public void A_state_that_the_format_cannot_hold_leaves_the_old_save()
    {
        var old = SampleSaves.OfVersion(6);
        files.Write("saving", old);
        var state = PersistentManager.LoadSavingByVersions(old);
        state.locations[0].floorsHistory[1].deltaX = 17;

        PersistentManager.Save(state);
        // Save does not throw to its caller. The failure is looked for in game.Errors after one
        // more frame, and the file must still hold the old bytes.
        game.Step();
        Assert.Equal(old, files.Read("saving"));
        Assert.Contains("OverflowException", Assert.Single(game.Errors));
    }

    [Fact]
    public void A_writer_made_at_a_hundred_floors_saves_a_long_sitting_more_in_the_same_buffer()
    {
        var state = Towers.Saved(100);
        var history = state.locations[0].floorsHistory;
        var writer = new SaveWriter();
        var first = writer.EncodeAgain(state).Bytes.Array;

        // Repeats ten floors FloorRecords.Ahead / 10 times each, which adds at most Ahead floors,
        // the growth that the writer's buffer has to take without being replaced.
        history.AddRange(history.Take(10).SelectMany(floor => Enumerable.Repeat(floor, FloorRecords.Ahead / 10)));
        var before = GC.GetAllocatedBytesForCurrentThread();
        var again = writer.EncodeAgain(state).Bytes;

        // The counter is read while the arguments are built, before the assertion can allocate
        // anything of its own.
        Assert.Equal((first, 0L), (again.Array, GC.GetAllocatedBytesForCurrentThread() - before));
        // A fresh encoding is the yardstick, and ToArray limits the comparison to the part of the
        // buffer in use.
        Assert.Equal(SaveWriter.Encode(state).Bytes, again.ToArray());
    }

    /// <summary>
    /// The local save has 2 floors and 1234.5 coins. A cloud copy with 2 floors only ties, so the
    /// local one stays; with 3 floors it wins and brings its 0 coins.
    /// </summary>
    [Theory]
    [InlineData(2, 1234.5)]
    [InlineData(3, 0)]
    public void The_cloud_copy_wins_only_with_more_floors(int cloudFloors, double coins)
    {
        PersistentManager.Save(Towers.Saved(cloudFloors));
        // Save writes to the local name, so its file has to be moved away before the local sample
        // is put there.
        files.Move("saving", "cloud_saving");
        files.Write("saving", SampleSaves.OfVersion(6));
        Assert.Equal(coins, PersistentManager.Load()?.locations[0].points);
    }

    [Fact]
    public void Damaged_files_of_every_format_do_no_harm() => Assert.Empty(SaveFuzzer.Fuzz(1500));
}
