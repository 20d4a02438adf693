namespace Stackory.Game.Services;

/// <summary>Asks the player for a review. Each step answers, on the main thread, whether it worked.</summary>
public interface IReviewPrompt
{
    void Prepare(Action<bool> prepared);

    void Launch(Action<bool> launched);
}
