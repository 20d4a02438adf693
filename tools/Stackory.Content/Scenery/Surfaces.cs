/*
 * Paints the scenery's textures pixel by pixel from seeded noise. All maps a texture's name to its
 * painter, and SceneryStep runs the painters in parallel, so none may change state that another
 * uses. They share Paint for the loop, Tiling for noise that repeats with the texture, and Craters
 * for the grey relief under both Moon textures. Whatever crosses the edge of a picture has to wrap
 * around, or a seam would show.
 */
using Stackory.Content.Art;

namespace Stackory.Content.Scenery;

/// <summary>The scenery's textures. Each repeats without a seam.</summary>
public static class Surfaces
{
    const int Size = 256;

    /// <summary>
    /// The keys become the names of the texture files.
    /// </summary>
    public static readonly Dictionary<string, Func<Picture>> All = new()
    {
        ["grain"] = Grain,
        ["waves"] = Waves,
        ["earth"] = Earth,
        ["earth_detail"] = EarthClouds,
        ["moon"] = Moon,
        ["moon_detail"] = MoonRelief,
    };

    /// <summary>Around mid-grey: a tone for each plot of land, with specks the size of the blocks' pixels.</summary>
    static Picture Grain()
    {
        // 256 / 16 gives 16 pixels per plot. GrainPlots must divide Size evenly, or the last plot
        // would be cut off at the seam.
        const int plot = Size / Terrain.GrainPlots;
        var noise = new Noise(1);
        return Paint((x, y) =>
        {
            // Specks are 2 pixels wide; about 6% are dark and 5% light. The third coordinate of 1
            // keeps them independent of the plot tones, which use 0.
            var speck = noise.At(x / 2, y / 2, 1) switch { < 0.06f => -0.06f, > 0.95f => 0.06f, _ => 0 };
            return Grey(0.5f + (noise.At(x / plot, y / plot) - 0.5f) * 0.06f + speck);
        });
    }

    /// <summary>Red is the tone of the open sea, green the crests of the waves.</summary>
    static Picture Waves()
    {
        var noise = new Noise(2);
        // The picture is 512 pixels wide but the noise repeats every 256, so the tone appears
        // twice each way. Stretching the contrast sends values up to 0.25 to 0 and those from 0.75
        // to 1.
        var picture = Paint((x, y) => new(Maths.Clamp01(Tiling(noise, x, y, cells: 6, layers: 4) * 2 - 0.5f), 0, 0), 2 * Size);
        for (var i = 0; i < 190; i++)
        {
            // Crests start on a grid of 4 by 2 pixels and are a multiple of 4 long, from 8 upward.
            var (left, top, length) =
                ((int)(noise.At(i, 1) * 127) * 4, (int)(noise.At(i, 2) * 255) * 2, 8 + (int)(noise.At(i, 3) * 4) * 4);
            for (var along = 0; along < length; along++)
                for (var across = 0; across < 2; across++)
                {
                    // Shifts the middle third by 2 pixels: in a crest of 8, those at 3, 4 and 5.
                    var bend = along * 3 / length == 1 ? 2 : 0;
                    var (x, y) = ((left + along) % picture.Width, (top + across + bend) % picture.Height);
                    // Replaces green alone, so the sea's tone in red survives beneath the crest.
                    picture[x, y] = picture[x, y] with { G = 0.5f + 0.5f * noise.At(i, 4) };
                }
        }
        return picture;
    }

    static Picture Earth()
    {
        var (relief, climate) = (new Noise(8), new Noise(9));
        // The first match wins, so the relief settles sea, beach, rock and snow, and the climate
        // counts only between 0.545 and 0.7. A relief of 0.6 gives #e8c870 at a climate of 0.3,
        // but #3a9c48 at 0.6.
        return Paint((x, y) => Color.Hex((Tiling(relief, x, y, cells: 6, layers: 5), Tiling(climate, x, y, 7, 4)) switch
        {
            ( < 0.4f, _) => "#1672d4",
            ( < 0.47f, _) => "#1a90e0",
            ( < 0.505f, _) => "#2cc4e4",
            ( < 0.525f, _) => "#70e6dc",
            ( < 0.545f, _) => "#f4dc9c",
            ( > 0.75f, _) => "#f4f6ff",
            ( > 0.7f, _) => "#a8a4b0",
            (_, < 0.36f) => "#e8c870",
            (_, > 0.56f) => "#3a9c48",
            _ => "#6cc648",
        }));
    }

