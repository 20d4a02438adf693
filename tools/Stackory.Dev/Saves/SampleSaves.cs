/*
 * Builds sample saves of a chosen format version for tests and fuzzing. Plain picks the layout: an
 * object graph for 0, JSON for 1 and a binary layout for the rest, and Encipher then wraps the
 * bytes as that version does. The binary layouts are written through Bytes, where the run-time
 * type of each argument decides how many bytes it takes. The casts in the field lists are
 * therefore part of the format.
 */
using System.Security.Cryptography;
using System.Text;

namespace Stackory.Dev;

/// <summary>
/// One small game in every format that has ever been written, laid out byte by byte without the game's own writer:
/// 7 gems, 1234.5 coins, the hall and a farm floor with 300 blocks in place, and one more floor ordered.
/// </summary>
public static class SampleSaves
{
    public const long Timestamp = 639_000_000_000_000_000;

    /// <summary>
    /// The binary format refers to these by position, in the packed floors of Binary, so the order
    /// must stay as it is.
    /// </summary>
    static readonly string[] Names = ["hall", "timber_1", "farm_2"];

    /// <summary>Version 0 is the object graph and 1 is JSON.</summary>
    public static byte[] OfVersion(int version, double coins = 1234.5) => Encipher(version, Plain(version, coins));

    public static byte[] Plain(int version, double coins = 1234.5) => version switch
    {
        0 => ObjectGraph("Settings", coins),
        1 => Json(coins),
        _ => Binary(version, coins),
    };

    /// <summary>
    /// Version 0 is left as it is, 1 to 3 use AES in CBC mode, and from 4 on each byte is XORed
    /// with a repeating text of eight characters. XOR undoes itself, so for those versions the same
    /// call also deciphers, which PlainReader relies on.
    /// </summary>
    public static byte[] Encipher(int version, byte[] plain)
    {
        if (version == 0) return plain;
        if (version >= 4) return [.. plain.Select((value, position) => (byte)(value ^ "Stackory"[position % 8]))];

        using var aes = Aes.Create();
        aes.Key = "stackory-save-k1"u8.ToArray();
        return aes.EncryptCbc(plain, "stackory-save-v1"u8);
    }

    public static byte[] Tournament() => Bytes(
        Timestamp, 172800f, 300f, 1234f, false, 20,
        Enumerable.Range(0, 20).SelectMany(number => Bytes(number, number * 2, $"rival{number}", number == 19)).ToArray());

    /// <summary>
    /// Writes the .NET binary serialization format by hand. Objects point to each other by id: the
    /// root refers to arrays 3 to 6, and those to floors 10 and 20 and floor types 30 and 40.
    /// </summary>
    public static byte[] ObjectGraph(string rootType, double coins)
    {
        // Bytes here and ints for LibraryId, since the format stores these codes in one byte and
        // ids in four. The first four tell what kind a member is, the others which primitive.
        const byte Primitive = 0, Text = 1, Class = 4, PrimitiveArray = 7, Boolean = 1, Double = 6, Int = 8, Single = 11;
        const byte Header = 0, ClassRecord = 5, StringRecord = 6, ClassArray = 7,
            Reference = 9, End = 11, Library = 12, NumberArray = 15;
        const int LibraryId = 2;

        // A class record lists its member names, then one kind for each, then the details of those
        // kinds that need them, then the values, all in the same order. A new member has to be
        // added in all of these places and to the count, which is 7 here.
        return Bytes(
            Header, 1, -1, 1, 0, Library, LibraryId, "Game, Version=0.0.0.0",
            ClassRecord, 1, rootType, 7,
            "points", "resources", "floorsHistory", "lastFloorCount", "floorTypes", "nextFloors", "tutorialSteps",
            Primitive, PrimitiveArray, Class, Primitive, Class, PrimitiveArray, Primitive,
            Double, Single, "FloorSettings[]", LibraryId, Int, "FloorTypeSettings[]", LibraryId, Int, Int, LibraryId,
            coins, Reference, 3, Reference, 4, 300, Reference, 5, Reference, 6, 4,
            NumberArray, 3, 2, Single, 40f, 2.5f,
            ClassArray, 4, (byte)0, 1, 2, Class, "FloorSettings", LibraryId, Reference, 10, Reference, 20,
            ClassArray, 5, (byte)0, 1, 2, Class, "FloorTypeSettings", LibraryId, Reference, 30, Reference, 40,
            NumberArray, 6, 1, Int, 1,
            Floor(10, "hall", 0, false, 0), Floor(20, "farm_2", 270, true, -1), FloorType(30, 1, 3), FloorType(40, 0, 2), End);

        // The six zero bytes mark the six members after the two texts as Primitive. The texts take
        // the ids after the floor's own, so floor 10 also uses 11 and 12.
        static byte[] Floor(int id, string layout, int degrees, bool flipX, int deltaX) => Bytes(
            ClassRecord, id, "FloorSettings", 8,
            "layoutName", "paletteName", "deg", "flipX", "flipZ", "deltaX", "deltaZ", "isRandDelta",
            Text, Text, new byte[6], Int, Boolean, Boolean, Int, Int, Boolean, LibraryId,
            StringRecord, id + 1, layout, StringRecord, id + 2, "timber_1", degrees, flipX, false, deltaX, 0, false);

        static byte[] FloorType(int id, int tier, int pump) =>
            Bytes(ClassRecord, id, "FloorTypeSettings", 3, "tier", "pump", "isOpen",
                new byte[3], Int, Int, Boolean, LibraryId, tier, pump, true);
    }

