namespace Stackory.Game.Services;

/// <summary>
/// Opens links with the computer's own programs. Where none takes one, the game's own documents open in the game, and any
/// other link says on screen that it could not be opened.
/// </summary>
public static class Links
{
    /// <param name="failed">What to say when nothing opens it, for screens that come before the game's texts.</param>
    public static void Open(string link, string? failed = null)
    {
        if (link == "" || Host.Current.Device.OpenUrl(link)) return;
        if (Document.Find(link) is { } document) World.Root.Add(new DocumentReader(document));
        else World.Root.Add(new LinkToast(failed ?? Controller.localization["link_not_opened"]));
    }
}
