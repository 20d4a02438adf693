namespace Stackory.Game.Services;

/// <summary>The player's rank, the request for a review, and alerts.</summary>
public static partial class PlatformsFeatures
{
    static readonly PerRun<bool> isReviewPrepared = new(() => false);

    public static void GetUserRank(string id) => Backends.Current.GameServices.LoadRank(id, OnLeaderboardRankLoaded);

    /// <summary>Shown in the game's own popup: a system's box would stop the game until it is answered.</summary>
    public static void ShowNativeAlert(string title, string message) => Controller.ui.saveAlert.Show(title, message);

    /// <summary>Only prepares the prompt; <see cref="LaunchReview"/> shows it.</summary>
    public static void ShowRequestReview(Behaviour owner) => owner.Start(InitReview());

    /// <summary>Falls back to the store page when the prompt cannot be shown.</summary>
    public static IEnumerator<Wait> LaunchReview()
    {
        if (!isReviewPrepared.Value) yield return Wait.For(InitReview());

        bool? launched = isReviewPrepared.Value ? null : false;
        if (isReviewPrepared.Value) Backends.Current.Review.Launch(success => launched = success);
        yield return Wait.Until(() => launched is not null);
        isReviewPrepared.Value = false;
        if (launched is false) DirectlyOpen();
    }

    public static void DirectlyOpen()
    {
        if (AppSettings.Current.StoreLink is not "" and var link) Host.Current.Device.OpenUrl(link);
    }

    static void OnLeaderboardRankLoaded(int rank, int total) => Leaderboards.SetUserRank(rank, total);

    static IEnumerator<Wait> InitReview()
    {
        bool? prepared = null;
        Backends.Current.Review.Prepare(success => prepared = success);
        yield return Wait.Until(() => prepared is not null);
        isReviewPrepared.Value = prepared is true;
    }
}
