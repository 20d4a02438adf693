/*
 * Plays no ads: PlayReward reports success before it returns, never using its error or loaded
 * callbacks, and the other calls do nothing.
 */
namespace Stackory.Game.Services;

public static partial class Ad
{
    public static bool IsPlaying => false;
    public static float GetLastAdTime() => 0;
    public static bool IsRewardedLoaded() => true;
    public static void PlayReward(AdPlacement placement, Action<bool> callback, Action? error = null, Action? loaded = null) => callback(true);
    public static void PlayInterstitial(AdPlacement placement) { }
    public static void Cancel() { }
}
