namespace Stackory.Game.Actors;

public sealed partial class Npc
{
    const float ArrivalDistanceSquared = 0.1f, TurnRate = 10, AimBeyond = 10;
    const float ShortestRest = 2, LongestRest = 5, DoorWait = 0.5f, DoorBehind = 1.5f;

    /// <summary>The longest stride, so that a slow frame neither carries a walker through a wall nor past its target.</summary>
    const float LongestStride = 0.25f;

    WalkArea? area;
    readonly PathRequest request = new();
    int current;
    bool isWalk;
    float idleTime;

    Vec2 Place => new(Node.Position.X, Node.Position.Z);

    /// <summary>The walker has settled after its drop.</summary>
    public void OnTheGround() => SetWalk(request.Path.Length > 0);

    void SetWalk(bool isWalk)
    {
        this.isWalk = isWalk;
        puppet.Trigger(isWalk ? Puppet.Walking : Puppet.Idle);
    }

    void StandFor(float seconds)
    {
        SetWalk(false);
        idleTime = seconds;
    }

    void CreateNewPath(Vec2 start, float rest)
    {
        StandFor(rest);
        current = 0;
        if (area is null) request.Ask();
        else controller.RequestPath(request, area, start);
    }

    void Rest()
    {
        idleTime -= Clock.Delta;
        if (idleTime < 0 && request.IsAnswered) SetWalk(true);
    }

    void Walk()
    {
        if (!request.IsAnswered) return;
        var path = request.Path;

        if (current >= path.Length)
            CreateNewPath(path is [.., var end] ? end : Vec2.Round(Place), Rng.Range(ShortestRest, LongestRest));
        else if (Vec2.DistanceSquared(Place, path[current]) <= ArrivalDistanceSquared) current++;
        else
        {
            StepTowards(new(path[current].X, Node.Position.Y, path[current].Y));
            CheckDoor();
        }
    }

    void StepTowards(Vec3 target)
    {
        var position = Node.Position;
        Node.Rotation = Quat.Slerp(Node.Rotation, Quat.Facing(target - position), Maths.Clamp01(Clock.Delta * TurnRate));
        var next = position.MovedTowards(target + Node.Forward * AimBeyond, MathF.Min(speed * Clock.Delta, LongestStride));
        var straight = position.MovedTowards(target, Vec3.Distance(position, next));

        // A curve can swing wide of the path, and then the walker slides along what is in the way.
        foreach (var step in (ReadOnlySpan<Vec3>)[next, straight, next with { X = position.X }, next with { Z = position.Z }])
        {
            if (!CanStandAt(step) && CanStandAt(position)) continue;
            Node.Position = step;
            return;
        }
    }

    bool CanStandAt(Vec3 point) => area?.Contains(new(point.X, point.Z)) == true;

    void CheckDoor()
    {
        // Somebody else may shut the door on a walker who is in the doorway already.
        if ((DoorAt(1) ?? DoorAt(0)) is { state: Door.State.CLOSED } ahead)
        {
            ahead.Open();
            StandFor(DoorWait);
        }
        DoorAt(-DoorBehind)?.Close(isSound: true, isAnimated: true);
    }

    Door? DoorAt(float distance)
    {
        var (x, _, z) = Vec3Int.Nearest(Node.Position + Node.Forward * distance);
        return GetAsDoor(x, 0, z);
    }
}
