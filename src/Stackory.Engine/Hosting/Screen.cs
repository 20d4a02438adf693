namespace Stackory.Engine;

/// <summary>The fixed canvas that all screen positions are measured in, whatever the size of the window.</summary>
public static class Screen
{
    public static Vec2 Size => Host.Current.CanvasSize;
    public static float Width => Size.X;
    public static float Height => Size.Y;
    public static Rect Rect => new(Vec2.Zero, Size);
}
