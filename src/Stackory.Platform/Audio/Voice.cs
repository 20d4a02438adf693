namespace Stackory.Platform;

/// <summary>One clip on its way through the mixer.</summary>
sealed class Voice
{
    // A jump in loudness is heard as a click, so every change is spread over 8 milliseconds.
    const int RampFrames = Mixer.SampleRate / 125;

    AudioClip? clip;
    VoiceSettings settings;
    double position;
    float gain, gainStep;

    /// <summary>None once it has been stopped and is only fading out.</summary>
    public AudioSource? Source { get; private set; }

    public bool IsFree => clip is null;

    float WantedGain => Source is null || settings.Paused ? 0 : settings.Gain;

    public void Start(AudioSource source, AudioClip sound, VoiceSettings initial)
    {
        (Source, clip, settings, position) = (source, sound, initial, 0);
        gain = WantedGain;
    }

    public void Adjust(VoiceSettings changed)
    {
        settings = changed;
        gainStep = MathF.Abs(WantedGain - gain) / RampFrames;
    }

    public void Stop()
    {
        Source = null;
        Adjust(settings);
    }

    public void AddTo(Span<Vec2> mix)
    {
        if (clip is null) return;

        var frames = new Frames(clip, settings.Loops);
        var (step, wanted) = ((double)MathF.Max(settings.Pitch, 0) * clip.SampleRate / Mixer.SampleRate, WantedGain);
        foreach (ref var frame in mix)
        {
            if (position >= frames.Count && settings.Loops && frames.Count > 0) position %= frames.Count;
            if (position >= frames.Count || (gain == 0 && Source is null))
            {
                (clip, Source) = (null, null);
                return;
            }
            if (gain == 0 && settings.Paused) return;
            if (!frames.AreReadyAt(position)) return;

            gain = gain < wanted ? MathF.Min(gain + gainStep, wanted) : MathF.Max(gain - gainStep, wanted);
            if (gain > 0) frame += frames.Between(position) * gain;
            position += step;
        }
    }

    /// <summary>A clip as left and right pairs, which go round beyond its ends if it loops and are silent there if not.</summary>
    readonly ref struct Frames(AudioClip clip, bool loops)
    {
        readonly ReadOnlySpan<short> samples = clip.Samples;
        readonly int channels = clip.Channels, ready = clip.FramesReady;

        public int Count { get; } = clip.Frames;

        /// <summary>A clip is still being decoded when it starts, and waits wherever the decoder has not yet been.</summary>
        public bool AreReadyAt(double position) => ready == Count || position + 2 < ready;

        /// <summary>A Catmull-Rom curve through the nearest four: straight lines would add a hiss to pitched sounds.</summary>
        public Vec2 Between(double position)
        {
            var index = (int)position;
            var (a, b, c, d, t) = (At(index - 1), At(index), At(index + 1), At(index + 2), (float)(position - index));
            return (b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)))) / -(float)short.MinValue;
        }

        Vec2 At(int index)
        {
            if ((uint)index >= Count)
            {
                if (!loops) return Vec2.Zero;
                index = (index + Count) % Count;
            }
            return new(samples[index * channels], samples[index * channels + channels - 1]);
        }
    }
}
