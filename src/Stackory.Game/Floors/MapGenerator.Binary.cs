/*
 * Translates layouts between their stored bytes and the Floor that the rest of the generator
 * places. Loading turns a resource name into bytes and passes one BinaryReader from helper to
 * helper, each going on where the last stopped; ConvertToBytes makes the opposite journey,
 * starting from JSON. Nothing in the data marks where a field begins, so both sides must agree on
 * each order and width: a change to a Load method needs the same change in its Convert partner.
 */
namespace Stackory.Game.Floors;

// A stored layout is its size, its eight groups of blocks and its wall ids, little-endian and without a header.
public sealed partial class MapGenerator
{
    /// <summary>The resource path of a layout, less its name.</summary>
    public const string BinaryFolder = "Floors/Layouts/Binary/";

    /// <summary>
    /// One byte holds a block's mirroring in bits 0 to 2, its yaw in bits 3 to 5 and, in bit 6,
    /// whether an item string follows. Yaw 270, mirrored in x, with an item: 48 + 1 + 64 = 113.
    /// </summary>
    const int XS_MASK = 1, YS_MASK = 2, ZS_MASK = 4, D_MASK = 7, ITEM_MASK = 64;
    const int YawShift = 3;
    const int YawStep = 45;

    public static Floor ConvertFromBytes(string name) => ConvertFromBytes(Assets.Bytes(BinaryFolder + name));

    /// <exception cref="EndOfStreamException">The data ends before its counts say.</exception>
    public static Floor ConvertFromBytes(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        // Initializers run in the order written and each reads on from the last, so moving one
        // changes the format.
        return new()
        {
            size = new(reader.ReadByte(), reader.ReadByte(), reader.ReadByte()),
            layout = new()
            {
                ceiling = LoadBlockTypes(reader),
                floor = LoadBlockTypes(reader),
                stairs = LoadBlockTypes(reader),
                outerWalls = LoadBlockTypes(reader),
                innerWalls = LoadBlockTypes(reader),
                doors = LoadBlockTypes(reader),
                furniture = LoadBlockTypes(reader),
                bonus = LoadBlockTypes(reader),
            },
            walls = LoadWallIds(reader),
        };
    }

    /// <summary>The stored form of a layout that is given as JSON.</summary>
    public static byte[] ConvertToBytes(string json)
    {
        var floor = GameJson.Read<Floor>(json);
        var layout = floor.layout;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);

        writer.Write([(byte)floor.size.X, (byte)floor.size.Y, (byte)floor.size.Z]);
        BlockType[]?[] groups =
        [
            layout.ceiling, layout.floor, layout.stairs, layout.outerWalls,
            layout.innerWalls, layout.doors, layout.furniture, layout.bonus,
        ];
        // A group that the JSON lacks is written with a count of 0 and loads as an empty array,
        // not as null.
        foreach (var group in groups) ConvertBlockTypes(writer, group ?? []);

        writer.Write(checked((ushort)floor.walls.Length));
        foreach (var id in floor.walls) writer.Write((byte)id);
        return stream.ToArray();
    }

    static BlockType[] LoadBlockTypes(BinaryReader reader)
    {
        var blocks = new BlockType[reader.ReadUInt16()];
        // Only y is signed, for blocks below row 0: -3 is written as 253 and read back as -3.
        foreach (ref var block in blocks.AsSpan())
        {
            (block.id, block.x, block.y, block.z) = (reader.ReadByte(), reader.ReadByte(), reader.ReadSByte(), reader.ReadByte());
            var flags = reader.ReadByte();
            (block.xs, block.ys, block.zs) = (Mirroring(flags & XS_MASK), Mirroring(flags & YS_MASK), Mirroring(flags & ZS_MASK));
            block.d = (flags >> YawShift & D_MASK) * YawStep;
            if ((flags & ITEM_MASK) != 0) block.i = reader.ReadString();
        }

        return blocks;

        static int Mirroring(int flag) => flag == 0 ? 0 : -1;
    }

    static int[] LoadWallIds(BinaryReader reader)
    {
        var ids = new int[reader.ReadUInt16()];
        foreach (ref var id in ids.AsSpan()) id = reader.ReadByte();
        return ids;
    }

    static void ConvertBlockTypes(BinaryWriter writer, BlockType[] blocks)
    {
        // More than 65535 blocks throw an OverflowException instead of storing a wrapped count.
        writer.Write(checked((ushort)blocks.Length));
        foreach (var block in blocks)
        {
            // A negative yaw would spill into the other flags.
            var yaw = (block.d % 360 + 360) % 360;
            var flags = MirrorFlag(block.xs, XS_MASK) | MirrorFlag(block.ys, YS_MASK) | MirrorFlag(block.zs, ZS_MASK);
            // The division rounds down to a step: -90 has become 270 and is stored as 6, while 100
            // is stored as 2 and loads as 90.
            flags |= yaw / YawStep << YawShift;
            if (block.i is not null) flags |= ITEM_MASK;

            writer.Write([(byte)block.id, (byte)block.x, (byte)block.y, (byte)block.z, (byte)flags]);
            if (block.i is not null) writer.Write(block.i);
        }

        static int MirrorFlag(int mirroring, int mask) => mirroring == -1 ? mask : 0;
    }
}
