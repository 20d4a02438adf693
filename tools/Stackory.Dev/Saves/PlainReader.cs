namespace Stackory.Dev;

/// <summary>
/// Walks a save of the current format field by field as the format lays it out, without the game's own reader, as an older
/// build or any other reader would: what it does not understand it passes over, and the body must end where the names begin.
/// </summary>
public static class PlainReader
{
    const int Xor = 4, WithBoosters = 5, WithTasks = 6, Last = 6;

    public readonly record struct Contents(int Version, (int Index, long Value)[] Boosters, int Floors);

    public static Contents Read(byte[] file)
    {
        var plain = SampleSaves.Encipher(Last, file);
        using var reader = new BinaryReader(new MemoryStream(plain));
        var tableStart = plain.Length - 4 - BitConverter.ToUInt32(plain, plain.Length - 4);

        var version = reader.ReadByte();
        if (version is < Xor or > Last) throw new InvalidDataException($"Version {version}");
        reader.ReadBytes(6);
        Times(reader.ReadByte(), () => reader.ReadString());
        var boosters = version < WithBoosters
            ? []
            : Enumerable.Range(0, reader.ReadByte()).Select(_ => ((int)reader.ReadByte(), reader.ReadInt64())).ToArray();

        var floors = 0;
        Times(reader.ReadByte(), () =>
        {
            reader.ReadBytes(1 + 8);
            reader.ReadBytes(8 * reader.ReadByte());
            reader.ReadBytes(4 * reader.ReadByte());
            var count = reader.ReadInt32();
            reader.ReadBytes(4 * count + 4);
            reader.ReadBytes(reader.ReadByte() + 8);
            reader.ReadBytes(reader.ReadByte());
            Times(reader.ReadByte(), () =>
            {
                reader.ReadString();
                reader.ReadInt32();
            });
            if (version >= WithTasks) reader.ReadBytes(43 * reader.ReadByte() + 4);
            floors += count;
        });

        if (reader.BaseStream.Position != tableStart) throw new InvalidDataException("The body does not end where the names begin");
        return new(version, boosters, floors);
    }

    static void Times(int count, Action read)
    {
        for (var entry = 0; entry < count; entry++) read();
    }
}
