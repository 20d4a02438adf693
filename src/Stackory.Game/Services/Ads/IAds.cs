namespace Stackory.Game.Services;

public enum AdKind { REWARDED, INTERSTITIAL }

/// <summary>Not a record, whose text form would show the key.</summary>
public sealed class AdsOptions
{
    public required string Key { get; init; }
    public required string RewardedUnitId { get; init; }
    public required string InterstitialUnitId { get; init; }
    public required bool IsVerbose { get; init; }
    public required bool IsAgeRestricted { get; init; }
    public required bool DoNotSell { get; init; }
}

/// <summary>What one showing earned, in dollars.</summary>
public readonly record struct AdRevenue(string AdUnit, string Network, double Value, string Format, string Placement);

/// <summary>A source of ads, which holds at most one of each kind ready.</summary>
public interface IAds
{
    string CountryCode { get; }

    bool HasUserConsent { get; set; }

    void Initialize(AdsOptions options, IAdListener listener);

    bool IsReady(AdKind kind);

    void Load(AdKind kind);

    void Show(AdKind kind);
}

/// <summary>What a source of ads reports, on the main thread. Every showing ends as hidden or as failed to display.</summary>
public interface IAdListener
{
    void OnInitialized();

    void OnLoaded(AdKind kind);

    void OnLoadFailed(AdKind kind, string? network, int errorCode);

    void OnDisplayed(AdKind kind);

    void OnFailedToDisplay(AdKind kind);

    void OnClicked();

    void OnRewardReceived();

    void OnHidden(AdKind kind);

    void OnRevenuePaid(AdRevenue revenue);
}
