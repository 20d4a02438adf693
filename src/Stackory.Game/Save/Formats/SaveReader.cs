/*
 * Rebuilds a SettingsV2 from deciphered bytes, reading the fields in the order in which SaveWriter
 * writes them. The constructor first loads the name table from the end of the file, because the
 * floors in the body refer to their names by index, then goes back to the start for the version.
 * ReadState and the methods below it then read forward through the one stream, so each read
 * depends on all those before it having taken the right number of bytes. BoundedReading checks
 * 32-bit counts here and in TournamentFormat.
 */
namespace Stackory.Game.Save;

/// <summary>Decodes the binary formats, versions 2 to 6, once they are deciphered. Each version only added to the one before.</summary>
public sealed class SaveReader : BinaryReader
{
    /// <summary>What an infinite coin balance is read as.</summary>
    public const double RescuedCoins = 150000;

    readonly string[] names;
    readonly int version;

    SaveReader(byte[] plain, bool isLegacy) : base(new MemoryStream(plain))
    {
        // The last four bytes hold the size of the name table, counting its leading count byte but
        // not themselves. In a file of 100 bytes with a table of 11, the size is read at 96 and
        // the table starts at 100 - 4 - 11 = 85.
        BaseStream.Position = plain.Length - sizeof(uint);
        BaseStream.Position = plain.Length - sizeof(uint) - (long)ReadUInt32();
        names = ReadList(ReadString);

        BaseStream.Position = 0;
        version = ReadByte();
        // For an AES file, a first byte other than CHARACTERS is taken to mean LOCATIONS. Other
        // files must state a version from XOR to LAST.
        if (isLegacy) version = version == SettingsVersion.CHARACTERS ? version : SettingsVersion.LOCATIONS;
        else if (version is < SettingsVersion.XOR or > SettingsVersion.LAST) throw new InvalidDataException("Saving version is not last");
    }

    /// <summary><paramref name="isLegacy"/>: the file was enciphered with AES, as versions 2 and 3 were.</summary>
    public static SettingsV2 Decode(byte[] plain, bool isLegacy = false)
    {
        using var reader = new SaveReader(plain, isLegacy);
        return reader.ReadState();
    }

    /// <summary>
    /// Either infinity becomes 150000.
    /// </summary>
    public static double Finite(double coins) => double.IsInfinity(coins) ? RescuedCoins : coins;

    /// <summary>
    /// Initialisers run in the order written, so this order is the file's layout: moving a line
    /// would misread everything after it. A field newer than the file's version must take its
    /// default without reading.
    /// </summary>
    SettingsV2 ReadState() => new()
    {
        version = version,
        hard = ReadInt32(),
        lastLocation = ReadByte(),
        tutorialSteps = ReadByte(),
        purchases = [.. ReadList(ReadString)],
        boosters = version < SettingsVersion.BOOSTERS ? [] : ReadList(() => new BoosterSettings { index = ReadByte(), value = ReadInt64() }),
        locations = ReadList(ReadLocation),
    };

    LocationSettings ReadLocation() => new()
    {
        index = ReadByte(),
        points = Finite(ReadDouble()),
        resources = ReadList(ReadDouble),
        floorTypes = ReadList(() => new FloorTypeSettingsV2 { tier = ReadUInt16(), pump = ReadByte(), isOpen = ReadBoolean() }),
        floorsHistory = ReadHistory(),
        lastFloorCount = ReadInt32(),
        nextFloors = ReadList(() => (int)ReadSByte()),
        lastTimestamp = ReadInt64(),
        milestones = [.. ReadList(() => (int)ReadByte())],
        characters = version < SettingsVersion.CHARACTERS ? [] : ReadList(() => new CharacterSettings { name = ReadString(), level = ReadInt32() }),
        tasks = version < SettingsVersion.TASKS ? [] : ReadList(ReadTask),
        displayedTasksCount = version < SettingsVersion.TASKS ? LevelsController.displayedTasksCountAfterFirst : ReadInt32(),
    };

    List<FloorSettings> ReadHistory()
    {
        // The floor count has 32 bits, unlike the one-byte counts of ReadList, so it is checked
        // before the list is given its capacity.
        var count = this.ReadCount(bytesEach: sizeof(uint));
        var history = new List<FloorSettings>(count);
        while (history.Count < count) history.Add(FloorWord.Unpack(ReadUInt32(), names));
        return history;
    }

    TaskSettings ReadTask() => new()
    {
        type = (TaskType)ReadByte(),
        intStart = ReadInt32(),
        intCurrent = ReadInt32(),
        intGoal = ReadInt32(),
        extra = ReadInt32(),
        doubleStart = ReadDouble(),
        doubleCurrent = ReadDouble(),
        doubleGoal = ReadDouble(),
        isCompleted = ReadBoolean(),
        isClaimed = ReadBoolean(),
    };

    /// <summary>
    /// The spread runs the reads at once and in order; left lazy, they would happen at a later
    /// stream position. A list holds at most 255 items.
    /// </summary>
    T[] ReadList<T>(Func<T> read) => [.. Enumerable.Range(0, ReadByte()).Select(_ => read())];
}

static class BoundedReading
{
    /// <summary>Reads a 32-bit count, refusing one that the rest of the file cannot hold: a damaged one must not be allocated.</summary>
    public static int ReadCount(this BinaryReader reader, int bytesEach)
    {
        var count = reader.ReadInt32();
        // Measured after the count itself is read. With 40 bytes left and 4 bytes each, 10 is
        // accepted, while 11 or a negative count is refused.
        var left = reader.BaseStream.Length - reader.BaseStream.Position;
        return count >= 0 && count <= left / bytesEach ? count : throw new InvalidDataException($"A count of {count} exceeds the file");
    }
}
