namespace Stackory.Game.Save;

/// <summary>
/// Encodes a state in the current format: a header, the locations, and at the end the table of layout and palette names
/// with its size. A value that does not fit its field raises an error rather than being cut down. One writer kept for every
/// save allocates nothing once its buffer has grown to a save's size.
/// </summary>
public sealed class SaveWriter : BinaryWriter
{
    /// <summary>
    /// What a save grows by in a long sitting: a word for each of the floors that a location makes room for, twice over. A
    /// buffer for saves that grows leaves this much room beyond twice the save, so that it grows in play hardly ever.
    /// </summary>
    public const int RoomAhead = 2 * FloorRecords.Ahead * sizeof(uint);

    readonly OrderedDictionary<string, byte> names = [];
    readonly MemoryStream buffer;

    public SaveWriter() : this(new MemoryStream()) { }

    SaveWriter(MemoryStream buffer) : base(buffer) => this.buffer = buffer;

    /// <summary>The bytes before the cipher, and what their name table holds.</summary>
    public static (byte[] Bytes, int NamesCount, uint TableSize) Encode(SettingsV2 state)
    {
        using var writer = new SaveWriter();
        var (bytes, namesCount, tableSize) = writer.EncodeAgain(state);
        return (bytes.ToArray(), namesCount, tableSize);
    }

    /// <summary>Encodes into this writer's own buffer, which the next encoding overwrites.</summary>
    public (ArraySegment<byte> Bytes, int NamesCount, uint TableSize) EncodeAgain(SettingsV2 state)
    {
        buffer.SetLength(0);
        names.Clear();
        WriteState(state);
        var tableSize = WriteNames();
        if (buffer.Length > buffer.Capacity - RoomAhead / 2) buffer.Capacity = RoomFor((int)buffer.Length);
        return (new(buffer.GetBuffer(), 0, (int)buffer.Length), names.Count, tableSize);
    }

    /// <summary>How large a buffer for a save of this size is made.</summary>
    public static int RoomFor(int size) => 2 * size + RoomAhead;

    // A writer derived from BinaryWriter copies the bytes of a span through a rented array first; a save's texts go
    // straight into the buffer instead, so that a save on a thread that has rented nothing yet allocates nothing.
    public override void Write(ReadOnlySpan<byte> bytes) => buffer.Write(bytes);

    // Plain loops: a lambda or an interface's enumerator for each list would cost a save its allocations.
    void WriteState(SettingsV2 state)
    {
        WriteByte(SettingsVersion.LAST);
        Write(state.hard);
        WriteByte(state.lastLocation);
        WriteByte(state.tutorialSteps);
        WriteByte(state.purchases.Count);
        foreach (var id in state.purchases) this.WriteString(id);
        WriteByte(state.boosters.Length);
        foreach (var booster in state.boosters)
        {
            WriteByte(booster.index);
            Write(booster.value);
        }
        WriteByte(state.locations.Length);
        foreach (var location in state.locations) WriteLocation(location);
    }

    void WriteLocation(LocationSettings location)
    {
        WriteByte(location.index);
        Write(location.points);
        WriteByte(location.resources.Length);
        foreach (var amount in location.resources) Write(amount);
        WriteByte(location.floorTypes.Length);
        foreach (var type in location.floorTypes)
        {
            Write(checked((ushort)type.tier));
            WriteByte(type.pump);
            Write(type.isOpen);
        }

        Write(location.floorsHistory.Count);
        foreach (var floor in location.floorsHistory) Write(FloorWord.Pack(floor, IndexOf(floor.layoutName), IndexOf(floor.paletteName)));
        Write(location.lastFloorCount);
        WriteByte(location.nextFloors.Length);
        foreach (var entry in location.nextFloors) Write(checked((sbyte)entry));
        Write(location.lastTimestamp);
        WriteByte(location.milestones.Count);
        foreach (var milestone in location.milestones) WriteByte(milestone);
        WriteByte(location.characters.Length);
        foreach (var character in location.characters)
        {
            this.WriteString(character.name);
            Write(character.level);
        }
        WriteByte(location.tasks.Length);
        foreach (var task in location.tasks) WriteTask(task);
        Write(location.displayedTasksCount);
    }

    void WriteTask(TaskSettings task)
    {
        WriteByte((int)task.type);
        Write(task.intStart);
        Write(task.intCurrent);
        Write(task.intGoal);
        Write(task.extra);
        Write(task.doubleStart);
        Write(task.doubleCurrent);
        Write(task.doubleGoal);
        Write(task.isCompleted);
        Write(task.isClaimed);
    }

    uint WriteNames()
    {
        var size = 1u;
        WriteByte(names.Count);
        for (var index = 0; index < names.Count; index++) size += (uint)this.WriteString(names.GetAt(index).Key);
        Write(size);
        return size;
    }

    byte IndexOf(string name) => names.TryGetValue(name, out var index) ? index : names[name] = checked((byte)names.Count);

    void WriteByte(int value) => Write(checked((byte)value));
}
