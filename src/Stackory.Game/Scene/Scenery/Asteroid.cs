/*
 * Flies a spinning rock along one random straight pass after another while it is active.
 * Activation starts a pass, and its completion starts the next, unless Hide has left a callback to
 * run instead. Deactivation kills the running tween, and reactivation drops any callback still
 * waiting.
 */
namespace Stackory.Game.Scene;

/// <summary>One rock, which passes behind the tower again and again.</summary>
public sealed class Asteroid : MeshNode
{
    const float Speed = 6, OutOfSight = 0.1f;

    Vec3 rotation;
    Tween? tween;
    Action? hided;

    public Asteroid(Mesh mesh, Material material) : base(mesh, material) => CastsShadows = false;

    /// <summary>Stops after this pass, or at once near either end of it.</summary>
    public void Hide(Action hided)
    {
        if (tween is { IsActive: true, Progress: >= OutOfSight and <= 1 - OutOfSight })
        {
            this.hided = hided;
            return;
        }

        tween?.Kill();
        hided();
    }

    protected override void OnActivate()
    {
        hided = null;
        Pass();
    }

    protected override void OnDeactivate() => tween?.Kill();

    protected override void Update() => Rotate(rotation * (Clock.Delta * 0.5f));

    void Pass()
    {
        rotation = new(Rng.Range(-90f, 90f), Rng.Range(-90f, 90f), Rng.Range(-90f, 90f));
        UniformScale = Rng.Range(0.2f, 1f);
        // Ends on the two axes at distance / cos and distance / sin put the line's nearest point
        // exactly distance from the vertical axis; 10 to 80 degrees keeps both finite.
        var (sin, cos) = MathF.SinCos(Rng.Range(10f, 80f) * Maths.DegToRad);
        var distance = Rng.Range(60f, 100f);
        var (onX, onZ) = (new Vec3(distance / cos, 0, 0), new Vec3(0, 0, distance / sin));
        var (start, end) = Rng.Range(0, 2) == 1 ? (onX, onZ) : (onZ, onX);

        LocalPosition = start with { Y = -0.3f * distance };
        // Y is read back each step so that Asteroids.Sink can lower a rock in mid-pass.
        tween = this
            .TweenValue(0, 1, distance / Speed, way => LocalPosition = Vec3.Lerp(start, end, way) with { Y = LocalPosition.Y })
            .OnComplete(() => (hided ?? Pass)());
    }
}
