namespace Stackory.Desktop;

/// <summary>The window's place and size, kept with this computer's preferences so that it opens again as it was closed.</summary>
static class WindowMemory
{
    const string X = "windowX", Y = "windowY", Width = "windowWidth", Height = "windowHeight", Fullscreen = "windowFullscreen";

    public static WindowPlacement? Recall()
    {
        if (!Preferences.Has(Width)) return null;
        var (x, y, isFullscreen) = (Preferences.GetInt(X), Preferences.GetInt(Y), Preferences.GetInt(Fullscreen) != 0);
        return new(x, y, Preferences.GetInt(Width), Preferences.GetInt(Height), isFullscreen);
    }

    public static void Keep(WindowPlacement placement) => Preferences.SetInts(
        (X, placement.X), (Y, placement.Y), (Width, placement.Width), (Height, placement.Height),
        (Fullscreen, placement.IsFullscreen ? 1 : 0));
}
