using Concentus.Enums;
using Concentus.Structs;

namespace Stackory.Content.Sound;

/// <summary>Compresses a rendered sound into a clip file, a tenth of its size.</summary>
public static class ClipEncoder
{
    /// <summary>The rate of the sounds that it is given.</summary>
    public const int SourceRate = Synth.SampleRate;

    const int Channels = 2, BitsPerSecond = 96_000;

    /// <summary>
    /// The decoder settles within this much of a loop's end, coded once more before its beginning; the last of that is
    /// blended into the end.
    /// </summary>
    const int LoopLeadIn = ClipFile.SampleRate / 12, LoopOverlap = ClipFile.SampleRate / 50;

    /// <param name="samples">Left and right interleaved at the synthesiser's rate.</param>
    public static byte[] Encode(float[] samples, bool loops)
    {
        var sound = Upsampler.Raise(samples, loops);
        var frames = sound.Length / Channels;
#pragma warning disable CS0618 // the managed encoder, like the managed decoder, so that every build writes the same files
        var encoder = new OpusEncoder(ClipFile.SampleRate, Channels, OpusApplication.OPUS_APPLICATION_AUDIO)
#pragma warning restore CS0618
        {
            Bitrate = BitsPerSecond,
            Complexity = 10,
            SignalType = OpusSignal.OPUS_SIGNAL_MUSIC,
        };

        // Before the sound comes its own end if it loops, after it its beginning or silence, for as long as the
        // encoder lags behind and the last packet needs.
        var leadIn = loops ? LoopLeadIn : 0;
        var skip = leadIn + encoder.Lookahead;
        var packets = (skip + frames + ClipFile.PacketFrames - 1) / ClipFile.PacketFrames;
        var coded = new float[packets * ClipFile.PacketFrames * Channels];
        for (var frame = 0; frame < coded.Length / Channels; frame++)
        {
            var from = frame - leadIn;
            if (loops) from = (from % frames + frames) % frames;
            else if ((uint)from >= frames) continue;
            (coded[frame * Channels], coded[frame * Channels + 1]) = (sound[from * Channels], sound[from * Channels + 1]);
        }

        var packet = new byte[4000];
        var written = new List<byte[]>(packets);
        for (var start = 0; start < coded.Length; start += ClipFile.PacketFrames * Channels)
        {
            var length = encoder.Encode(
                coded.AsSpan(start, ClipFile.PacketFrames * Channels), ClipFile.PacketFrames, packet, packet.Length);
            written.Add(packet[..length]);
        }
        return ClipFile.Write(new(Channels, frames, skip, loops ? LoopOverlap : 0), written);
    }
}
