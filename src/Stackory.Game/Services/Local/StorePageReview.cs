namespace Stackory.Game.Services;

/// <summary>A desktop has no review prompt of its own, so the game's store page stands in for one.</summary>
public sealed class StorePageReview(string storeLink) : IReviewPrompt
{
    public void Prepare(Action<bool> prepared) => prepared(storeLink != "");

    public void Launch(Action<bool> launched)
    {
        Host.Current.Device.OpenUrl(storeLink);
        launched(true);
    }
}