    static byte[] Json(double coins) => Encoding.UTF8.GetBytes($$"""
        {"version":1,"points":{{coins}},"resources":[40,2.5],"lastFloorCount":300,"nextFloors":[1],"tutorialSteps":4,
        "floorsHistory":[{"layoutName":"hall","paletteName":"timber_1"},
        {"layoutName":"farm_2","paletteName":"timber_1","deg":270,"flipX":true,"flipZ":false,
        "deltaX":-1,"deltaZ":0,"isRandDelta":false}],
        "floorTypes":[{"tier":1,"pump":3,"isOpen":true},{"tier":0,"pump":2,"isOpen":true}],
        "lastTimestamp":{{Timestamp}},"purchases":["stackory_noads"],"milestones":[200],"testCake":[9],"hard":7}
        """);

    /// <summary>The newest format with one value that play could not go on with, as a damaged disk or an old bug can leave.</summary>
    public static byte[] Odd(Oddity oddity) => Encipher(SettingsVersion.LAST, oddity switch
    {
        Oddity.NaNCoins => Binary(SettingsVersion.LAST, double.NaN),
        Oddity.NegativeCoins => Binary(SettingsVersion.LAST, -5000),
        Oddity.ClosedFirstType => Binary(SettingsVersion.LAST, 1234.5, firstTypeOpen: false),
        Oddity.HighTier => Binary(SettingsVersion.LAST, 1234.5, firstTier: 4000),
        _ => Binary(SettingsVersion.LAST, 1234.5, locationIndex: 1),
    });

    static byte[] Binary(int version, double coins, ushort firstTier = 1, bool firstTypeOpen = true, byte locationIndex = 0)
    {
        // A floor packed into 32 bits: layout name, palette name from bit 8, the two shifts from
        // bits 16 and 21 with 15 added, flipX at bit 27 and quarter turns from bit 29. Farm has a
        // shift of -1, stored as 14, and 270 degrees, stored as 3.
        const uint Hall = 0 | 1 << 8 | 15 << 16 | 15 << 21, Farm = 2 | 1 << 8 | 14 << 16 | 15 << 21 | 1 << 27 | 3 << 29;
        const byte One = 1, Two = 2;

        // The names come last, followed by the length of their table, so a reader finds where they
        // begin by counting back from the end.
        var table = Bytes([(byte)Names.Length, .. Names]);
        return Bytes(
            (byte)version, 7, (byte)0, (byte)4, One, "stackory_noads", Since(5, One, (byte)0, 90L),
            One, locationIndex, coins, Two, 40.0, 2.5, Two, firstTier, (byte)3, firstTypeOpen, (ushort)0, Two, true,
            2, Hall, Farm, 300, One, (sbyte)1, Timestamp, One, (byte)200,
            Since(3, One, "cat_ginger", 2), Since(6, One, (byte)12, 0, 1, 5, 1, 0.0, 0.0, 0.0, false, false, 12),
            table, (uint)table.Length);

        // Gives no bytes at all for a version older than the field. A task, for example, takes 1 +
        // 16 + 24 + 2 = 43 bytes from version 6 on.
        byte[] Since(int first, params object[] fields) => version >= first ? Bytes(fields) : [];
    }

    /// <summary>
    /// The dynamic cast picks the BinaryWriter overload at run time: 7 takes four bytes, (byte)7
    /// one, a string gets its length in front, and a byte array goes in bare, which lets calls
    /// nest.
    /// </summary>
    static byte[] Bytes(params object[] fields)
    {
        var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        foreach (var field in fields) writer.Write((dynamic)field);
        return file.ToArray();
    }
}
