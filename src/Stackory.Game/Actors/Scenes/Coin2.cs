/*
 * Moves its node along half sine waves, one step a frame, from the local position it has on the
 * first frame to the target.
 */
namespace Stackory.Game.Actors;

/// <summary>Takes a coin to <paramref name="target"/>, in its parent's space, in three ever smaller hops.</summary>
public sealed class Coin2(Vec3 target) : Component
{
    const int Hops = 3;
    /// <summary>
    /// The hops cover 16/21, 4/21 and 1/21 of the way, which add up to 1. Changing Hops or Damping
    /// needs a new FirstShare.
    /// </summary>
    const float Speed = 5, FirstShare = 16 / 21f, Damping = 0.25f;

    protected override void OnFirstFrame() => Start(Hop(Node.LocalPosition));

    IEnumerator<Wait> Hop(Vec3 start)
    {
        var (height, share, covered) = (Vec3.DistanceSquared(start, target) / 100 + 0.5f, FirstShare, 0f);
        for (var hop = 1; hop <= Hops; hop++)
        {
            for (var angle = 0f; angle < MathF.PI; angle += Speed * hop * Clock.Delta)
            {
                var below = Vec3.Lerp(start, target, covered + share * angle / MathF.PI);
                Node.LocalPosition = below + Vec3.Up * height * MathF.Sin(angle);
                yield return Wait.Frame;
            }
            (covered, height, share) = (covered + share, height * Damping, share * Damping);
        }
        // The angle loop ends before a step at exactly π, so this closes the last gap.
        Node.LocalPosition = target;
    }
}
