/*
 * Turns the reports of the ad source into the state that requests read, and keeps the loads going.
 * Loading starts once the source is initialized, is tried again after a failure and is repeated
 * after each showing. A showing ends through End, which both OnHidden and OnFailedToDisplay call
 * with their own report to make.
 */
namespace Stackory.Game.Services;

// What the source of the ads reports.
public sealed partial class Ad : IAdListener
{
    void IAdListener.OnInitialized()
    {
        isInitialized = true;
        Source.Load(AdKind.REWARDED);
        Source.Load(AdKind.INTERSTITIAL);
    }

    void IAdListener.OnLoaded(AdKind kind)
    {
        UnitOf(kind).RetryAttempt = 0;
        // Only a rewarded video that a request still waits for is shown on arrival; an
        // interstitial stays loaded until it is asked for.
        if (kind != AdKind.REWARDED || !isPending) return;
        request?.Loaded?.Invoke();
        Show(rewarded);
    }

    void IAdListener.OnLoadFailed(AdKind kind, string? network, int errorCode)
    {
        var unit = UnitOf(kind);
        // The wait doubles with each failure in a row, 2, 4, then 8 seconds, until OnLoaded sets
        // the count back to 0.
        this.After(MathF.Pow(2, ++unit.RetryAttempt), () => Source.Load(kind));
        Analytics.SendOnAdLoadFailed(unit.Name, network ?? "unknown", errorCode);
    }

    void IAdListener.OnDisplayed(AdKind kind) =>
        Analytics.SendVideoAdsStarted(UnitOf(kind).Name, UnitOf(kind).Placement, isStarted: true);

    void IAdListener.OnClicked() => isLastClicked = true;

    void IAdListener.OnRewardReceived() => isRewardReceived = true;

    void IAdListener.OnFailedToDisplay(AdKind kind) => End(UnitOf(kind), (unit, ended) =>
    {
        Analytics.SendVideoAdsStarted(unit.Name, unit.Placement, isStarted: false);
        ended?.Error?.Invoke();
    });

    void IAdListener.OnHidden(AdKind kind) => End(UnitOf(kind), (unit, ended) =>
    {
        // Read first, since the callback may start the next ad.
        var (placement, isFinished, isClicked) = (unit.Placement, unit == interstitial || isRewardReceived, isLastClicked);
        if (unit == interstitial) unit.LastTime = Clock.Now;
        ended?.Callback?.Invoke(isFinished);
        Analytics.SendVideoAdsWatch(unit.Name, placement, isFinished, isClicked);
    });

    void IAdListener.OnRevenuePaid(AdRevenue revenue)
    {
        var (adUnit, network, value, format, placement) = revenue;
        if (value >= 0) Analytics.AdRevenuePaid(adUnit, "USD", network, value, Source.CountryCode, format, placement);
    }

    Unit UnitOf(AdKind kind) => kind == AdKind.REWARDED ? rewarded : interstitial;

    /// <summary>Ends a showing once, however often that is reported, and resumes the game whatever its callback does.</summary>
    void End(Unit unit, Action<Unit, Request?> report)
    {
        if (!unit.IsShowing) return;
        (unit.IsShowing, isPending) = (false, false);
        try
        {
            Source.Load(unit.Kind);
            // Requests belong to rewarded videos, so an interstitial passes null and its report
            // runs no callback.
            report(unit, unit == rewarded ? request : null);
        }
        finally
        {
            Finished();
        }
    }
}
