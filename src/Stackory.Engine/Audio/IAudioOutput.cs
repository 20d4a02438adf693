namespace Stackory.Engine;

/// <summary>The loudspeaker. Each source is one voice; all calls come from the main thread.</summary>
public interface IAudioOutput
{
    /// <summary>Plays a clip from its start, in place of whatever the source played.</summary>
    void Play(AudioSource source, AudioClip clip, VoiceSettings settings);

    void Adjust(AudioSource source, VoiceSettings settings);

    /// <summary>Cuts a voice off. One that plays to its end falls silent by itself.</summary>
    void Stop(AudioSource source);
}

public readonly record struct VoiceSettings(float Gain, float Pitch, bool Loops, bool Paused);
