/*
 * Keeps the set of loaded kinds and reports each step of an ad's life to one listener. Loading
 * marks a kind as ready, and showing uses that up, so each show needs a new load before IsReady is
 * true again.
 */
namespace Stackory.Game.Services;

/// <summary>Shows a <see cref="VideoCard"/> wherever a video would play. It earns nothing.</summary>
public sealed class LocalAds(float videoSeconds, float interstitialSeconds) : IAds
{
    readonly HashSet<AdKind> ready = [];
    IAdListener? listener;
    int shown;

    public string CountryCode => Host.Current.Device.Country;

    public bool HasUserConsent { get; set; }

    public void Initialize(AdsOptions options, IAdListener listener)
    {
        this.listener = listener;
        // Posted rather than called, so the listener is not answered from inside its own call.
        Host.Current.Post(listener.OnInitialized);
    }

    public bool IsReady(AdKind kind) => ready.Contains(kind);

    public void Load(AdKind kind) => Host.Current.Post(() =>
    {
        ready.Add(kind);
        listener?.OnLoaded(kind);
    });

    public void Show(AdKind kind)
    {
        ready.Remove(kind);
        var isRewarded = kind == AdKind.REWARDED;
        World.Root.Add(new VideoCard(isRewarded, isRewarded ? videoSeconds : interstitialSeconds, variant: shown++, isWatched =>
        {
            // The reward comes before the hiding, and only for a rewarded video that was watched.
            if (isRewarded && isWatched) listener?.OnRewardReceived();
            listener?.OnHidden(kind);
        }));
        listener?.OnDisplayed(kind);
    }
}
