/*
 * Handles the app's leaving and returning through OnPause. Leaving schedules notifications;
 * returning asks for the time and measures how far FullTime lags behind it. That gap becomes
 * blocks to build if the queue has any, and adding it to ellapsedTime marks it as settled, so a
 * gap that is not added is found again next time. Earnings wait in Owed until the popup is
 * answered, then are paid with the chosen factor.
 */
namespace Stackory.Game.Progression;

// Time away: the floors that were built meanwhile, and their earnings.
public sealed partial class LevelsController
{
    public const int AwayVideoFactor = 3, AwayGemsFactor = 5, AwayGemsPrice = 10;

    const float maxPauseTime = 5, MIN_TIME_FOR_NOTIFICATION = 5;
    const int blocksPerSecondOffline = 4, averageFloorBlocksCount = TypeFloor.BlocksPerFloor;

    /// <summary>Floors are being placed without the player watching them.</summary>
    bool isCatchingUp;

    Routine? resuming;

    /// <summary>Builds what a stretch of time is worth. Its earnings are offered in a popup, or else credited at once.</summary>
    public void AddFloorsInPause(float seconds, bool withX3)
    {
        var earned = new Reward(resources: new double[typesCount]);
        // Put back after the drawing, so that floors placed unseen leave the view where it was.
        var camera = CameraForwardSmooth.main.Position;
        isCatchingUp = true;
        Sequence.DrawCount(
            BlocksIn(seconds),
            levels.Count,
            StartNextFloorUnwatched,
            blocks => earned.Coins += CalculatePointsForCount(blocks),
            () =>
            {
                // A negative index has no slot in the resources array, so such a floor yields
                // coins only.
                if (current.index >= 0) earned.Resources[current.index] += GetProfit().count;
            });
        isCatchingUp = false;
        CameraForwardSmooth.main.Position = camera;
        if (earned.Coins <= 0) return;

        if (withX3) OfferEarnings(earned);
        else Credit(earned);
    }

    public void UpdateCurrentFloorNotification()
    {
        var blocks = levels.Count * averageFloorBlocksCount + (Sequence.HasNext() ? Sequence.GetCountToEnd() : 0);
        var seconds = (float)blocks / blocksPerSecondOffline;
        // At 4 blocks a second, 400 blocks schedule a notification in 100 seconds; 20 blocks take
        // just 5 and schedule none.
        if (seconds > MIN_TIME_FOR_NOTIFICATION) Controller.notifications.ScheduleQueueEndNotification(seconds);
    }

    protected override void OnPause(bool paused)
    {
        if (paused) GoToBackground();
        else ComeBack();
    }

    /// <summary>
    /// 90 seconds are worth 360 blocks. The clamp turns a negative time into 0 and keeps a huge one
    /// within int.
    /// </summary>
    static int BlocksIn(double seconds) => (int)Math.Clamp(blocksPerSecondOffline * (float)seconds, 0, int.MaxValue / 2);

    void GoToBackground()
    {
        if (IsStarted) Controller.game.UpdateNotifications();
        Analytics.SendAppLifetimePause();
        Analytics.SendHardCurrency(Controller.game.hard);
    }

    void ComeBack()
    {
        Controller.game.RemoveAllNotifications();
        Analytics.SendAppLifetimeResume();
        if (IsStarted && resuming is not { IsRunning: true })
            resuming = Start(Ad.IsPlaying || IsBonusUnderway || !Sequence.HasNext() ? GetTime(NoteTimeAway) : ResumeAfterPause());
        Analytics.Resume();
        NotificationController.CheckIfAppWasOpenedFromNotification();
    }

    IEnumerator<Wait> ResumeAfterPause()
    {
        Ui.ShowLoading();
        // The spawner rests while the time is fetched, so that live building does not mix with the
        // catching up.
        Spawner.Pause();
        yield return Wait.For(GetTime(CountTimeAway));
        ResumeBuilding();
        Ui.HideLoading();
    }

    void CountTimeAway(DateTime? now)
    {
        var away = SecondsBehind(now);
        // A short gap is not added to the clock, so it counts towards the next one. A missing time
        // gives 0 and ends here too.
        if (away <= maxPauseTime) return;

        if (mode == GameMode.TAP) HideTapChallenge();
        // Must come before NoteTimeAway, which then finds almost no gap left; in the other order
        // an empty queue would count the same time twice.
        ellapsedTime += away;
        NoteTimeAway(now);
        if (!isScrollMode) AddFloorsInPause((float)away, withX3: true);
    }

    /// <summary>
    /// The tournament has gone on whatever the game was doing. Time in which there was nothing to build is gone;
    /// time that a scene or a video keeps from being built now stays owed, for the next return or start.
    /// </summary>
    void NoteTimeAway(DateTime? now)
    {
        if (now is { } time && tournamentFeature.isEnabled) tournamentFeature.SetOnline(time.Ticks);
        if (!Sequence.HasNext() && SecondsBehind(now) is > maxPauseTime and var away) ellapsedTime += away;
    }

    double SecondsBehind(DateTime? now) => now is { } time ? new TimeSpan(time.Ticks - FullTime).TotalSeconds : 0;

    void OfferEarnings(Reward earned)
    {
        Owed.Add(earned);
        var isAnswered = false;
        Ui.ShowOfflineProgress(earned.Coins, earned.Resources, AwayGemsFactor, Answer);
        Sequence.SetCameraToUp();

        void Answer(OfflineProgress.ClickAction action, Vec2 from)
        {
            // The flag is tested before the payment, so a second tap costs no gems. A payment that
            // fails leaves the popup open for another choice.
            if (isAnswered || (action == OfflineProgress.ClickAction.GEMS && !Controller.game.MinusGems(AwayGemsPrice))) return;
            isAnswered = true;

            var factor = action switch
            {
                OfflineProgress.ClickAction.AD => AwayVideoFactor,
                OfflineProgress.ClickAction.GEMS => AwayGemsFactor,
                _ => 1,
            };
            // Paid only if the reward was still owed: 100 coins become 300 for a video and 500 for
            // gems.
            if (Owed.Remove(earned)) Fly(earned.Times(factor), from);
            Ui.HideOfflineProgress();
            Analytics.SendOfflineAdResult(action);
        }
    }
}
