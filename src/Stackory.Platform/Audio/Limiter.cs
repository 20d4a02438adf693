namespace Stackory.Platform;

/// <summary>Turns a loud mix down just enough that it never clips, and leaves a quiet one as it is.</summary>
sealed class Limiter
{
    const float Knee = 0.7f, Ceiling = 0.97f;

    // The loudness that it remembers falls by two thirds in a fifth of a second.
    const float Release = 1 - 5f / Mixer.SampleRate;

    float peak;

    public void Apply(Span<Vec2> mix)
    {
        foreach (ref var frame in mix)
        {
            peak = MathF.Max(MathF.Max(peak * Release, Knee), MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            if (peak > Knee) frame *= (Knee + (Ceiling - Knee) * MathF.Tanh((peak - Knee) / (Ceiling - Knee))) / peak;
        }
    }
}
