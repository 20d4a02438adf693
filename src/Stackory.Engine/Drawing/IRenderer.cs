namespace Stackory.Engine;

/// <summary>Draws the frame just stepped: the cameras' textures, then the screen camera, then the interface.</summary>
public interface IRenderer
{
    void Draw(World world, DrawList overlay);
}
