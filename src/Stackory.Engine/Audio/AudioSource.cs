namespace Stackory.Engine;

/// <summary>Sources whose loudness is set together.</summary>
public sealed class AudioGroup
{
    public float Decibels { get; set; }

    internal float Gain => MathF.Pow(10, Decibels / 20);
}

/// <summary>Plays one clip at a time. It keeps its own time, so the game runs the same with and without a loudspeaker.</summary>
public sealed class AudioSource : Component
{
    AudioClip? playing;
    VoiceSettings sent;
    float position;
    bool paused;

    /// <summary>Holds every source where it is.</summary>
    public static bool AllPaused { get => Host.Current.IsAudioPaused; set => Host.Current.IsAudioPaused = value; }

    public AudioClip? Clip { get; set; }
    public AudioGroup? Group { get; set; }
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loops { get; set; }
    public bool Muted { get; set; }

    public bool IsPlaying => playing is not null && !paused;

    static IAudioOutput? Output => Host.Current.Audio;

    VoiceSettings Settings =>
        new(Muted ? 0 : Volume * (Group?.Gain ?? 1), Pitch, Loops, paused || AllPaused || Host.Current.IsPaused);

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        if (Clip is null || !IsLive) return;
        (playing, position, paused) = (Clip, 0, false);
        Output?.Play(this, Clip, sent = Settings);
    }

    public void Pause() => paused = true;

    /// <summary>Goes on where it was paused, or else from the start.</summary>
    public void Resume()
    {
        if (playing is null) Play();
        paused = false;
    }

    public void Stop()
    {
        if (playing is not null) Output?.Stop(this);
        playing = null;
    }

    protected internal override void OnDeactivate() => Stop();

    protected internal override void OnPause(bool paused) => Send();

    protected internal override void LateUpdate()
    {
        if (playing is null) return;
        Send();
        if (!sent.Paused) position += Clock.RealDelta * Pitch;
        if (!Loops && position >= playing.Seconds) playing = null;
    }

    void Send()
    {
        if (playing is not null && Settings is var settings && settings != sent) Output?.Adjust(this, sent = settings);
    }
}
