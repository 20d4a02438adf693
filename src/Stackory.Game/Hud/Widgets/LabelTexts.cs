namespace Stackory.Game.Hud;

/// <summary>Texts that several screens show in the same way.</summary>
static class LabelTexts
{
    const float DotTime = 0.5f;

    /// <summary>Shows an amount in its short form without making a string, for labels that change every frame.</summary>
    public static void SetAmount(this Label label, double amount) => label.SetText(NewText().AppendKMB(amount));

    /// <summary>Shows minutes and whole seconds, two digits each.</summary>
    public static void SetClock(this Label label, float seconds)
    {
        Span<char> clock = stackalloc char[8];
        var whole = (int)seconds;
        (whole / 60 % 60).TryFormat(clock, out var written, "00");
        clock[written++] = ':';
        (whole % 60).TryFormat(clock[written..], out var more, "00");
        label.SetText(clock[..(written + more)]);
    }

    /// <summary>Shows the loading word with none to three dots after it, round and round.</summary>
    public static IEnumerator<Wait> CountLoadingDots(Action<string> show)
    {
        for (var dots = 0; ; dots = (dots + 1) % 4)
        {
            show(Words.LOADING + new string('.', dots));
            yield return Wait.Seconds(DotTime);
        }
    }
}
