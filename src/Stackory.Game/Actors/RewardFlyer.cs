/*
 * Moves a node through hops, a rest and a flight, with step as the state and time as a clock that
 * starts from zero in each. A caller sets target before activating the node, because OnActivate
 * works out the hop height from it. Fly ends the run by switching the node off and then calling
 * the subclass's Credit.
 */
namespace Stackory.Game.Actors;

/// <summary>
/// A reward that hops three times, rests and flies to its counter, where it is credited. Activating its node starts it.
/// </summary>
public abstract class RewardFlyer : Component
{
    /// <summary>
    /// The hops cover 16/21, 4/21 and 1/21 of the way, each a quarter of the last, which adds up to
    /// the whole; another Damping or Hops needs another first share.
    /// </summary>
    const float HopSpeed = 5, FirstHopShare = 16f / 21, Damping = 0.25f, RestTime = 0.5f, ArrivalDistanceSquared = 5;
    const int Hops = 3;

    static readonly Vec3 Hover = new(0, 0.4f, 0);

    /// <summary>Where the hops end.</summary>
    public Vec3 target;

    public double value;

    Vec3 start;
    Step step;
    int hop;
    float time, amplitude, share, covered;

    enum Step { Hopping, Resting, Flying }

    /// <summary>The ray from the camera through the counter.</summary>
    protected abstract Ray Counter { get; }

    /// <summary>Follows the tower down.</summary>
    public void Sink(int rows)
    {
        Node.Position += Vec3.Down * rows;
        target.Y -= rows;
    }

    protected abstract void Credit();

    protected override void OnActivate()
    {
        start = Node.Position;
        (step, hop, time, share, covered) = (Step.Hopping, 1, 0, FirstHopShare, 0);
        amplitude = Vec3.DistanceSquared(start, target) / 100 + 4;
    }

    protected override void Update()
    {
        if (step == Step.Hopping) Hop();
        else if (step == Step.Flying) Fly();
        else if ((time += Clock.Delta) >= RestTime) (step, time) = (Step.Flying, 0);
    }

    void Hop()
    {
        time += Clock.Delta;
        // The hop number speeds up the sine, so the hops last about 0.63, 0.31 and 0.21 seconds.
        var angle = HopSpeed * time * hop;
        var (height, progress) = (amplitude * MathF.Sin(angle), covered + angle / 3.14f * share);
        if (angle > MathF.PI)
        {
            (time, height, covered) = (0, 0, progress);
            (amplitude, share) = (amplitude * Damping, share * Damping);
            if (++hop > Hops) step = Step.Resting;
        }
        Node.Position = (Vec3.Lerp(start, target, Maths.Clamp01(progress)) with { Y = target.Y + height }) + Hover;
    }

    void Fly()
    {
        var ray = Counter;
        var end = ray.At(Vec3.Dot(Node.Position - ray.Origin, ray.Direction));
        time += 2 * Clock.Delta;
        Node.Position = Vec3.Lerp(target + Hover, end, Maths.Clamp01(time * time * time));
        // At time 1, half a second in, the lerp lands on end itself, so the reward arrives then at
        // the latest.
        if (Vec3.DistanceSquared(Node.Position, end) >= ArrivalDistanceSquared) return;

        Node.Active = false;
        Credit();
    }
}
