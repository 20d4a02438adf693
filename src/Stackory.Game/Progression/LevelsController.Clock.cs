namespace Stackory.Game.Progression;

// The game clock: the server's time at one moment, plus the game time counted since.
public sealed partial class LevelsController
{
    const long NO_TIME = 0;
    const float TimeRequestLimit = 10, InternetCheckPeriod = 5;

    /// <summary>Summed in double: after some days a float cannot hold one frame's step.</summary>
    public double ellapsedTime;

    float timeToNextInternetCheck = 20;
    bool hasInternet = true, isAskingTime;

    public long StartTimestamp
    {
        get;
        set => (field, ellapsedTime) = (value, 0);
    }

    public bool IsStarted => StartTimestamp != NO_TIME;

    public long FullTime =>
        StartTimestamp + (long)Math.Round(ellapsedTime * 1000, MidpointRounding.AwayFromZero) * TimeSpan.TicksPerMillisecond;

    /// <param name="late">
    /// Given a reply that comes after the wait was given up: loading goes on without the server, but a slow one still starts
    /// the clock once it answers.
    /// </param>
    IEnumerator<Wait> GetTime(Action<DateTime?> setTime, Action<DateTime>? late = null)
    {
        var request = GameSetup.Current.Time.Fetch();
        var deadline = Clock.RealNow + TimeRequestLimit;
        isAskingTime = true;
        yield return Wait.Until(() => request.IsCompleted || Clock.RealNow >= deadline);
        isAskingTime = false;
        if (!request.IsCompleted && late is not null) Start(AwaitLateTime(request, late));
        setTime(request.IsCompletedSuccessfully ? request.Result : null);
    }

    IEnumerator<Wait> AwaitLateTime(Task<DateTime?> request, Action<DateTime> late)
    {
        isAskingTime = true;
        yield return Wait.Until(() => request.IsCompleted);
        isAskingTime = false;
        if (request.IsCompletedSuccessfully && request.Result is { } time) late(time);
    }

    IEnumerator<Wait> LoadTime() => GetTime(
        now =>
        {
            if (now is { } time) StartTimestamp = time.Ticks;
            if (IsStarted) tournamentFeature.SetOnline(FullTime);
            else tournamentFeature.SetOffline();
        },
        late: StartClockLate);

    /// <summary>Restarts the clock with the time, when there is one; without, the clock keeps counting from where it was.</summary>
    IEnumerator<Wait> RestartClock() => GetTime(
        now =>
        {
            if (now is { } time) StartTimestamp = time.Ticks;
        },
        late: StartClockLate);

    void StartClockLate(DateTime time)
    {
        if (IsStarted) return;
        StartTimestamp = time.Ticks;
        if (hasInternet) tournamentFeature.SetOnline(FullTime);
    }

    void WatchConnection()
    {
        timeToNextInternetCheck -= Clock.Delta;
        if (timeToNextInternetCheck >= 0) return;
        timeToNextInternetCheck = InternetCheckPeriod;

        var isReachable = GameSetup.Current.Time.IsReachable;
        if (isReachable == hasInternet)
        {
            // A server that failed to answer is asked again, for as long as the clock has not started.
            if (hasInternet && !IsStarted && !isAskingTime) Start(LoadTime());
            return;
        }
        hasInternet = isReachable;

        if (!hasInternet) tournamentFeature.SetOffline();
        else if (IsStarted) tournamentFeature.SetOnline(FullTime);
        else Start(LoadTime());
    }
}
