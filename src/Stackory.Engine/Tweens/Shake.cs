/*
 * Draws a zigzag of random offsets once, when made, and then eases between neighbouring ones for
 * any share of the duration.
 */
namespace Stackory.Engine;

/// <summary>A zigzag of offsets that fades out, each roughly opposite the one before.</summary>
sealed class Shake
{
    readonly Vec3[] offsets;

    public Shake(float duration, float strength, int vibrato, float randomness)
    {
        var swings = Math.Max(2, (int)(duration * vibrato));
        // The first and last offsets stay zero, so a shake starts and ends at rest: 0.5 seconds at
        // 10 makes 5 swings and 6 offsets.
        offsets = new Vec3[swings + 1];
        var heading = Rng.Range(0f, 360f);
        for (var i = 1; i < swings; i++)
        {
            heading += 180 + Rng.Range(-randomness, randomness);
            var direction = Quat.Euler(0, Rng.Range(-randomness, randomness), heading) * Vec3.Right;
            offsets[i] = direction * strength * (1 - (i - 1f) / swings);
        }
    }

    public Vec3 At(float share)
    {
        var place = Maths.Clamp01(share) * (offsets.Length - 1);
        // At share 1 the cap keeps index + 1 inside the array.
        var index = Math.Min((int)place, offsets.Length - 2);
        return Vec3.Lerp(offsets[index], offsets[index + 1], Ease.OutQuad.At(place - index));
    }
}
