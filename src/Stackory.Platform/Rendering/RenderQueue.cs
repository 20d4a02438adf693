using System.Runtime.InteropServices;

namespace Stackory.Platform;

/// <summary>A mesh that is about to be drawn, a box a little larger than it, and its place in the order.</summary>
readonly record struct RenderItem(MeshNode Node, Mesh Mesh, Material Material, Bounds Around, float Depth, int Arrival)
    : IComparable<RenderItem>
{
    /// <summary>Whether the two may have a point in common, where their pixels could come out at one depth.</summary>
    public bool MayMeet(in RenderItem other) =>
        Material.MovesVertices || other.Material.MovesVertices
        || Vec3.LessThanOrEqualAll(Around.Min, other.Around.Max) && Vec3.LessThanOrEqualAll(other.Around.Min, Around.Max);

    public int CompareTo(RenderItem other) =>
        (Material.Queue, Material.Blend != Blend.Opaque, Depth, Arrival)
        .CompareTo((other.Material.Queue, other.Material.Blend != Blend.Opaque, other.Depth, other.Arrival));
}

/// <summary>Picks the meshes that a view takes in and puts them in drawing order.</summary>
sealed class RenderQueue
{
    // Opaque meshes go front to back, which puts one material after another. Each change costs the software driver a copy of
    // all the state of its pixels, so a later mesh of the material just drawn is drawn along with it, unless it may meet one of
    // those that it would pass: only there can two pixels come out at one depth, where the later one wins. A little way ahead
    // is far enough to find most of them.
    const int LookAhead = 32;

    // How much larger than its bounds a mesh is taken to be: more than its corners can move in the driver's rounding.
    const float Margin = 0.01f, MarginPerUnit = 1e-5f;

    readonly List<RenderItem> items = [], grouped = [];
    readonly List<int> passed = [];
    bool[] taken = [];
    readonly Cover cover = new();

    /// <summary>Whether meshes that solid boxes hide are left out. Without it, every mesh in view is drawn.</summary>
    public bool LeavesOutHidden { get; set; } = true;

    /// <param name="covered">What the interface paints over, which hides what lies wholly behind it.</param>
    public ReadOnlySpan<RenderItem> Visible(World world, Camera camera, in View view, InterfaceCover? covered = null)
    {
        var visible = Collect(world, camera, view, castersOnly: false, covered);
        visible.Sort();
        GroupMaterials(visible);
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

            var bounds = node.DrawnBounds(eye);
            if (!material.MovesVertices && !frustum.Touches(bounds)) continue;
            if (!material.MovesVertices && covered is not null && covered.Hides(bounds, view.ToClip)) continue;
            if (hides && node.MayBeHidden && cover.Hides(bounds)) continue;

            // Opaque meshes go by their nearest point, so that what is close hides as much as it can before the rest is shaded.
            var depth = material.Blend == Blend.Opaque
                ? Vec3.DistanceSquared(eye, Vec3.Clamp(eye, bounds.Min, bounds.Max))
                : -Vec3.DistanceSquared(eye, bounds.Center);
            var margin = new Vec3(Margin) + Vec3.Max(Vec3.Abs(bounds.Min), Vec3.Abs(bounds.Max)) * MarginPerUnit;
            items.Add(new(node, mesh, material, new(bounds.Min - margin, bounds.Max + margin), depth, items.Count));
        }
        return CollectionsMarshal.AsSpan(items);
    }

    /// <summary>Moves later opaque meshes up to one of the same material where nothing that they pass may meet them.</summary>
    void GroupMaterials(Span<RenderItem> sorted)
    {
        if (taken.Length < sorted.Length) taken = new bool[Math.Max(sorted.Length, 2 * taken.Length)];
        Array.Clear(taken, 0, sorted.Length);
        grouped.Clear();
        for (var first = 0; first < sorted.Length; first++)
        {
            if (taken[first]) continue;
            ref readonly var lead = ref sorted[first];
            grouped.Add(lead);
            if (lead.Material.Blend != Blend.Opaque || lead.Material.MovesVertices) continue;

            passed.Clear();
            for (var next = first + 1; next < sorted.Length && passed.Count < LookAhead; next++)
            {
                if (taken[next]) continue;
                ref readonly var item = ref sorted[next];
                if (item.Material.Queue != lead.Material.Queue || item.Material.Blend != Blend.Opaque) break;
                if (item.Material == lead.Material && item.Node.ReceivesShadows == lead.Node.ReceivesShadows && !MeetsAnyPassed(sorted, item))
                {
                    grouped.Add(item);
                    taken[next] = true;
                }
                else passed.Add(next);
            }
        }
        CollectionsMarshal.AsSpan(grouped).CopyTo(sorted);
    }

    bool MeetsAnyPassed(ReadOnlySpan<RenderItem> sorted, in RenderItem item)
    {
        foreach (var index in passed)
        {
            if (item.MayMeet(sorted[index])) return true;
        }
        return false;
    }
}
