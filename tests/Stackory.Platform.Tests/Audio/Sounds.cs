using System.Runtime.InteropServices;

namespace Stackory.Platform.Tests;

/// <summary>Sounds made on the spot.</summary>
static class Sounds
{
    public static AudioClip Of(int count, Func<int, double> sample, int rate = Mixer.SampleRate, short channels = 1)
    {
        var header = new byte[44];
        BitConverter.TryWriteBytes(header.AsSpan(22), channels);
        BitConverter.TryWriteBytes(header.AsSpan(24), rate);
        var samples = Enumerable.Range(0, count).Select(i => (short)(sample(i) * -short.MinValue)).ToArray();
        return new("clip", [.. header, .. MemoryMarshal.AsBytes(samples.AsSpan())]);
    }
}
