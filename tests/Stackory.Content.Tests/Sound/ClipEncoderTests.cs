using Stackory.Content.Sound;

namespace Stackory.Content.Tests;

/// <summary>A sound through the content build's encoder and the game's decoder.</summary>
public sealed class ClipEncoderTests
{
    const double Seconds = 0.5;

    /// <summary>
    /// Partials in the range of a bass and a melody, different on each side so that a lost or swapped side shows, all of
    /// whole cycles in the half second so that it loops.
    /// </summary>
    static readonly (double Hertz, double Phase, int Side)[] partials = [.. Enumerable.Range(0, 40).Select(Partial)];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sound_comes_back_as_long_as_it_went_in_and_nearly_the_same(bool loops)
    {
        var clip = RoundTrip(loops);

        Assert.Equal((2, Seconds), (clip.Channels, clip.Seconds));
        foreach (var side in new[] { 0, 1 })
        {
            var (signal, error) = (0.0, 0.0);
            for (var frame = 0; frame < clip.Frames; frame++)
            {
                var expected = Expected(frame, clip.SampleRate, side, loops);
                (signal, error) = (signal + expected * expected, error + Math.Pow(Heard(clip, frame, side) - expected, 2));
            }
            Assert.InRange(10 * Math.Log10(signal / error), 10, 100);
        }
    }

    /// <summary>
    /// The coding errs everywhere; what clicks is its error bending more sharply across the seam than elsewhere, as it
    /// does when each side of the seam is coded on its own.
    /// </summary>
    [Fact]
    public void A_loop_meets_its_beginning_without_a_click()
    {
        var clip = RoundTrip(loops: true);
        foreach (var side in new[] { 0, 1 })
        {
            var error = Enumerable.Range(0, clip.Frames)
                .Select(frame => Heard(clip, frame, side) - Expected(frame, clip.SampleRate, side, loops: true)).ToArray();
            var usual = Enumerable.Range(1, error.Length - 2).Average(i => Bend(error[i - 1], error[i], error[i + 1]));
            Assert.InRange(Bend(error[^2], error[^1], error[0]), 0, 4 * usual);
        }
    }

    static AudioClip RoundTrip(bool loops)
    {
        var frames = (int)(Seconds * ClipEncoder.SourceRate);
        var samples = new float[frames * 2];
        for (var i = 0; i < samples.Length; i++) samples[i] = (float)Expected(i / 2, ClipEncoder.SourceRate, i % 2, loops);
        return new AudioClip("partials", ClipEncoder.Encode(samples, loops)).Decode();
    }

    /// <summary>A sound that does not loop swells and fades, as an effect would.</summary>
    static double Expected(int frame, int rate, int side, bool loops)
    {
        var time = (double)frame / rate;
        var swell = loops ? 1 : Math.Pow(Math.Sin(Math.PI * time / Seconds), 2);
        return swell * partials.Where(partial => partial.Side == side)
            .Sum(partial => 0.03 * Math.Sin(Math.Tau * partial.Hertz * time + partial.Phase));
    }

    static (double, double, int) Partial(int seed)
    {
        var random = new Random(seed);
        return (2.0 * random.Next(20, 300), random.NextDouble() * Math.Tau, seed % 2);
    }

    static double Heard(AudioClip clip, int frame, int side) => clip.Samples[frame * 2 + side] / 32768.0;

    static double Bend(double before, double at, double after) => Math.Abs(after - 2 * at + before);
}
