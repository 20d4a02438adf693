namespace Stackory.Game.Progression;

// When an interstitial or the request for a review may interrupt play.
public sealed partial class LevelsController
{
    const int LastEarlyFloor = 9, FirstReviewFloor = 20;
    const float InterstitialGap = 90, InterstitialWarning = 3;

    public Enums.InterstitialType interstitialType = Enums.InterstitialType.ALWAYS;

    /// <summary>The first floors are over, or an interstitial came during them; tournaments wait for this.</summary>
    bool isInterstitialBeforeTenthFloorShown;

    static double TimeSinceLastAd => Clock.Now - Ad.GetLastAdTime();

    public void ShowInterstitialEverywhere()
    {
        if (interstitialType == Enums.InterstitialType.EVERYWHERE) Ad.PlayInterstitial(AdPlacement.EVERYWHERE);
    }

    void ShowInterstitialAfterTapChallenge(bool win)
    {
        if (interstitialType == Enums.InterstitialType.ALWAYS || (win && interstitialType == Enums.InterstitialType.ONLY_AFTER_WIN))
            Ad.PlayInterstitial(AdPlacement.TAP_CHALLENGE);
    }

    void PaceEarlyInterstitials(int level)
    {
        var isDue = level <= LastEarlyFloor && TimeSinceLastAd > InterstitialGap;
        if (isDue && interstitialType != Enums.InterstitialType.NO_ADS) Start(InterstitialBeforeTenthFloorRoutine());
        if (isDue || level > LastEarlyFloor) isInterstitialBeforeTenthFloorShown = true;
    }

    IEnumerator<Wait> InterstitialBeforeTenthFloorRoutine()
    {
        timeToAd.Show(InterstitialWarning);
        var due = Clock.Now + InterstitialWarning;
        yield return Wait.Until(() => Clock.Now >= due || TimeSinceLastAd < InterstitialGap);
        if (TimeSinceLastAd < InterstitialGap) timeToAd.Hide();
        else Ad.PlayInterstitial(AdPlacement.BEFORE_10_FLOOR);
    }

    /// <summary>Asks once ever, at a moment when there is nothing left to build.</summary>
    void CheckAppStoreReview()
    {
        var local = LocalSettings.Get();
        if (levelsCount < FirstReviewFloor || local.LastRatedLevel != 0 || !levels.Empty() || Sequence.HasNext()) return;
        PlatformsFeatures.ShowRequestReview(this);
        local.LastRatedLevel = levelsCount;
    }
}
