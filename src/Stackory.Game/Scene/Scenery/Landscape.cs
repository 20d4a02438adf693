namespace Stackory.Game.Scene;

/// <summary>The ground that the tower stands on, with its islands or craters as children.</summary>
public sealed class Landscape : MeshNode
{
    public const float WaterLine = 0.875f;

    /// <summary>How far an island reaches below its water line, before it is scaled.</summary>
    public const float Draught = 5;

    public const int Variants = 5;

    const int Spots = 170;
    const float Nearest = 62, Growth = 1.0205f, GoldenAngle = 137.508f;

    /// <summary>Room for the camera to move between the frame that leaves out an island and the frame that draws without it.</summary>
    const float Leeway = 20;

    readonly List<Material> materials = [];

    public Landscape()
    {
        Material = NewMaterial(scale: 1, queue: 2050);

        // A spiral whose islands grow with their distance looks equally full from every height.
        for (var i = 0; i < Spots; i++)
        {
            var distance = Nearest * MathF.Pow(Growth, i);
            var scale = MathF.Pow(distance / Nearest, 0.8f) * (0.42f + i * 7 % 5 * 0.05f);
            Add(new MeshNode(null, NewMaterial(scale, queue: 2100))
            {
                LocalPosition = Quat.Euler(0, 52 + i * GoldenAngle, 0) * new Vec3(0, WaterLine, distance),
                LocalAngles = new(0, i / Variants * 90, 0),
                UniformScale = scale,
                CastsShadows = false,
                ReceivesShadows = false,

                // Seen from high up, the tower stands in front of many of them.
                MayBeHidden = true,
            });
        }
    }

    public void ShowIslands() => Show("earth_ground", "island", isMoon: false);

    public void ShowCraters() => Show("moon_ground", "crater", isMoon: true);

    public void SetWaterLevel(float y)
    {
        foreach (var material in materials) material.Set("_WaterLevel", y);
    }

    public void SetQuality(bool isHigh)
    {
        Material?.SetKeyword("HAS_SHADOWS", isHigh);
        foreach (var material in materials) material.SetKeyword(Sea.Ripples, isHigh);

        // Seen from high up, the islands have more triangles than the tower.
        for (var i = Spots / 4; i < Spots; i += 2) Children[i].Active = isHigh;
    }

    /// <summary>
    /// Leaves out the islands that lie wholly past the end of the fog, with nothing behind them but the sea. Those are drawn
    /// in the fog's own colour, as the sea behind them is, so that leaving them out changes no pixel.
    /// </summary>
    /// <param name="sea">The middle of the water's surface; none where there is no water.</param>
    public void LeaveOutFogged(Vec3 camera, Vec3? sea, Lighting lighting)
    {
        for (var i = 0; i < Spots; i++)
        {
            var island = (MeshNode)Children[i];
            island.Enabled = sea is not { } middle || !lighting.Fog || island.Mesh is null
                || !IsLostInFog(island.WorldBounds, camera, middle, lighting.FogEnd);
        }
    }

    static bool IsLostInFog(Bounds box, Vec3 camera, Vec3 sea, float fogEnd)
    {
        if (Vec3.Distance(camera, Vec3.Clamp(camera, box.Min, box.Max)) < fogEnd + Leeway) return false;

        // Looking down past the island, the eye meets the water no farther out than this, which must still be on the sea.
        var height = camera.Y - box.Max.Y - Leeway;
        if (height <= 0) return false;
        var farthest = MathF.Max(MathF.Abs(camera.X - box.Min.X), MathF.Abs(camera.X - box.Max.X))
            + MathF.Max(MathF.Abs(camera.Z - box.Min.Z), MathF.Abs(camera.Z - box.Max.Z));
        var fromMiddle = new Vec2(camera.X - sea.X, camera.Z - sea.Z).Length();
        return fromMiddle + Leeway + farthest * (camera.Y + Leeway - sea.Y) / height < Sea.Reach;
    }

    Material NewMaterial(float scale, int queue)
    {
        var material = Sea.NewMaterial(queue);
        material.Set("_WaterDepth", 1 / (Draught * scale));
        materials.Add(material);
        return material;
    }

    void Show(string ground, string spot, bool isMoon)
    {
        Mesh = Props.Model(ground);
        for (var i = 0; i < Spots; i++) ((MeshNode)Children[i]).Mesh = Props.Model($"{spot}_{i % Variants}");
        foreach (var material in materials) material.SetKeyword("MOON", isMoon);
    }
}
