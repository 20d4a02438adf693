/*
 * Accepts requests for a review and for cloud saves, and does nothing with them.
 */
namespace Stackory.Game.Services;

public static partial class PlatformsFeatures
{
    public static void ShowRequestReview(Behaviour owner) { }

    public static void GetCloudSave(string filePath, string key) { }
    public static void SendCloudSave(string filePath, string key, int progress) { }
}
