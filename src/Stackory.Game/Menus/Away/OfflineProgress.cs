namespace Stackory.Game.Menus;

/// <summary>Offers what was earned while the player was away: as it is, tripled by a video, or multiplied for gems.</summary>
public sealed partial class OfflineProgress : Popup
{
    public enum ClickAction { AD, GEMS, NOTHING }

    Action<ClickAction, Vec2>? confirmed;
    Action? closed;

    /// <summary>The video button's loading animation.</summary>
    Routine? ad;

    /// <param name="confirmed">Takes the answer and the place that the reward flies from; hides the popup if it accepts.</param>
    public void Show(double money, double[] resources, double multiplier, Action<ClickAction, Vec2> confirmed, Action closed)
    {
        (this.confirmed, this.closed) = (confirmed, closed);
        (earned.Text, earnedMult.Text) = (Amounts(money, resources, 1), Amounts(money, resources, multiplier));
        gemsFactor.Text = $"x{multiplier}";
        StopLoading();
        Open();
    }

    public void Hide()
    {
        confirmed = null;
        Close(closed);
    }

    protected override void OnFirstFrame()
    {
        (ribbonText.Text, collect.Caption.Text) = (Words["earned_while"], Words["collect"]);
        collectGems.Caption.Text = $"{Words["collect_x5"]}\n<sprite=2>{LevelsController.AwayGemsPrice}";
        collect.Clicked += () => AnswerWithoutVideo(ClickAction.NOTHING, earned);
        collectGems.Clicked += PayGems;
        collectMult.Clicked += RequestVideo;
    }

    // An icon and its amount are joined by a space that does not break, so a long list wraps between resources.
    static string Amounts(double money, double[] resources, double factor)
    {
        var coins = $"{InlineSprites.Coin}\u00A0{(money * factor).ToKMB()}";
        var list = string.Join("  ", resources.Index()
            .Where(resource => resource.Item > 0)
            .Select(resource => $"<sprite={resource.Index}>\u00A0{(resource.Item * factor).ToKMB()}"));
        return list == "" ? coins : $"{coins}\n<size=70>{list}</size>";
    }

    void PayGems()
    {
        ShopItem.RefuseIfShortOf(LevelsController.AwayGemsPrice);
        AnswerWithoutVideo(ClickAction.GEMS, earnedMult);
    }

    void AnswerWithoutVideo(ClickAction answer, Label amount)
    {
        Ad.Cancel();
        StopLoading();
        confirmed?.Invoke(answer, amount.Position.XY);
    }

    void RequestVideo()
    {
        StopLoading();
        ad = Start(LabelTexts.CountLoadingDots(SetVideoCaption));
        Ad.PlayReward(AdPlacement.OFFLINE_PROGRESS, VideoEnded, error: null, loaded: StopLoading);
        Analytics.SendClickOfflineX3();
    }

    // A video that was closed early or never came leaves the button as it was, still asking for one.
    void VideoEnded(bool isWatched)
    {
        if (isWatched) confirmed?.Invoke(ClickAction.AD, earnedMult.Position.XY);
    }

    void StopLoading()
    {
        ad?.Stop();
        SetVideoCaption(Words["watch_video"]);
    }

    void SetVideoCaption(string secondLine) =>
        collectMult.Caption.Text = $"{Words["collect_x3"]}\n<size=34><color=#EFFFC9>{secondLine}";
}
