namespace Stackory.Platform;

/// <summary>Holds frames to a rate where the display's own rhythm does not, and measures them.</summary>
sealed class FramePacer
{
    const int DefaultRate = 60;
    const ulong Second = 1_000_000_000;

    ulong last = SDL_GetTicksNS(), due;

    /// <summary>Forgets the time since the last frame, so that a pause is not counted as one.</summary>
    public void Restart() => (last, due) = (SDL_GetTicksNS(), SDL_GetTicksNS() + Second / DefaultRate);

    /// <summary>Waits until the next frame is due and returns the seconds since the one before.</summary>
    public float AwaitFrame(int rate)
    {
        var now = SDL_GetTicksNS();
        if (now < due) SDL_DelayNS(due - now);

        // Counted from when the frame was due, so oversleeping does not add up; but lost time is never raced after.
        due = Math.Max(due, now) + Second / (ulong)(rate > 0 ? rate : DefaultRate);

        var before = last;
        last = SDL_GetTicksNS();
        return (float)(last - before) / Second;
    }
}
