namespace Stackory.Game.Services;

public static partial class PlatformsFeatures
{
    public static void ShowRequestReview(Behaviour owner) { }
}
