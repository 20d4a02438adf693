namespace Stackory.Content.Sound;

/// <summary>
/// Raises the synthesiser's rate to the codec's, three frames for every two, through a windowed sinc. A loop is read
/// round its ends, so that its seam stays whole.
/// </summary>
static class Upsampler
{
    const int In = 2, Out = 3, Reach = 24, Channels = 2;

    // Just below the old Nyquist, so that the mirror images above it are filtered out with it.
    const double Cutoff = 0.9;

    /// <summary>For each of the three phases, the weights of the frames from <see cref="Reach"/> before to as many after.</summary>
    static readonly float[][] kernels = [.. Enumerable.Range(0, Out).Select(phase => Kernel((double)phase / Out))];

    public static float[] Raise(float[] samples, bool loops)
    {
        var count = samples.Length / Channels;
        var raised = new float[(count * Out + In - 1) / In * Channels];
        for (var frame = 0; frame < raised.Length / Channels; frame++)
        {
            var (start, kernel) = (frame * In / Out - Reach + 1, kernels[frame * In % Out]);
            var (left, right) = (0f, 0f);
            for (var tap = 0; tap < kernel.Length; tap++)
            {
                var from = start + tap;
                if ((uint)from >= count)
                {
                    if (!loops) continue;
                    from = (from % count + count) % count;
                }
                left += kernel[tap] * samples[from * Channels];
                right += kernel[tap] * samples[from * Channels + 1];
            }
            (raised[frame * Channels], raised[frame * Channels + 1]) = (left, right);
        }
        return raised;
    }

    /// <summary>Taps for a point <paramref name="offset"/> past a frame, so scaled that a steady level passes unchanged.</summary>
    static float[] Kernel(double offset)
    {
        var taps = Enumerable.Range(-Reach + 1, 2 * Reach).Select(tap => offset - tap)
            .Select(distance => Sinc(distance) * Blackman(distance / Reach)).ToArray();
        var sum = taps.Sum();
        return [.. taps.Select(tap => (float)(tap / sum))];
    }

    static double Sinc(double x) => x == 0 ? Cutoff : Math.Sin(Math.PI * Cutoff * x) / (Math.PI * x);

    static double Blackman(double x) =>
        Math.Abs(x) >= 1 ? 0 : 0.42 + 0.5 * Math.Cos(Math.PI * x) + 0.08 * Math.Cos(2 * Math.PI * x);
}
