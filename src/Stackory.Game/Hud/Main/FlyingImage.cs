namespace Stackory.Game.Hud;

/// <summary>An icon of the queue strip, which glides to wherever it is sent on the screen.</summary>
public sealed class FlyingImage : Image
{
    const float SmoothTime = 0.14f, ScaleTime = 0.2f, ArrivalDistanceSquared = 0.2f;

    Vec2 target, velocity;
    bool isFly;
    Action<FlyingImage>? callback;

    public void SetImage(Sprite? sprite, Vec2 position)
    {
        Rest();
        (Sprite, Position, UniformScale, Active) = (sprite, position.XY0, 1, true);
    }

    public void FlyTo(Vec2 target) => (this.target, isFly) = (target, true);

    /// <summary>Starts in the place and size of another picture.</summary>
    public void FlyFrom(Rect source, Vec2 target, Sprite sprite)
    {
        SetImage(sprite, source.Center);
        UniformScale = source.Width / Width;
        this.TweenScale(1, ScaleTime);
        FlyTo(target);
    }

    /// <summary>Its last glide: on arrival it disappears and reports.</summary>
    public void FlyToEnd(Vec2 position, Action<FlyingImage> callback)
    {
        this.callback = callback;
        this.KillTweens();
        this.TweenScale(0.75f, ScaleTime);
        FlyTo(position);
    }

    protected override void Update()
    {
        if (!isFly) return;

        var next = Maths.SmoothDamp(Position.XY, target, ref velocity, SmoothTime);
        isFly = Vec2.DistanceSquared(next, target) >= ArrivalDistanceSquared;
        Position = (isFly ? next : target).XY0;
        if (isFly || callback is not { } arrived) return;

        Active = false;
        arrived(this);
    }

    // Only the icon's own switch ends a glide: one that is hidden with the whole strip goes on afterwards.
    protected override void OnDeactivate()
    {
        if (!Active) Rest();
    }

    void Rest()
    {
        (isFly, callback, velocity) = (false, null, Vec2.Zero);
        this.KillTweens();
    }
}
