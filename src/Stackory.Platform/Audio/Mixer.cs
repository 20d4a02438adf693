namespace Stackory.Platform;

/// <summary>Adds up all that is playing. A <see cref="Speaker"/> draws on it from its own thread; a tool may as well.</summary>
public sealed class Mixer : IAudioOutput
{
    public const int SampleRate = 44100;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly Limiter limiter = new();

    public void Play(AudioSource source, AudioClip clip, VoiceSettings settings)
    {
        clip.DecodeInBackground();
        lock (gate)
        {
            VoiceOf(source)?.Stop();
            var voice = voices.Find(static voice => voice.IsFree);
            if (voice is null) voices.Add(voice = new());
            voice.Start(source, clip, settings);
        }
    }

    public void Adjust(AudioSource source, VoiceSettings settings)
    {
        lock (gate) VoiceOf(source)?.Adjust(settings);
    }

    public void Stop(AudioSource source)
    {
        lock (gate) VoiceOf(source)?.Stop();
    }

    /// <summary>Fills the span with the next stretch of sound: x is left and y is right, each within -1 to 1.</summary>
    public void Read(Span<Vec2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            foreach (var voice in voices) voice.AddTo(frames);
            limiter.Apply(frames);
        }
    }

    Voice? VoiceOf(AudioSource source)
    {
        foreach (var voice in voices)
            if (voice.Source == source) return voice;
        return null;
    }
}
