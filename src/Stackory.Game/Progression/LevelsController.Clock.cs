namespace Stackory.Game.Progression;

// The game clock: the server's time at one moment, plus the game time counted since.
public sealed partial class LevelsController
{
    const long NO_TIME = 0;
    const float TimeRequestLimit = 10, InternetCheckPeriod = 5;

    /// <summary>Summed in double: after some days a float cannot hold one frame's step.</summary>
    public double ellapsedTime;

    float timeToNextInternetCheck = 20;
    bool hasInternet = true;

    public long StartTimestamp
    {
        get;
        set => (field, ellapsedTime) = (value, 0);
    }

    public bool IsStarted => StartTimestamp != NO_TIME;

    public long FullTime =>
        StartTimestamp + (long)Math.Round(ellapsedTime * 1000, MidpointRounding.AwayFromZero) * TimeSpan.TicksPerMillisecond;

    static IEnumerator<Wait> GetTime(Action<DateTime?> setTime)
    {
        var request = GameSetup.Current.Time.Fetch();
        var deadline = Clock.RealNow + TimeRequestLimit;
        yield return Wait.Until(() => request.IsCompleted || Clock.RealNow >= deadline);
        setTime(request.IsCompletedSuccessfully ? request.Result : null);
    }

    IEnumerator<Wait> LoadTime() => GetTime(now =>
    {
        if (now is { } time) StartTimestamp = time.Ticks;
        if (IsStarted) tournamentFeature.SetOnline(FullTime);
        else tournamentFeature.SetOffline();
    });

    void WatchConnection()
    {
        timeToNextInternetCheck -= Clock.Delta;
        if (timeToNextInternetCheck >= 0) return;
        timeToNextInternetCheck = InternetCheckPeriod;

        var isReachable = GameSetup.Current.Time.IsReachable;
        if (isReachable == hasInternet) return;
        hasInternet = isReachable;

        if (!hasInternet) tournamentFeature.SetOffline();
        else if (IsStarted) tournamentFeature.SetOnline(FullTime);
        else Start(LoadTime());
    }
}
