namespace Stackory.Engine;

/// <summary>One layer of a figure's animation: the clip that plays, faded in from wherever the one before it was left.</summary>
sealed class ClipPlayer(Clip first, int parts)
{
    public const int Channels = 9;
    const float FadeSeconds = 0.18f;

    readonly float[] pose = new float[parts * Channels], earlier = new float[parts * Channels];
    readonly Clip first = first;
    Clip clip = first;
    float time, fade = 1;
    bool hasBegun;

    public Clip Clip => clip;

    /// <summary>Back to the clip that it was made with, as if it had never played.</summary>
    public void Rewind()
    {
        (clip, time, fade, hasBegun) = (first, 0, 1, false);
        Array.Clear(pose);
        Array.Clear(earlier);
    }

    public void Play(Clip next, bool fades)
    {
        if (ReferenceEquals(next, clip)) return;
        pose.CopyTo(earlier, 0);
        (clip, time, fade, hasBegun) = (next, 0, fades ? 0 : 1, false);
    }

    /// <summary>Moves on, and tells whether the clip began, or began again, on the way.</summary>
    public bool Advance(float seconds)
    {
        time += seconds;
        fade = Maths.Clamp01(fade + seconds / FadeSeconds);
        var begins = !hasBegun || (clip.Loops && time >= clip.Seconds);
        time = clip.Loops ? time % clip.Seconds : MathF.Min(time, clip.Seconds);
        hasBegun = true;
        return begins;
    }

    public void AddTo(Span<float> total)
    {
        var weight = Track.Smooth(fade);
        for (var i = 0; i < pose.Length; i++) pose[i] = earlier[i] * (1 - weight);
        foreach (var track in clip.Tracks) pose[track.Part * Channels + (int)track.Channel] += track.At(time) * weight;
        for (var i = 0; i < pose.Length; i++) total[i] += pose[i];
    }
}
