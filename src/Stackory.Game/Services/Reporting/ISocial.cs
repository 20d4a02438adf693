namespace Stackory.Game.Services;

/// <summary>Counts the times that the game is opened.</summary>
public interface ISocial
{
    bool IsInitialized { get; }

    void Initialize(Action initialized);

    void ActivateApp();
}
