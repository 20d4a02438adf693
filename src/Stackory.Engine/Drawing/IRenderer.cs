namespace Stackory.Engine;

/// <summary>Draws the frame just stepped: the cameras' textures, then the screen camera, then the interface.</summary>
public interface IRenderer
{
    /// <summary>The part of the screen, in canvas units, that the picture shows: the canvas, or more in a window of another shape.</summary>
    Rect WindowArea => Screen.Rect;

    void Draw(World world, DrawList overlay);
}
