namespace Stackory.Content.Scenery;

/// <summary>The Earth's land: the tower's own island and the ones around it.</summary>
public static class Islands
{
    const float Beach = 0.3f, Meadow = 0.75f;

    /// <summary>Half the side of the square that the tower's floors may cover.</summary>
    const float Site = 13;

    static readonly Color Sand = Color.Hex("#f4dc9c"), WetSand = Color.Hex("#e6c480"), Soil = Color.Hex("#b07a48");
    static readonly Color Rock = Color.Hex("#a9a8bc"), Snow = Color.Hex("#f4f6ff");
    static readonly Color[] Grass = [Color.Hex("#72c844"), Color.Hex("#62ba42"), Color.Hex("#84d24c")];

    /// <summary>The steps of the sea bed: how far from the shore each ends, and its share of the full depth.</summary>
    static readonly (float until, float depth)[] SeaBed =
        [(0.9f, 0.012f), (1.8f, 0.07f), (3.4f, 0.18f), (5.4f, 0.36f), (7.6f, 0.56f), (10, 0.78f)];

    public static Mesh Home(Dictionary<string, Mesh> nature)
    {
        const float water = Landscape.WaterLine;
        var noise = new Noise(11);
        var land = new Terrain(reach: 38, spot =>
        {
            var corner = Vec2.Max(Vec2.Abs(spot - new Vec2(0.5f)) - new Vec2(9), Vec2.Zero);
            var inland = 10.6f - corner.Length() + (noise.Rough(spot / 9, 2) - 0.5f) * 5;
            return PlotAt(inland, hills: 0, noise.Smooth(spot / 5, layer: 7), water);
        });

        land.Scatter(new(1), 0.2f, gap: 5, (spot, plot) => IsClear(spot, 1.5f) && IsGrass(plot),
            nature["oak"], nature["blossom"], nature["oak"]);
        land.Scatter(new(2), 0.03f, gap: 7, (spot, plot) => IsClear(spot, 3) && plot.Top == Sand,
            nature["palm"], nature["palm"], nature["parasol"]);
        land.Scatter(new(3), 0.22f, gap: 2, (spot, plot) => IsClear(spot, -1) && IsGrass(plot),
            nature["daisies"], nature["poppies"], nature["daisies"], nature["bush"]);
        land.Scatter(new(4), 0.015f, gap: 6, (_, plot) => plot.Height is < water and > 0, nature["boulder"]);
        land.Place(nature["jetty"], 6, 19, yaw: -90, height: water);
        land.Place(nature["boat"], 9, 24, yaw: -80, height: water);
        land.Place(nature["boat"], 27, 19, yaw: 30, height: water);
        return land.Mesh;

        static bool IsClear(Vec2 spot, float margin) =>
            MathF.Max(MathF.Abs(spot.X - 0.5f), MathF.Abs(spot.Y - 0.5f)) > Site + margin;
    }

    /// <summary>An island with its water line at the origin.</summary>
    public static Mesh Outlying(int variant, Dictionary<string, Mesh> nature)
    {
        var (size, hills, trees, landmark) = variant switch
        {
            0 => (11, 0.35f, "oak", "lighthouse"),
            1 => (13, 0.95f, "pine", null),
            2 => (8, 0, "palm", "parasol"),
            3 => (13, 0.3f, "blossom", "cottage"),
            _ => (12, 0.55f, "oak", "cottage"),
        };
        var noise = new Noise(40 + variant);
        var land = new Terrain(reach: 32, spot =>
        {
            // Many of these are in view at once, and nobody sees the steps of their sea beds: coarse ones save most triangles.
            var inland = Inland(spot);
            if (inland < -2) inland = MathF.Min(Inland(Vec2.Round(spot / 3) * 3), -2);
            return PlotAt(inland, hills, patch: 0, water: 0);
        });

        land.Scatter(noise, 0.12f, gap: 4, (spot, plot) => spot.Length() > 4 && IsGrass(plot),
            nature[trees], nature[trees], nature["pine"]);
        land.Scatter(new(variant), 0.02f, gap: 8, (_, plot) => plot.Top == Sand, nature["palm"]);
        if (landmark is not null) land.Place(nature[landmark], 0, 0);
        return land.Mesh;

        float Inland(Vec2 spot) =>
            MathF.Min(size - (spot * new Vec2(0.85f, 1.15f)).Length() + (noise.Rough(spot / 9, 2) - 0.5f) * 13, 18 - spot.Length());
    }

    static bool IsGrass(Plot plot) => Grass.Contains(plot.Top);

    /// <param name="inland">The distance from the shore, negative at sea.</param>
    /// <param name="hills">How steeply the land rises behind the beach.</param>
    static Plot? PlotAt(float inland, float hills, float patch, float water)
    {
        if (inland < 0)
        {
            var step = Array.FindIndex(SeaBed, step => -inland < step.until);
            if (step < 0) return inland < -11.5f ? null : new(water - Landscape.Draught, WetSand, WetSand);
            return new(water - SeaBed[step].depth * Landscape.Draught, WetSand, WetSand);
        }
        if (inland < 2.6f) return new(water + Beach, Sand, WetSand);

        var terrace = (int)((inland - 2.6f) * hills / 1.3f);
        var height = water + Meadow + terrace * 1.3f;
        return terrace switch
        {
            > 5 => new(height, Snow, Rock),
            > 3 => new(height, Rock, Rock),
            _ => new(height, Grass[(terrace + (patch > 0.58f ? 2 : 0)) % Grass.Length], Soil),
        };
    }
}
