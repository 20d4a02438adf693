/*
 * Describes lunar land as functions from a plot's position to its height and colours, which
 * Terrain turns into a mesh. Base and Crater share CraterPlot, whose heights are relative to the
 * surrounding plain, so each caller adds its own ground level. Props follow once the land exists,
 * because they take their height from its plots.
 */
namespace Stackory.Content.Scenery;

/// <summary>The Moon's land: the base around the tower, and the craters beyond it.</summary>
public static class MoonGround
{
    /// <summary>The colour of the open plain, which the planet's own surface continues.</summary>
    public static readonly Color Dust = Color.Hex("#a59fca");

    static readonly Color Rim = Color.Hex("#cdc7e4"), Cliff = Color.Hex("#8c82ba");
    /// <summary>
    /// The Scatter calls recognise crater floors by comparing a plot's top with these colours, so
    /// neither may equal another top colour.
    /// </summary>
    static readonly Color Bowl = Color.Hex("#7e76b0"), Pit = Color.Hex("#675e9e");

    /// <summary>
    /// The craters' outer slopes end at 1.26 radii and do not overlap, so the order of the entries
    /// makes no difference.
    /// </summary>
    static readonly (Vec2 middle, float radius)[] Dents =
    [
        (new(23, 12), 4.5f), (new(9, 23), 3.5f), (new(26, 28), 6), (new(-22, 6), 5),
        (new(3, -23), 4), (new(-21, -20), 5.5f), (new(24, -17), 4), (new(-14, 27), 5),
    ];

    public static Mesh Base(Dictionary<string, Mesh> nature)
    {
        const float level = 1.6f;
        var noise = new Noise(5);
        var land = new Terrain(reach: 54, spot =>
        {
            // Positive past a ragged edge that runs 36 to 46 from the middle. The shelves beyond
            // it drop by 1.2 every 2 units and end within 53, inside the reach of 54.
            var beyond = spot.Length() - 41 + (noise.Rough(spot / 10, 2) - 0.5f) * 10;
            if (beyond > 0) return beyond > 7 ? null : new(level - 1.2f * (1 + (int)(beyond / 2)), Dust, Cliff);

            foreach (var (middle, radius) in Dents)
                if (CraterPlot(Vec2.Distance(spot, middle) / radius, depth: 0.6f) is { } dent)
                    return dent with { Height = level + dent.Height };
            var isSwell = spot.Length() > 20 && noise.Smooth(spot / 6, layer: 3) > 0.66f;
            return isSwell ? new(level + 0.5f, Rim, Cliff) : new(level, Dust, Cliff);
        });

        // Listing the rock twice makes it about twice as likely as the crystals.
        land.Scatter(
            new(6), 0.025f, gap: 4, (spot, plot) => MathF.Max(MathF.Abs(spot.X), MathF.Abs(spot.Y)) > 14 && plot.Top != Bowl,
            nature["moon_rock"], nature["crystals"], nature["moon_rock"]);
        land.Place(nature["rocket"], 17, 19);
        land.Place(nature["pennant"], 15, 5, yaw: 135);
        land.Place(nature["rover"], 2, 17, yaw: 20);
        land.Place(nature["dome"], 16, 30);
        land.Place(nature["dome"], -19, -6, yaw: 180);
        return land.Mesh;
    }

    /// <summary>A crater whose foot is at the origin.</summary>
    public static Mesh Crater(int variant, Dictionary<string, Mesh> nature)
    {
        // Radii up to 16, at variant 4, fit the reach of 26: the land then ends within 16 * 1.45 +
        // 1.2 = 24.4.
        var (noise, radius) = (new Noise(70 + variant), 8 + variant * 2);
        var land = new Terrain(reach: 26, spot =>
        {
            var share = (spot.Length() + (noise.Smooth(spot / 5) - 0.5f) * 2.4f) / radius;
            // Lifting by twice the depth puts the pit's floor at 0 and the rim at 4.08, with an
            // apron at 2.4 around it.
            return CraterPlot(share, depth: 1.2f) is { } plot ? plot with { Height = plot.Height + 2.4f }
                : share < 1.45f ? new(2.4f, Dust, Cliff) : null;
        });
        if (variant % 2 == 1)
            land.Scatter(noise, 0.03f, gap: 3, (_, plot) => plot.Top == Pit, nature["crystals"], nature["moon_rock"]);
        return land.Mesh;
    }

    /// <param name="share">The distance from the crater's middle, 1 at its rim.</param>
    static Plot? CraterPlot(float share, float depth) => share switch
    {
        < 0.5f => new(-2 * depth, Pit, Cliff),
        < 0.72f => new(-depth, Bowl, Pit),
        < 0.86f => new(0.2f * depth, Cliff, Pit),
        < 1.08f => new(1.4f * depth, Rim, Cliff),
        < 1.26f => new(0.6f * depth, Color.Lerp(Dust, Rim, 0.4f), Cliff),
        _ => null,
    };
}
