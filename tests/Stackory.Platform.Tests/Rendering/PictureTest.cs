namespace Stackory.Platform.Tests;

/// <summary>A test that looks at real pictures. Its camera looks along z from the origin, and at z = 10 sees from -10 to 10.</summary>
public abstract class PictureTest : IDisposable
{
    protected const int Side = 200;

    protected static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1), Sky = new(0.2f, 0.2f, 0.2f);

    protected PictureTest() => Camera = World.Root.Add(new Camera { FieldOfView = 90, DrawsToScreen = true, Background = Sky });

    protected Host Host { get; } = new(new(Side, Side), AssetStore.Locate(), seed: 1) { IsStrict = true };

    protected OffscreenCamera Film { get; } = new(Side, Side, smooth: false);

    protected Camera Camera { get; }

    public void Dispose()
    {
        Film.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A square that faces the camera.</summary>
    protected static MeshNode Square(Color color, Vec3 position, float size = 4, string shader = "unlit")
    {
        var mesh = new Mesh();
        mesh.AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));
        var material = new Material(Assets.Shader(shader)) { Color = color };
        if (color.A < 1) (material.Blend, material.Queue) = (Blend.Alpha, Material.TransparentQueue);
        return World.Root.Add(new MeshNode(mesh, material) { LocalPosition = position, UniformScale = size });

        static Vertex Corner(float u, float v) => new(new(u - 0.5f, v - 0.5f, 0), -Vec3.Forward, new(u, v));
    }

    protected static void AssertNear(Color expected, SKColor actual) => Assert.True(
        Vec4.Distance(expected.Vector, new Vec4(actual.Red, actual.Green, actual.Blue, actual.Alpha) / 255) < 0.03f,
        $"Expected {expected}, saw {actual}");

    /// <summary>Draws a frame and checks it at points given in canvas units.</summary>
    protected void AssertShows(params (float X, float Y, Color Color)[] points)
    {
        Host.Step(1 / 60f);
        using var picture = Film.Capture(Host);
        foreach (var (x, y, color) in points) AssertNear(color, picture.GetPixel((int)x, Side - 1 - (int)y));
    }
}
