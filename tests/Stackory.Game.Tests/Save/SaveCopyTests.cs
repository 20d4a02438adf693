/*
 * Checks that SaveCopy.Take returns a snapshot of a SettingsV2 that later play does not alter, and
 * that taking again from the same SaveCopy catches up with what has changed. A SaveCopy carries
 * work over from one Take to the next, so several tests call it once just to prime it, change the
 * state, and judge the second result. Floors with isRandDelta set are still unsettled and get
 * copies of their own, while a settled floor may be shared with the live history. Contents are
 * compared as JSON or text, and sharing by reference. The last test follows a whole game through
 * to the bytes in the save file.
 */
using System.Text.Json;

namespace Stackory.Game.Tests;

public sealed class SaveCopyTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so what a SaveCopy remembers carries
    /// over between the calls of one test but not between tests.
    /// </summary>
    readonly SaveCopy saveCopy = new();

    [Fact]
    public void Playing_on_does_not_change_the_copy_that_is_being_saved()
    {
        var undrawn = new FloorSettings { isRandDelta = true };
        var earth = new LocationSettings { resources = [1], floorsHistory = [undrawn], milestones = [1] };
        var state = new SettingsV2 { locations = [earth] };

        var copy = saveCopy.Take(state);
        // The changes differ in kind: an addition to a collection, an element overwritten in an
        // array, a longer history and a floor changed in place. A copy that shared any of these
        // objects with the state would fail.
        state.purchases.Add("later");
        earth.resources[0] = 2;
        earth.milestones.Add(2);
        earth.floorsHistory.Add(new());
        undrawn.Settle(3, -2);

        Assert.Empty(copy.purchases);
        Assert.Equal([1], copy.locations[0].resources);
        Assert.Equal([1], copy.locations[0].milestones);
        // Single shows that the floor added later stayed out, and the flag that settling the live
        // floor did not reach its copy.
        Assert.True(Assert.Single(copy.locations[0].floorsHistory).isRandDelta);
    }

    [Fact]
    public void The_next_copy_has_the_floors_built_and_settled_since()
    {
        var (undrawn, twice) = (new FloorSettings { isRandDelta = true, deltaX = 9 }, new FloorSettings { isRandDelta = true });
        // The same floor object stands in the history twice, so a single Settle has to show up at
        // both positions of the next copy.
        var earth = new LocationSettings { floorsHistory = [new() { deg = 90 }, undrawn, twice, twice] };
        var state = new SettingsV2 { locations = [earth] };
        // The result is dropped on purpose: this call gives the SaveCopy an earlier history,
        // without which the next Take would have nothing to catch up with.
        saveCopy.Take(state);

        undrawn.Settle(3, -2);
        twice.Settle(1, 1);
        earth.floorsHistory.Add(new() { layoutName = "new" });
        Assert.Equal(Described(earth.floorsHistory), Described(saveCopy.Take(state).locations[0].floorsHistory));

        // A loaded game brings a history of its own, which may be shorter.
        earth.floorsHistory = [new() { layoutName = "loaded", isRandDelta = true }];
        // The history shrinks from five floors to one, so entries left over from the longer copy
        // would show here.
        Assert.Equal(Described(earth.floorsHistory), Described(saveCopy.Take(state).locations[0].floorsHistory));
    }

    [Fact]
    public void A_floor_built_after_another_settled_has_a_whole_copy_while_the_floors_still_unsettled_keep_theirs()
    {
        var (settling, waiting) = (new FloorSettings { isRandDelta = true, deltaX = 1 }, new FloorSettings { isRandDelta = true, deltaX = 2 });
        var earth = new LocationSettings { floorsHistory = [settling, waiting] };
        var state = new SettingsV2 { locations = [earth] };
        saveCopy.Take(state);

        // The copy that the settled floor leaves is the one to be taken again for the new floor.
        settling.Settle(3, -2);
        var built = new FloorSettings();
        // This also sets isRandDelta, so the new floor counts as unsettled and must be copied
        // rather than shared. As no field keeps its default, a value left from the floor that was
        // copied before would show in the JSON.
        SetEveryField(built);
        earth.floorsHistory.Add(built);
        var history = saveCopy.Take(state).locations[0].floorsHistory;

        // The serializer skips fields unless told otherwise, and the comparison would then miss
        // the very data it is about.
        var options = new JsonSerializerOptions { IncludeFields = true };
        Assert.Equal(JsonSerializer.Serialize(earth.floorsHistory, options), JsonSerializer.Serialize(history, options));
        // A settled floor goes into the copy as the live object itself, while unsettled ones need
        // separate objects because Settle will still change them.
        Assert.Same(settling, history[0]);
        Assert.NotSame(waiting, history[1]);
        Assert.NotSame(built, history[2]);
    }

    [Fact]
    public void A_queue_of_floors_that_shortens_and_grows_again_is_copied_without_a_new_array_once_each_length_has_been_seen()
    {
        var earth = new LocationSettings { floorsHistory = [new()] };
        var state = new SettingsV2 { locations = [earth] };
        int[][] queues = [[4, 5], [5], [], [5, 6]];
        // Primes the lengths 2, 1 and 0. The fourth queue has length 2 again but other numbers, so
        // handing back an old array without refilling it would fail.
        foreach (var queue in queues[..3])
        {
            earth.nextFloors = queue;
            saveCopy.Take(state);
        }

        // Everything that the measured loop writes to is allocated before the counter is read, and
        // the assertions wait until after it.
        var copies = queues.Select(queue => new int[queue.Length]).ToArray();
        var lengths = new int[queues.Length];
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < queues.Length; i++)
        {
            earth.nextFloors = queues[i];
            var copied = saveCopy.Take(state).locations[0].nextFloors;
            lengths[i] = copied.Length;
            // The numbers are taken out at once, since a later Take may fill the same array again.
            // Min keeps a wrong length from throwing here, so that it is reported by the check of
            // the lengths.
            copied.AsSpan(0, Math.Min(copied.Length, copies[i].Length)).CopyTo(copies[i]);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(queues.Select(queue => queue.Length), lengths);
        Assert.Equal(queues, copies);
    }

    [Fact]
    public void Every_field_of_the_state_reaches_the_copy()
    {
        // SetEveryField has no branch for collections of strings or for lists, so purchases,
        // locations and floorsHistory are filled by hand.
        var state = new SettingsV2 { locations = [new() { floorsHistory = [new()] }, new()], purchases = ["a"] };
        object[] records = [state, .. state.locations, state.locations[0].floorsHistory[0]];
        foreach (var record in records) SetEveryField(record);

        var options = new JsonSerializerOptions { IncludeFields = true };
        Assert.Equal(JsonSerializer.Serialize(state, options), JsonSerializer.Serialize(saveCopy.Take(state), options));
    }

    [Fact]
    public void A_save_after_building_and_looking_at_the_oldest_floors_holds_the_tower_as_it_stands()
    {
        // The lowest floors of a tall tower are not drawn at the start, and take their places only in the history view.
        using var game = TestGame.WithTower(floors: Sequence.MaxDrawnFloors + 3, queued: 2).Run(3);
        var (undrawn, built) = (Controller.sequence.floorsHistory[1], Controller.sequence.floorsHistory.Count);
        Assert.True(undrawn.isRandDelta);
        game.Levels.AddFloors(2);
        // Runs on and taps the popup's button for as long as the screen is darkened, giving up
        // after 20 taps so that a stuck popup cannot hang the test.
        for (var left = 20; left > 0 && game.Run(1.5f).Ui.isDarkerOverUIShown; left--) game.Tap(game.Ui.milestoneLandmarkPopup.button);
        game.TapEye().DragTo(1).TapEye().Run(3);
        Assert.False(undrawn.isRandDelta);

        game.Levels.SaveAll(force: true);
        var state = Controller.game.settings;
        Assert.Equal(built + 2, state.FloorsInAll);
        // The expected bytes come from encoding the live state directly, so a floor that is stale
        // in the saved copy makes the file differ.
        Assert.Equal(GameSetup.Current.Ciphers.Xor(SaveWriter.Encode(state).Bytes), game.Files.Read(PersistentManager.Saving));
    }

    static IEnumerable<string> Described(List<FloorSettings> history) =>
        history.Select(floor => $"{floor} {floor.isRandDelta}");

    // Whatever a new field holds, it is not its default, so the copy must carry it.
    static void SetEveryField(object record)
    {
        // A field whose type has no branch below keeps its value. The long is 7 shifted by 40
        // bits, which would become 0 if cut to 32 bits, and an array differs from its default by
        // its length of 2, not by its elements.
        foreach (var field in record.GetType().GetFields())
        {
            if (field.FieldType == typeof(int)) field.SetValue(record, 7);
            else if (field.FieldType == typeof(long)) field.SetValue(record, 7L << 40);
            else if (field.FieldType == typeof(double)) field.SetValue(record, 7.5);
            else if (field.FieldType == typeof(bool)) field.SetValue(record, true);
            else if (field.FieldType == typeof(string)) field.SetValue(record, "seven");
            else if (field.FieldType.GetElementType() is { IsValueType: true }) field.SetValue(record, Array.CreateInstance(field.FieldType.GetElementType()!, 2));
            else if (field.FieldType == typeof(HashSet<int>)) field.SetValue(record, new HashSet<int> { 7 });
        }
    }
}
