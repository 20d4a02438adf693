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
        var camera = CameraForwardSmooth.main.Position;
        isCatchingUp = true;
        Sequence.DrawCount(
            BlocksIn(seconds),
            levels.Count,
            StartNextFloorUnwatched,
            blocks => earned.Coins += CalculatePointsForCount(blocks),
            () =>
            {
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
        if (seconds > MIN_TIME_FOR_NOTIFICATION) Controller.notifications.ScheduleQueueEndNotification(seconds);
    }

    protected override void OnPause(bool paused)
    {
        if (paused) GoToBackground();
        else ComeBack();
    }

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
        if (IsStarted && !Ad.IsPlaying && !IsBonusUnderway && Sequence.HasNext() && resuming is not { IsRunning: true })
            resuming = Start(ResumeAfterPause());
        Analytics.Resume();
        NotificationController.CheckIfAppWasOpenedFromNotification();
    }

    IEnumerator<Wait> ResumeAfterPause()
    {
        Ui.ShowLoading();
        Spawner.Pause();

        // The first frame back spans the whole absence, and must be over before the clock is set right.
        yield return Wait.Frame;
        yield return Wait.For(GetTime(CountTimeAway));
        ResumeBuilding();
        Ui.HideLoading();
    }

    void CountTimeAway(DateTime? now)
    {
        if (now is not { } time) return;
        var sinceStart = new TimeSpan(time.Ticks - StartTimestamp).TotalSeconds;
        var away = (float)(sinceStart - ellapsedTime);
        if (away <= maxPauseTime) return;

        if (mode == GameMode.TAP) HideTapChallenge();
        ellapsedTime = sinceStart;
        if (tournamentFeature.isEnabled) tournamentFeature.SetOnline(FullTime);
        if (!isScrollMode) AddFloorsInPause(away, withX3: true);
    }

    void OfferEarnings(Reward earned)
    {
        Owed.Add(earned);
        var isAnswered = false;
        Ui.ShowOfflineProgress(earned.Coins, earned.Resources, AwayGemsFactor, Answer);
        Sequence.SetCameraToUp();

        void Answer(OfflineProgress.ClickAction action, Vec2 from)
        {
            if (isAnswered || (action == OfflineProgress.ClickAction.GEMS && !Controller.game.MinusGems(AwayGemsPrice))) return;
            isAnswered = true;

            var factor = action switch
            {
                OfflineProgress.ClickAction.AD => AwayVideoFactor,
                OfflineProgress.ClickAction.GEMS => AwayGemsFactor,
                _ => 1,
            };
            if (Owed.Remove(earned)) Fly(earned.Times(factor), from);
            Ui.HideOfflineProgress();
            Analytics.SendOfflineAdResult(action);
        }
    }
}
