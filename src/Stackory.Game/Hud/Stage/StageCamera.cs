namespace Stackory.Game.Hud;

/// <summary>Films the figures on the stage, which hang under it, into a picture that lies over the dimmed screen.</summary>
public sealed class StageCamera : Camera
{
    /// <summary>How many canvas units one unit of the world covers at a <see cref="Spot"/>.</summary>
    const float UnitOnScreen = 400;

    const float DefaultFieldOfView = 30;

    public StageCamera() =>
        (Target, LayerMask, Active) = (new((int)Screen.Width, (int)Screen.Height), 1 << Layers.Teacher, false);

    /// <summary>The turn that has the sun over the camera's shoulder, so that faces are lit however the tower is seen.</summary>
    public static Quat LitRotation => Quat.Facing(World.Lighting.SunDirection) * Quat.Euler(-32, 24, 0);

    /// <summary>The scale at which a cell of a figure at a <see cref="Spot"/> covers so many canvas units.</summary>
    public static float ScaleFor(float cellSize) => cellSize / UnitOnScreen;

    /// <summary>The local point that is seen at an offset from the middle of the screen.</summary>
    public Vec3 Spot(Vec2 offset) => new Vec3(offset, Screen.Height / 2 / Spread.Y) / UnitOnScreen;

    public void FaceTheLight()
    {
        this.KillTweens();
        (Position, Rotation, FieldOfView) = (new(0, 60, -50), LitRotation, DefaultFieldOfView);
    }

    /// <summary>Moves a share of the way to seeing what the main camera sees.</summary>
    public void Approach(float share)
    {
        var main = CameraForwardSmooth.main;
        Position = Vec3.Lerp(Position, main.Position, share);
        Rotation = Quat.Lerp(Rotation, main.Rotation, share);
        FieldOfView = Maths.Lerp(FieldOfView, main.FieldOfView, share);
    }
}
