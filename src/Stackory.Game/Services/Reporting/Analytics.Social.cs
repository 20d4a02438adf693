namespace Stackory.Game.Services;

// The social service hears of every start and of every return from the background.
public static partial class Analytics
{
    static readonly PerRun<bool> isSocialInitCalled = new(() => false);

    public static void Resume() => TryToCreateSocial();

    public static void TryToCreateSocial()
    {
        if (Reporters.Social.IsInitialized) Reporters.Social.ActivateApp();
        else if (!isSocialInitCalled.Value)
        {
            isSocialInitCalled.Value = true;
            Reporters.Social.Initialize(SocialIsInit);
        }
    }

    static void SocialIsInit()
    {
        isSocialInitCalled.Value = false;
        Reporters.Social.ActivateApp();
    }
}
