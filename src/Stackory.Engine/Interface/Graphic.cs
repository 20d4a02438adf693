namespace Stackory.Engine;

/// <summary>A widget that is painted in a colour of its own.</summary>
public abstract class Graphic : Widget
{
    /// <summary>Unlike <see cref="Widget.Alpha"/>, this does not reach the children.</summary>
    public Color Color { get; set; } = Color.White;
}
