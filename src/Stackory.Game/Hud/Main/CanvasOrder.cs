namespace Stackory.Game.Hud;

/// <summary>The layers of the interface, from back to front.</summary>
public static class CanvasOrder
{
    public const int Main = 0, Menus = 10, Popups = 20, Stage = 30, Toasts = 40, Loading = 50;
}
