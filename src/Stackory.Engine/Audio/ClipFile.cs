using System.Buffers.Binary;
using Concentus.Structs;

namespace Stackory.Engine;

/// <summary>
/// A compressed sound as the content build writes it: a short header, then Opus packets, each after its length.
/// The decoder's first <see cref="Header.Skip"/> frames are dropped: the encoder's delay, and for a loop the end of
/// it, coded once more before its beginning.
/// </summary>
public static class ClipFile
{
    public const int SampleRate = 48000, PacketFrames = 960;

    const int HeaderSize = 20;
    static ReadOnlySpan<byte> Mark => "clip"u8;

    /// <param name="Overlap">
    /// For a loop, how many of the frames that come just before its beginning are blended into its end. The coding
    /// errs a little differently on each side of a seam, and that difference would be heard as a click.
    /// </param>
    public readonly record struct Header(int Channels, int Frames, int Skip, int Overlap);

    public static byte[] Write(Header header, IReadOnlyList<byte[]> packets)
    {
        var file = new byte[HeaderSize + packets.Sum(packet => 2 + packet.Length)];
        Mark.CopyTo(file);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(4), header.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(8), header.Frames);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(12), header.Skip);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(16), header.Overlap);
        var at = HeaderSize;
        foreach (var packet in packets)
        {
            BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(at), (ushort)packet.Length);
            packet.CopyTo(file.AsSpan(at + 2));
            at += 2 + packet.Length;
        }
        return file;
    }

    public static Header ReadHeader(ReadOnlySpan<byte> file)
    {
        if (file.Length < HeaderSize || !file.StartsWith(Mark)) throw new InvalidDataException("This is not a clip file");
        return new(BinaryPrimitives.ReadInt32LittleEndian(file[4..]), BinaryPrimitives.ReadInt32LittleEndian(file[8..]),
            BinaryPrimitives.ReadInt32LittleEndian(file[12..]), BinaryPrimitives.ReadInt32LittleEndian(file[16..]));
    }

    /// <summary>Fills <paramref name="samples"/> from the start, telling after each packet how many frames are done.</summary>
    public static void Decode(ReadOnlySpan<byte> file, Span<short> samples, Action<int> done)
    {
        var header = ReadHeader(file);
        var (channels, frames, overlap) = (header.Channels, header.Frames, header.Overlap);
        // The managed decoder everywhere, rather than whatever system library the factory finds: every player,
        // and every test, hears the same samples.
#pragma warning disable CS0618
        var decoder = new OpusDecoder(SampleRate, channels);
#pragma warning restore CS0618
        Span<short> packetSamples = stackalloc short[PacketFrames * channels];
        var beforeStart = new short[overlap * channels];
        var frame = -header.Skip;
        for (var at = HeaderSize; at < file.Length && frame < frames;)
        {
            var length = BinaryPrimitives.ReadUInt16LittleEndian(file[at..]);
            var decoded = decoder.Decode(file.Slice(at + 2, length), packetSamples, PacketFrames, false);
            at += 2 + length;

            for (var i = 0; i < decoded && frame < frames; i++, frame++)
            {
                var sample = packetSamples.Slice(i * channels, channels);
                if (frame >= 0) sample.CopyTo(samples[(frame * channels)..]);
                if (frame >= -overlap && frame < 0) sample.CopyTo(beforeStart.AsSpan((frame + overlap) * channels));
                if (frame >= 0 && frame - (frames - overlap) is var step && step >= 0)
                {
                    var end = samples.Slice(frame * channels, channels);
                    Blend(end, beforeStart.AsSpan(step * channels), (step + 1f) / (overlap + 1));
                }
            }
            done(Math.Max(frame, 0));
        }
    }

    /// <summary>Moves the end of a loop, frame by frame, onto what was decoded just before its beginning.</summary>
    static void Blend(Span<short> end, ReadOnlySpan<short> beforeStart, float amount)
    {
        for (var channel = 0; channel < end.Length; channel++)
            end[channel] = (short)MathF.Round(end[channel] + (beforeStart[channel] - end[channel]) * amount);
    }
}
