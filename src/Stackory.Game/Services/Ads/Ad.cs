namespace Stackory.Game.Services;

/// <summary>Keeps an ad of each kind loaded, and pauses the game while one plays. Without it no ad ever plays.</summary>
public sealed partial class Ad(TimeToAd timeToAd) : Component
{
    public const string REWARDED = "rewarded", INTERSTITIAL = "interstitial";
    public const float INTERSTITIAL_TIME_GAP = 90;

    static readonly PerRun<Ad?> instance = new(() => null);

    readonly Unit rewarded = new(AdKind.REWARDED, REWARDED), interstitial = new(AdKind.INTERSTITIAL, INTERSTITIAL);
    Request? request;
    bool isInitialized, isPending, isLastClicked, isRewardReceived;

    public static bool IsPlaying => instance.Value is { IsOnScreen: true };

    static IAds Source => Backends.Current.Ads;

    bool IsOnScreen => rewarded.IsShowing || interstitial.IsShowing;

    /// <summary>Plays a rewarded video, as soon as there is one. The request takes the place of any that still waits.</summary>
    /// <param name="callback">Told whether the reward was earned, when the video has been closed.</param>
    /// <param name="error">Runs instead when the video could not be shown.</param>
    /// <param name="loaded">Runs just before a video that had to be waited for.</param>
    public static void PlayReward(AdPlacement placement, Action<bool>? callback, Action? error = null, Action? loaded = null) =>
        instance.Value?.PlayRewardInstance(placement, new(callback, error, loaded));

    /// <summary>Plays an interstitial if one is ready and the last was long enough ago.</summary>
    public static void PlayInterstitial(AdPlacement placement) => instance.Value?.PlayInterstitialInstance(placement);

    /// <summary>Drops the request that waits for a video.</summary>
    public static void Cancel() => instance.Value?.isPending = false;

    public static bool IsRewardedLoaded() => instance.Value is { } ad && ad.IsLoaded(ad.rewarded);

    /// <summary>The game time of the latest ad of either kind, or 0.</summary>
    public static double GetLastAdTime() => instance.Value is { } ad ? Math.Max(ad.rewarded.LastTime, ad.interstitial.LastTime) : 0;

    public static void SetUserConsent(bool consent)
    {
        if (instance.Value is not null) Source.HasUserConsent = consent;
    }

    protected override void OnCreate() => instance.Value = this;

    protected override void OnFirstFrame()
    {
        var settings = AppSettings.Current;
        var options = new AdsOptions
        {
            Key = settings.AdsKey,
            RewardedUnitId = settings.RewardedAdUnitId,
            InterstitialUnitId = settings.InterstitialAdUnitId,
            IsVerbose = AppInfo.IsDebugBuild,
            IsAgeRestricted = false,
            DoNotSell = false,
        };
        SetUserConsent(UserConsentManager.Instance.GdprConsent);
        Source.Initialize(options, this);
    }

    bool IsLoaded(Unit unit) => isInitialized && Source.IsReady(unit.Kind);

    bool IsItTimeForInterstitial() => Clock.Now - interstitial.LastTime > INTERSTITIAL_TIME_GAP;

    void PlayRewardInstance(AdPlacement placement, Request newRequest)
    {
        (request, rewarded.Placement) = (newRequest, placement);
        var ready = IsLoaded(rewarded);
        if (!isPending) Analytics.SendVideoAdsAvailable(REWARDED, placement, ready);
        if (ready) Show(rewarded);
        else isPending = true;
    }

    void PlayInterstitialInstance(AdPlacement placement)
    {
        if (!IsItTimeForInterstitial()) return;
        interstitial.Placement = placement;
        var ready = IsLoaded(interstitial);
        Analytics.SendVideoAdsAvailable(INTERSTITIAL, placement, ready);
        if (ready) Show(interstitial);
    }

    void Show(Unit unit)
    {
        (unit.LastTime, unit.IsShowing, isLastClicked, isPending) = (Clock.Now, true, false, false);
        if (unit == rewarded) isRewardReceived = false;

        // Paused first, since the source may end the showing inside the call.
        Started();
        try
        {
            Source.Show(unit.Kind);
        }
        catch (Exception error) when (Guard.Survives(error))
        {
            ((IAdListener)this).OnFailedToDisplay(unit.Kind);
        }
    }

    static void Started() => (Clock.Scale, AudioSource.AllPaused) = (0, true);

    /// <summary>Resumes the game, unless the ad's callback has started another.</summary>
    void Finished()
    {
        if (!IsOnScreen) (Clock.Scale, AudioSource.AllPaused) = (1, false);
        timeToAd.Hide();
    }

    sealed record Request(Action<bool>? Callback, Action? Error, Action? Loaded);

    sealed class Unit(AdKind kind, string name)
    {
        public AdKind Kind => kind;
        public string Name => name;
        public AdPlacement Placement { get; set; }
        public double LastTime { get; set; }
        public int RetryAttempt { get; set; }
        public bool IsShowing { get; set; }
    }
}
