using System.Runtime.InteropServices;

namespace Stackory.Engine;

/// <summary>A sound from a WAV file of 16-bit samples with the plain 44-byte header.</summary>
public sealed class AudioClip(string name, byte[] wav)
{
    const int HeaderSize = 44;

    public string Name => name;

    public int Channels => BitConverter.ToInt16(wav, 22);

    public int SampleRate => BitConverter.ToInt32(wav, 24);

    /// <summary>Channels interleaved.</summary>
    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(wav.AsSpan(HeaderSize));

    public float Seconds => (float)Samples.Length / Channels / SampleRate;
}
