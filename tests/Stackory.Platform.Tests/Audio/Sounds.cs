/*
 * Builds short audio clips from a formula, so that tests know every sample.
 */
namespace Stackory.Platform.Tests;

/// <summary>Sounds made on the spot.</summary>
static class Sounds
{
    /// <summary>
    /// The count is of samples, not frames, so a stereo clip has half as many frames. Samples run
    /// from -1 up to just below 1: 0.5 becomes 16384, but 1 would become 32768, which a short
    /// cannot hold.
    /// </summary>
    public static AudioClip Of(int count, Func<int, double> sample, int rate = Mixer.SampleRate, short channels = 1) =>
        new("clip", [.. Enumerable.Range(0, count).Select(i => (short)(sample(i) * -short.MinValue))], channels, rate);
}
