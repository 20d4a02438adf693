namespace Stackory.Content.Scenery;

/// <summary>The large, smooth shapes behind everything else.</summary>
public static class Sky
{
    const int Segments = 96;

    public static Mesh Sea() => Rings(16, 8, (outward, share) => new(outward * (Stackory.Game.Scene.Sea.Reach * share * share), Vec3.Up, default));

    /// <summary>The part of the globe that can be seen from the tower, with its top just below the origin.</summary>
    public static Mesh Planet() => Rings(Segments, 28, (outward, share) =>
    {
        const float radius = PlanetSystem.Radius, underGround = 6;
        var angle = share * 1.15f;
        var normal = outward * MathF.Sin(angle) + Vec3.Up * MathF.Cos(angle);
        return new(
            (normal - Vec3.Up) * radius + Vec3.Down * underGround, normal, new Vec2(outward.X, outward.Z) * (angle * radius));
    });

    /// <summary>A band that its shader lays along the horizon.</summary>
    public static Mesh Halo() => Rings(Segments, 10, (outward, share) => new(outward, Vec3.Up, new(0, share)));

    /// <summary>The lower half of a unit sphere, seen from inside, with nebulae in its colours and stars just in front.</summary>
    public static Mesh Stars()
    {
        var noise = new Noise(31);
        var mesh = Rings(Segments, 30, (outward, share) =>
        {
            var direction = outward * MathF.Sin(share * 1.7f) + Vec3.Down * MathF.Cos(share * 1.7f);
            var night = Color.Lerp(Color.Hex("#262a86"), Color.Hex("#0f0c34"), (share - 0.3f) * 2.6f);
            var nebula =
                (noise.Smooth(direction * 7 + new Vec3(20)) + noise.Smooth(direction * 15 + new Vec3(40)) / 2 - 0.65f) * 1.1f;
            return new(direction, -direction, default, Color.Lerp(night, Color.Hex("#5a2c98"), nebula).Packed);
        });

        Color[] tints = [Color.White, Color.Hex("#b8d4ff"), Color.Hex("#ffe6a8"), Color.Hex("#9a9ae0")];
        for (var i = 0; i < 5200; i++)
        {
            var facing = Quat.Euler(12 + 50 * noise.At(i, 1), 360 * noise.At(i, 2), 0);
            var (size, tint) = (0.0007f + 0.001f * MathF.Pow(noise.At(i, 3), 3), tints[i % tints.Length].Packed);
            if (i % 14 != 0) AddDiamond(size, size);
            else
            {
                AddDiamond(0.0045f, 0.001f);
                AddDiamond(0.001f, 0.0045f);
            }

            void AddDiamond(float across, float up) => mesh.AddQuad(At(-across, 0), At(0, up), At(across, 0), At(0, -up));

            Vertex At(float x, float y) => new(facing * new Vec3(x, y, 1) * 0.9f, Vec3.Up, new(i, 1), tint);
        }
        return mesh;
    }

    /// <summary>Four walls of golden light around a cell, fading upward.</summary>
    public static Mesh LightShaft()
    {
        var (mesh, gold) = (new Mesh(), new Color(1, 0.8f, 0.25f));
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            mesh.AddQuad(At(-1, 0), At(-1, 1), At(1, 1), At(1, 0));

            Vertex At(int side, int top) => new(
                Quat.Euler(0, yaw, 0) * (new Vec3(side, 0, -1) * (0.6f + 0.2f * top) + Vec3.Up * (2.6f * top)),
                Vec3.Up, default, gold.WithAlpha(0.55f * (1 - top)).Packed);
        }
        return mesh;
    }

    /// <summary>A surface of revolution that faces up.</summary>
    /// <param name="vertexAt">Given a level direction, and the share of the way from the middle to the edge.</param>
    static Mesh Rings(int segments, int rings, Func<Vec3, float, Vertex> vertexAt)
    {
        var mesh = new Mesh();
        for (var segment = 0; segment < segments; segment++)
            for (var ring = 0; ring < rings; ring++)
                mesh.AddQuad(At(segment, ring), At(segment, ring + 1), At(segment + 1, ring + 1), At(segment + 1, ring));
        return mesh;

        Vertex At(int segment, int ring) =>
            vertexAt(Quat.Euler(0, 360f * (segment % segments) / segments, 0) * Vec3.Forward, (float)ring / rings);
    }
}