    /// <summary>Red is the cover of the clouds, green their shadow.</summary>
    static Picture EarthClouds()
    {
        var noise = new Noise(12);
        // Reading the cover 2 pixels back in x and 1 in y moves the shadow forward by as much.
        // Coordinates below zero are fine, since the noise wraps them.
        return Paint((x, y) => new(Cover(x, y), Cover(x - 2, y - 1), 0));

        float Cover(int x, int y) => Tiling(noise, x, y, cells: 18, layers: 4) switch { > 0.7f => 1, > 0.665f => 0.6f, _ => 0 };
    }

    static Picture Moon()
    {
        var (noise, craters) = (new Noise(14), Craters(seed: 15, count: 190, largest: 13));
        return Paint((x, y) =>
        {
            // The base stands in the corner of the texture, on a plain of its own colour.
            var fromBase = Wrapped(new(x, y)).Length();
            var sea =
                Tiling(noise, x, y, cells: 6, layers: 4) switch { < 0.38f => -0.16f, < 0.45f => -0.08f, > 0.64f => 0.07f, _ => 0 };
            // Fades the pattern in from 0 at 5 pixels to full strength at 25, so that the ground
            // meets the plain without a step. At 15 pixels a sea of -0.16 counts as -0.08.
            // Subtracting 0.5 makes ground without craters neutral.
            var tone = (sea + craters[x, y].R - 0.5f) * Maths.InverseLerp(5, 25, fromBase);
            return MoonGround.Dust * new Color(1 + tone * 1.1f, 1 + tone * 1.15f, 1 + tone * 0.75f);
        });
    }

    static Picture MoonRelief()
    {
        // Rounding the noise to sixths below turns it into flat steps, and the craters keep half
        // their contrast.
        var (noise, craters) = (new Noise(16), Craters(seed: 17, count: 90, largest: 7));
        return Paint((x, y) =>
            Grey(0.5f + (craters[x, y].R - 0.5f) * 0.5f + (MathF.Round(Tiling(noise, x, y, 16, 3) * 6) / 6 - 0.5f) * 0.14f));
    }

    /// <summary>Around mid-grey: bowls with a bright rim, lit from the left.</summary>
    static Picture Craters(int seed, int count, float largest)
    {
        var noise = new Noise(seed);
        // Cubing the noise makes large craters rare: with a largest radius of 13, a value of 0.5
        // gives only 3.8. The list is built once, as each pixel walks through it.
        var craters = Enumerable.Range(0, count)
            .Select(i => (middle: new Vec2(noise.At(i, 1), noise.At(i, 2)) * Size,
                radius: 2.5f + (largest - 2.5f) * MathF.Pow(noise.At(i, 3), 3)))
            .ToList();
        return Paint((x, y) =>
        {
            // Where craters overlap, the earlier one in the list covers the later.
            foreach (var (middle, radius) in craters)
            {
                // In units of the radius, from the nearest repeat of the crater: an offset of 200
                // pixels becomes -56, so a crater on the edge continues on the opposite side.
                var offset = Wrapped(new Vec2(x, y) - middle) / radius;
                // The floor's left part, more than 0.8 from a point shifted 0.3 to the right, lies
                // in the shadow of the rim.
                if (offset.Length() < 0.8f) return Grey((offset - new Vec2(0.3f, 0)).Length() > 0.8f ? 0.2f : 0.35f);
                if (offset.Length() < 1.1f) return Grey(offset.X < 0.2f ? 0.68f : 0.58f);
            }
            return Grey(0.5f);
        });
    }

    /// <summary>The shortest way across the repeating texture.</summary>
    static Vec2 Wrapped(Vec2 way) => way - Vec2.Round(way / Size) * Size;

    /// <summary>
    /// Size pixels span exactly one period of cells, and Rough doubles the period along with the
    /// fineness, so each layer closes at the edge.
    /// </summary>
    static float Tiling(Noise noise, int x, int y, int cells, int layers) =>
        noise.Rough(new Vec2(x, y) * cells / Size, layers, cells);

    static Color Grey(float value) => new(value, value, value);

    static Picture Paint(Func<int, int, Color> colorAt, int size = Size)
    {
        var picture = new Picture(size, size);
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
                picture[x, y] = colorAt(x, y);
        return picture;
    }
}
