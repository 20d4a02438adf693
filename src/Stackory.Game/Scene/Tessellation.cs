namespace Stackory.Game.Scene;

/// <summary>Lets its node drift and sway gently, as if it hung in the air.</summary>
public sealed class Tessellation : Component
{
    /// <summary>Canvas units a second, at the fastest.</summary>
    const float DriftSpeed = 90;

    public bool isEnable;

    float timeX, timeY, rotation;

    protected override void Update()
    {
        if (!isEnable) return;

        (timeX, timeY, rotation) = (Advanced(timeX, 5), Advanced(timeY, 3.5f), Advanced(rotation, 2.87f));
        Node.Position += new Vec3(MathF.Sin(timeX), MathF.Sin(timeY + 1), 0) * DriftSpeed * Clock.Delta;
        Node.LocalAngles = new(0, 0, MathF.Sin(rotation));
    }

    static float Advanced(float phase, float speed) => (phase + speed * Clock.Delta) % MathF.Tau;
}
