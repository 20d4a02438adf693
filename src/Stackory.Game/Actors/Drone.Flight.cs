namespace Stackory.Game.Actors;

public sealed partial class Drone
{
    const float StaySeconds = 5, LeaveSeconds = 5, Roam = 5, ArrivalDistanceSquared = 2, LeaveReach = 50;

    // The smoothing times are counted in frames of a 60 Hz display, so that the drone is as easy to catch on any other.
    const float Frame = 1 / 60f, HoverSmoothing = 50 * Frame, LeaveSmoothing = 1000 * Frame, TurnSmoothingPerDegree = Frame / 5;

    static readonly Vec2 half = new(0.5f);

    Vec3 target, velocity;
    Quat targetRotation = Quat.Identity, rotationVelocity;
    float turnSmoothing, timeToNewPoint = -1, timeToNewRotation = -1;
    bool isFlyAway;

    /// <summary>Counts down the stay, from the drone's first arrival; negative before it.</summary>
    float timeToShow = -1;

    /// <summary>Leaves over the camera, and has the next visit planned.</summary>
    /// <param name="canClick">A tap still counts on the way out, if it did until now.</param>
    public void FlyAway(bool canClick)
    {
        (isFly, IsReady) = (true, IsReady && canClick);
        if (isFlyAway) return;

        isFlyAway = true;
        timeToNewPoint = timeToNewRotation = LeaveSeconds;
        target = (Position + LeaveReach * (CameraForwardSmooth.main.Position - Position)) with { Y = Position.Y };
        FadeSound(0, LeaveSeconds);
        Controller.levels.droneFeature.StartNextTime(this);
    }

    /// <summary>A point at the drone's height that lies about the middle of the view.</summary>
    public Vec3 GetRandomPoint()
    {
        var ray = CameraForwardSmooth.main.ViewportToRay(half);
        var point = ray.At((ray.Origin.Y - MeshController.droneY) / MathF.Abs(ray.Direction.Y));
        return isOnCenter ? point : point + new Vec3(Rng.Range(-Roam, Roam), 0, Rng.Range(-Roam, Roam));
    }

    void Recalculate()
    {
        (Position, velocity) = (CameraForwardSmooth.main.Position with { Y = MeshController.droneY }, Vec3.Zero);
        GetNewPoint();
    }

    void GetNewPoint() => (target, timeToNewPoint) = (GetRandomPoint(), isOnCenter ? 0.5f : Rng.Range(0.2f, 5f));

    void GetNewRotation()
    {
        var yaw = Rng.Range(-180f, 180f);
        targetRotation = Quat.Euler(0, yaw, 0);
        turnSmoothing = MathF.Abs(Maths.DeltaAngle(Rotation.Angles.Y, yaw)) * TurnSmoothingPerDegree;
        timeToNewRotation = Rng.Range(1f, 5f);
    }

    void Fly()
    {
        if ((timeToNewPoint -= Clock.Delta) < 0)
        {
            if (isFlyAway) Active = false;
            else GetNewPoint();
        }
        if ((timeToNewRotation -= Clock.Delta) < 0) GetNewRotation();
        if (timeToShow > 0 && (timeToShow -= Clock.Delta) <= 0) FlyAway(canClick: true);

        Position = Maths.SmoothDamp(Position, target, ref velocity, isFlyAway ? LeaveSmoothing : HoverSmoothing);
        Rotation = Extensions.SmoothDamp(Rotation, targetRotation, ref rotationVelocity, turnSmoothing);
        if (!isFlyAway && timeToShow < 0 && Vec3.DistanceSquared(Position, target) < ArrivalDistanceSquared)
            timeToShow = isOnCenter ? float.MaxValue : StaySeconds;
    }
}
