namespace Stackory.Engine;

/// <summary>A perspective view along the node's forward axis, onto the screen or into a texture.</summary>
public class Camera : Node
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    /// <summary>One bit for each layer that is drawn.</summary>
    public int LayerMask { get; set; } = ~0;

    public Color Background { get; set; } = Color.Clear;

    public RenderTexture? Target { get; set; }

    /// <summary>Without this, a camera that has no target draws nothing.</summary>
    public bool DrawsToScreen { get; set; }

    /// <summary>A full-screen pass over the finished picture, which it reads as its main texture.</summary>
    public Material? PostEffect { get; set; }

    public float Aspect => Target is { } target ? (float)target.Width / target.Height : Screen.Width / Screen.Height;

    /// <summary>From the world to the camera's left-handed space.</summary>
    public Matrix View => Matrix.CreateTranslation(-Position) * Matrix.CreateFromQuaternion(Quat.Conjugate(Rotation));

    /// <summary>Half the width and height of the view at a distance of 1.</summary>
    public Vec2 Spread => new Vec2(Aspect, 1) * MathF.Tan(FieldOfView / 2 * Maths.DegToRad);

    public bool Sees(int layer) => (LayerMask & 1 << layer) != 0;

    /// <summary>x and y in canvas units; z is the distance in front of the camera, negative behind it.</summary>
    public Vec3 WorldToScreen(Vec3 point)
    {
        var seen = Quat.Conjugate(Rotation) * (point - Position);
        return seen.Z == 0 ? Vec3.Zero : new((seen.XY / (Spread * seen.Z) + Vec2.One) / 2 * Screen.Size, seen.Z);
    }

    /// <summary>The inverse of <see cref="WorldToScreen"/>.</summary>
    public Vec3 ScreenToWorld(Vec3 point) => Position + Through(point.XY / Screen.Size) * point.Z;

    public Ray ScreenToRay(Vec2 point) => ViewportToRay(point / Screen.Size);

    /// <summary>The ray from the near plane through a point of the view, (0, 0) bottom left to (1, 1) top right.</summary>
    public Ray ViewportToRay(Vec2 point) => new(Position + Through(point) * Near, Through(point).Normalized);

    Vec3 Through(Vec2 viewport) => Rotation * new Vec3((viewport * 2 - Vec2.One) * Spread, 1);
}
