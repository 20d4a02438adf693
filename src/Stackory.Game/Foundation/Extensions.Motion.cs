namespace Stackory.Game.Foundation;

public static partial class Extensions
{
    const float PopSeconds = 0.3f;

    /// <summary>Kills a tween, if there is one, without completing it.</summary>
    public static void Stop(this Tween? tween) => tween?.Kill();

    /// <summary>Grows a node from nothing, with an overshoot.</summary>
    public static Tween Appear(this Node node, bool show = true)
    {
        if (show) node.Active = true;
        node.LocalScale = Vec3.Zero;
        return node.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
    }

    /// <summary>Shrinks a node to nothing.</summary>
    public static Tween Disappear(this Node node, bool hide = true)
    {
        var shrinking = node.TweenScale(0, PopSeconds).Eased(Ease.InBack);
        return hide ? shrinking.OnComplete(node, static node => node.Active = false) : shrinking;
    }

    /// <summary>Waits for a time or until the trigger holds, whichever comes first.</summary>
    public static IEnumerator<Wait> WaitForSecondsOrTrigger(float endTime, Func<bool> trigger)
    {
        var waited = 0f;
        while (waited < endTime && !trigger())
        {
            waited += Clock.Delta;
            yield return Wait.Frame;
        }
    }

    /// <summary>One frame of a fade at a unit a second. The source plays only while it is to be heard.</summary>
    /// <param name="isResume">Pauses and resumes, instead of stopping and starting over.</param>
    public static void VolumeLerp(this AudioSource source, float target, bool isResume)
    {
        if (target > 0 && !source.IsPlaying)
        {
            if (isResume) source.Resume();
            else source.Play();
        }

        if (!source.IsPlaying) return;

        source.Volume = Maths.MoveTowards(source.Volume, target, Clock.Delta);
        if (source.Volume > 0) return;

        if (isResume) source.Pause();
        else source.Stop();
    }

    /// <summary>One frame of a playing source's glide to a pitch, at a unit a second.</summary>
    public static void PitchLerp(this AudioSource source, float target)
    {
        if (source.IsPlaying) source.Pitch = Maths.MoveTowards(source.Pitch, target, Clock.Delta);
    }
}
