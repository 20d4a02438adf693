/*
 * Decodes a .NET serialised object graph into a Settings by looking up members by name. Decode
 * checks the root record, then its local functions Items and Records take out the arrays, and
 * ReadFloor and ReadFloorType turn each element's record into an object. A record with another
 * type name, or an array of another kind, raises InvalidDataException.
 */
using System.Formats.Nrbf;

namespace Stackory.Game.Save;

/// <summary>Reads the oldest format, a serialised object graph. It is read as records only: no type that a file names is ever created.</summary>
public static class ObjectGraphReader
{
    public static Settings Decode(byte[] file)
    {
        var root = Expect<Settings>(NrbfDecoder.Decode(new MemoryStream(file)));
        // Names come from nameof, so renaming one of these C# fields changes the member sought and
        // old files stop loading. The order of the lookups does not matter, unlike in SaveReader.
        return new()
        {
            points = root.GetDouble(nameof(Settings.points)),
            resources = Items<float>(nameof(Settings.resources)),
            floorsHistory = Records(nameof(Settings.floorsHistory), ReadFloor),
            lastFloorCount = root.GetInt32(nameof(Settings.lastFloorCount)),
            floorTypes = Records(nameof(Settings.floorTypes), ReadFloorType),
            nextFloors = Items<int>(nameof(Settings.nextFloors)),
            tutorialSteps = root.GetInt32(nameof(Settings.tutorialSteps)),
        };

        // An array stored as null stays null. Otherwise each element must carry the type name of T
        // before it is read.
        T[]? Records<T>(string field, Func<ClassRecord, T> read) =>
            Items<SerializationRecord>(field)?.Select(record => read(Expect<T>(record))).ToArray();

        // A few bytes can claim an array of billions of empty entries.
        T[]? Items<T>(string field) => root.GetArrayRecord(field) switch
        {
            null => null,
            SZArrayRecord<T> array when array.Length <= file.Length => [.. array.GetArray(allowNulls: false).Cast<T>()],
            _ => throw new InvalidDataException($"'{field}' is not the array it should be"),
        };
    }

    /// <summary>
    /// Compares the recorded full name with the bare C# name, so it matches only types that were
    /// serialised outside a namespace. A null record is refused as well.
    /// </summary>
    static ClassRecord Expect<T>(SerializationRecord? record) => record is ClassRecord known && known.TypeName.FullName == typeof(T).Name
        ? known
        : throw new InvalidDataException($"Expected {typeof(T).Name}, found {record?.TypeName.FullName}");

    /// <summary>
    /// A null layout or palette name becomes an empty string.
    /// </summary>
    static FloorSettings ReadFloor(ClassRecord floor) => new(
        floor.GetString(nameof(FloorSettings.layoutName)) ?? "",
        floor.GetString(nameof(FloorSettings.paletteName)) ?? "",
        floor.GetInt32(nameof(FloorSettings.deg)),
        floor.GetBoolean(nameof(FloorSettings.flipX)),
        floor.GetBoolean(nameof(FloorSettings.flipZ)),
        floor.GetInt32(nameof(FloorSettings.deltaX)),
        floor.GetInt32(nameof(FloorSettings.deltaZ)),
        floor.GetBoolean(nameof(FloorSettings.isRandDelta)));

    static FloorTypeSettings ReadFloorType(ClassRecord type) => new()
    {
        tier = type.GetInt32(nameof(FloorTypeSettings.tier)),
        pump = type.GetInt32(nameof(FloorTypeSettings.pump)),
        isOpen = type.GetBoolean(nameof(FloorTypeSettings.isOpen)),
    };
}
