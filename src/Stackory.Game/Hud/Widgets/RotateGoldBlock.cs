namespace Stackory.Game.Hud;

/// <summary>Turns its node steadily about the world's axes, in degrees a second.</summary>
public sealed class RotateGoldBlock(float speedX, float speedY, float speedZ) : Component
{
    protected override void Update() => Node.Rotation = Quat.Euler(AngleAt(speedX), AngleAt(speedY), AngleAt(speedZ));

    static float AngleAt(float speed) => (float)(speed * Clock.Now % 360);
}
