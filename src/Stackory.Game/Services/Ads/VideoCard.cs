/*
 * Counts real time up to a set length, then closes itself and tells whether the end was reached.
 * Update drives the clock, the bar and the film, and calls Cheer once at the end. The buttons and
 * Cheer share Close, where only the first call counts.
 */
namespace Stackory.Game.Services;

/// <summary>The card that stands in for a video. It runs on real time, since the game is paused beneath it.</summary>
public sealed partial class VideoCard
{
    const float OpenTime = 0.3f, CloseTime = 0.18f, CheerTime = 0.3f;

    readonly bool isRewarded;
    readonly float seconds;
    readonly Action<bool> closed;
    float elapsed;
    bool isClosing;

    bool IsWatched => elapsed >= seconds;

    protected override void OnCreate()
    {
        close.Clicked += Close;
        skip.Clicked += Close;
        (Alpha, card.UniformScale) = (0, 0.7f);
        this.TweenAlpha(1, CloseTime).InRealTime();
        card.TweenScale(1, OpenTime).Eased(Ease.OutBack).InRealTime();
        ShowProgress();
    }

    protected override void Update()
    {
        // Time stands still once closing has begun, so a card closed at 4.9 of 5 seconds cannot
        // become watched during the fade.
        if (isClosing) return;
        var wasWatched = IsWatched;
        elapsed += Clock.RealDelta;
        ShowProgress();
        if (IsWatched && !wasWatched) Cheer();
    }

    void ShowProgress()
    {
        progress.Value = elapsed / seconds;
        // Rounded up, so 2.1 seconds left reads 3 and 0 appears only at the end.
        countdown.SetText((long)MathF.Ceiling(MathF.Max(seconds - elapsed, 0)));
        film.Show(elapsed, progress.Value);
    }

    void Cheer()
    {
        (countdown.Active, done.Active, done.UniformScale) = (false, true, 0);
        promise.Text = Controller.localization["nice"];
        done.TweenScale(1, CheerTime * 0.6f).Eased(Ease.OutBack).InRealTime();
        this.After(isRewarded ? CheerTime : 0, Close).InRealTime();
    }

    void Close()
    {
        if (isClosing) return;
        (isClosing, card.IgnoresPointer) = (true, true);
        card.TweenScale(0.85f, CloseTime).InRealTime();
        this.TweenAlpha(0, CloseTime).InRealTime().OnComplete(() =>
        {
            Active = false;
            Destroy();
            closed(IsWatched);
        });
    }
}
