namespace Stackory.Game.Save;

/// <summary>
/// The copy of the game state that the save worker encodes while the game goes on. It is kept from one save to the next and
/// filled again in place, the history only with what was built or changed since, so that taking it allocates nothing and costs
/// as much on a tower of ten thousand floors as on one of ten.
/// </summary>
public sealed class SaveCopy
{
    readonly SettingsV2 copy = new();
    readonly List<HistoryCopy> histories = [];
    readonly List<ArraysByLength<int>> queues = [];

    /// <summary>Main thread only, and never while the worker may still be encoding the copy that this returns.</summary>
    public SettingsV2 Take(SettingsV2 state)
    {
        copy.version = state.version;
        copy.hard = state.hard;
        copy.tutorialSteps = state.tutorialSteps;
        copy.lastLocation = state.lastLocation;
        copy.boosters = Refill(copy.boosters, state.boosters);
        Refill(copy.purchases, state.purchases);

        if (copy.locations.Length != state.locations.Length) copy.locations = new LocationSettings[state.locations.Length];
        while (histories.Count < state.locations.Length)
        {
            histories.Add(new());
            queues.Add(new());
        }
        for (var i = 0; i < state.locations.Length; i++)
            copy.locations[i] = Take(state.locations[i], copy.locations[i] ?? new(), histories[i], queues[i]);
        FloorSettings.Settled.Clear();
        return copy;
    }

    static LocationSettings Take(LocationSettings location, LocationSettings into, HistoryCopy history, ArraysByLength<int> queues)
    {
        into.index = location.index;
        into.points = location.points;
        into.resources = Refill(into.resources, location.resources);
        into.floorTypes = Refill(into.floorTypes, location.floorTypes);
        into.floorsHistory = history.Update(location.floorsHistory);
        into.lastFloorCount = location.lastFloorCount;
        into.nextFloors = queues.Of(location.nextFloors.Length);
        location.nextFloors.CopyTo(into.nextFloors, 0);
        into.lastTimestamp = location.lastTimestamp;
        Refill(into.milestones, location.milestones);
        into.characters = Refill(into.characters, location.characters);
        into.tasks = Refill(into.tasks, location.tasks);
        into.displayedTasksCount = location.displayedTasksCount;
        return into;
    }

    /// <summary>The elements are values, so a copy of the array shares nothing that changes.</summary>
    static T[] Refill<T>(T[] into, T[] from) where T : struct
    {
        if (into.Length != from.Length) into = new T[from.Length];
        from.CopyTo(into, 0);
        return into;
    }

    static void Refill<T>(HashSet<T> into, HashSet<T> from)
    {
        into.Clear();
        foreach (var item in from) into.Add(item);
    }

    /// <summary>
    /// One location's history as the worker sees it. A floor is shared with the game once its offset is drawn, since it never
    /// changes after that; until then the worker has a copy of its own, taken again when the floor settles. The copy that a
    /// settled floor leaves serves the next floor to be built: nothing holds it once the worker is done with the last save.
    /// </summary>
    sealed class HistoryCopy
    {
        const int Headroom = 1024;

        readonly List<FloorSettings> floors = [];
        readonly Dictionary<FloorSettings, int> unsettled = new(ReferenceEqualityComparer.Instance);

        // Places of a floor that stands in the history more than once while it is unsettled; hardly ever any.
        readonly List<int> repeats = [];
        readonly Stack<FloorSettings> spare = [];
        List<FloorSettings>? source;

        public List<FloorSettings> Update(List<FloorSettings> history)
        {
            if (history != source || history.Count < floors.Count) Restart(history);
            if (FloorSettings.Settled.Count > 0) TakeSettled(history);
            for (var i = floors.Count; i < history.Count; i++) Append(history[i], i);
            return floors;
        }

        void Restart(List<FloorSettings> history)
        {
            source = history;
            floors.Clear();
            unsettled.Clear();
            repeats.Clear();

            // Room for the whole history and for the floors of a long game to come and settle, made before the history is
            // taken: grown on the way, the lists of a tall tower would leave a trail of smaller ones behind.
            var undrawn = 0;
            foreach (var floor in history) undrawn += floor.isRandDelta ? 1 : 0;
            floors.Capacity = Math.Max(floors.Capacity, history.Count + Headroom);
            unsettled.EnsureCapacity(undrawn + Headroom);
        }

        void TakeSettled(List<FloorSettings> history)
        {
            foreach (var floor in FloorSettings.Settled)
            {
                if (unsettled.Remove(floor, out var place)) Share(place, floor);
            }
            for (var i = repeats.Count - 1; i >= 0; i--)
            {
                if (history[repeats[i]] is not { isRandDelta: false } settled) continue;
                Share(repeats[i], settled);
                repeats.RemoveAt(i);
            }
        }

        void Share(int place, FloorSettings settled)
        {
            spare.Push(floors[place]);
            floors[place] = settled;
        }

        void Append(FloorSettings floor, int place)
        {
            if (!floor.isRandDelta) floors.Add(floor);
            else
            {
                floors.Add(spare.TryPop(out var kept) ? floor.CopyTo(kept) : floor.Copy());
                if (!unsettled.TryAdd(floor, place)) repeats.Add(place);
            }
        }
    }
}
