namespace Stackory.Game.Save;

/// <summary>
/// Encodes a state in the current format: a header, the locations, and at the end the table of layout and palette names
/// with its size. A value that does not fit its field raises an error rather than being cut down.
/// </summary>
public sealed class SaveWriter : BinaryWriter
{
    readonly OrderedDictionary<string, byte> names = [];

    SaveWriter() : base(new MemoryStream()) { }

    /// <summary>The bytes before the cipher, and what their name table holds.</summary>
    public static (byte[] Bytes, int NamesCount, uint TableSize) Encode(SettingsV2 state)
    {
        using var writer = new SaveWriter();
        writer.WriteState(state);
        var tableSize = writer.WriteNames();
        return (((MemoryStream)writer.BaseStream).ToArray(), writer.names.Count, tableSize);
    }

    void WriteState(SettingsV2 state)
    {
        WriteByte(SettingsVersion.LAST);
        Write(state.hard);
        WriteByte(state.lastLocation);
        WriteByte(state.tutorialSteps);
        WriteList(state.purchases, id => this.WriteString(id));
        WriteList(state.boosters, booster =>
        {
            WriteByte(booster.index);
            Write(booster.value);
        });
        WriteList(state.locations, WriteLocation);
    }

    void WriteLocation(LocationSettings location)
    {
        WriteByte(location.index);
        Write(location.points);
        WriteList(location.resources, Write);
        WriteList(location.floorTypes, type =>
        {
            Write(checked((ushort)type.tier));
            WriteByte(type.pump);
            Write(type.isOpen);
        });

        Write(location.floorsHistory.Count);
        foreach (var floor in location.floorsHistory) Write(FloorWord.Pack(floor, IndexOf(floor.layoutName), IndexOf(floor.paletteName)));
        Write(location.lastFloorCount);
        WriteList(location.nextFloors, entry => Write(checked((sbyte)entry)));
        Write(location.lastTimestamp);
        WriteList(location.milestones, WriteByte);
        WriteList(location.characters, character =>
        {
            this.WriteString(character.name);
            Write(character.level);
        });
        WriteList(location.tasks, WriteTask);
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
        WriteList(names.Keys, name => size += (uint)this.WriteString(name));
        Write(size);
        return size;
    }

    byte IndexOf(string name) => names.TryGetValue(name, out var index) ? index : names[name] = checked((byte)names.Count);

    void WriteByte(int value) => Write(checked((byte)value));

    void WriteList<T>(IReadOnlyCollection<T> items, Action<T> write)
    {
        WriteByte(items.Count);
        foreach (var item in items) write(item);
    }
}
