namespace Stackory.Game.Hud;

/// <summary>Spins its node about the node's own vertical axis, one way or the other by chance.</summary>
public sealed class Rotator : Component
{
    /// <summary>In degrees a second.</summary>
    public float speed = 1000;

    public void SetSpeed(float speed) => this.speed = Rng.Value < 0.5f ? -speed : speed;

    protected override void OnCreate() => SetSpeed(speed);

    protected override void Update() => Node.Rotate(Vec3.Up * (speed * Clock.Delta));
}
