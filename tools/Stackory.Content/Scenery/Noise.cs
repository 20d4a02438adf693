namespace Stackory.Content.Scenery;

/// <summary>Random values between 0 and 1 that depend only on their place, so every build gives the same scenery.</summary>
public readonly record struct Noise(int Seed)
{
    public float At(int x, int y = 0, int z = 0)
    {
        var hash = (uint)(x * 374761393 + y * 668265263 + z * 1440662683 + Seed * 1274126177);
        hash = (hash ^ hash >> 15) * 2246822519;
        hash = (hash ^ hash >> 13) * 3266489917;
        return (hash ^ hash >> 16) / (float)uint.MaxValue;
    }

    /// <summary>Rolls gently from one whole coordinate to the next, and repeats after <paramref name="period"/> of them.</summary>
    public float Smooth(Vec2 point, int period = 4096, int layer = 0)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (u, v) = (Ease(point.X - x), Ease(point.Y - y));
        var self = this;
        return float.Lerp(float.Lerp(Corner(0, 0), Corner(1, 0), u), float.Lerp(Corner(0, 1), Corner(1, 1), u), v);

        float Corner(int dx, int dy) =>
            self.At(((x + dx) % period + period) % period, ((y + dy) % period + period) % period, layer);
    }

    public float Smooth(Vec3 point)
    {
        var z = (int)MathF.Floor(point.Z);
        return float.Lerp(Smooth(point.XY, layer: z), Smooth(point.XY, layer: z + 1), Ease(point.Z - z));
    }

    /// <summary>Several layers of smooth noise, each twice as fine and half as strong as the last.</summary>
    public float Rough(Vec2 point, int layers, int period = 256)
    {
        var (sum, weights) = (0f, 0f);
        for (var layer = 0; layer < layers; layer++)
        {
            var fineness = 1 << layer;
            (sum, weights) = (sum + Smooth(point * fineness, period * fineness, layer) / fineness, weights + 1f / fineness);
        }
        return sum / weights;
    }

    static float Ease(float t) => t * t * (3 - 2 * t);
}
