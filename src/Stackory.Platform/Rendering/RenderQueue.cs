using System.Runtime.InteropServices;

namespace Stackory.Platform;

/// <summary>A mesh that is about to be drawn, and its place in the order.</summary>
readonly record struct RenderItem(MeshNode Node, Mesh Mesh, Material Material, float Depth, int Arrival) : IComparable<RenderItem>
{
    public int CompareTo(RenderItem other) =>
        (Material.Queue, Material.Blend != Blend.Opaque, Depth, Arrival)
        .CompareTo((other.Material.Queue, other.Material.Blend != Blend.Opaque, other.Depth, other.Arrival));
}

/// <summary>Picks the meshes that a view takes in and puts them in drawing order.</summary>
sealed class RenderQueue
{
    readonly List<RenderItem> items = [];
    readonly Cover cover = new();

    /// <summary>Whether meshes that solid boxes hide are left out. Without it, every mesh in view is drawn.</summary>
    public bool LeavesOutHidden { get; set; } = true;

    /// <param name="covered">What the interface paints over, which hides what lies wholly behind it.</param>
    public ReadOnlySpan<RenderItem> Visible(World world, Camera camera, in View view, InterfaceCover? covered = null)
    {
        var visible = Collect(world, camera, view, castersOnly: false, covered);
        visible.Sort();
        return visible;
    }

    /// <summary>
    /// What the solid boxes hide in the view last collected with them, for the parts of the meshes that may be hidden; null
    /// when they hide nothing there.
    /// </summary>
    public Cover? Hiding(MeshNode node) => LeavesOutHidden && node.MayBeHidden ? cover : null;

    public ReadOnlySpan<RenderItem> ShadowCasters(World world, Camera camera, in View sun) => Collect(world, camera, sun, castersOnly: true);

    Span<RenderItem> Collect(World world, Camera camera, in View view, bool castersOnly, InterfaceCover? covered = null)
    {
        var (frustum, eye) = (view.Frustum, camera.Position);
        items.Clear();
        var hides = !castersOnly && LeavesOutHidden;
        if (hides) cover.Begin(world, view, camera.Near);
        foreach (var node in world.Meshes)
        {
            if (node is not { Mesh: { Indices.IsEmpty: false } mesh, Material: { } material } || !camera.Sees(node.Layer)) continue;
            if (castersOnly && (!node.CastsShadows || material.Blend != Blend.Opaque)) continue;

            var bounds = node.WorldBounds;
            if (!material.MovesVertices && !frustum.Touches(bounds)) continue;
            if (!material.MovesVertices && covered is not null && covered.Hides(bounds, view.ToClip)) continue;
            if (hides && node.MayBeHidden && cover.Hides(bounds)) continue;

            // Opaque meshes go by their nearest point, so that what is close hides as much as it can before the rest is shaded.
            var depth = material.Blend == Blend.Opaque
                ? Vec3.DistanceSquared(eye, Vec3.Clamp(eye, bounds.Min, bounds.Max))
                : -Vec3.DistanceSquared(eye, bounds.Center);
            items.Add(new(node, mesh, material, depth, items.Count));
        }
        return CollectionsMarshal.AsSpan(items);
    }
}
