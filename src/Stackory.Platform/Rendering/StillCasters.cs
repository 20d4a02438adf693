namespace Stackory.Platform;

/// <summary>What the shadow map can keep of the last frame: the depth of the casters that have stood still.</summary>
enum StillDepth
{
    /// <summary>No caster has stood still long enough.</summary>
    None,

    /// <summary>The depth kept is that of the still casters as they are.</summary>
    Kept,

    /// <summary>The depth kept holds some of the still casters, and the others are to be drawn over it.</summary>
    Grown,

    /// <summary>The still casters have changed, and their depth must be drawn again.</summary>
    Stale,
}

/// <summary>
/// Follows which shadow casters stand still, so that their depth can be drawn once and kept while only what moves is drawn
/// over it each frame. The nearest depth comes out the same in whatever order casters are drawn, and so does the map: a
/// caster that comes to rest can be drawn over the depth that is kept, and only one that moves or goes spoils it.
/// </summary>
sealed class StillCasters
{
    // A caster that has stood still for half a second is taken to stay so; if it moves after all, the still ones are drawn again.
    const int FramesToSettle = 30;

    readonly List<bool> still = [], kept = [];
    readonly HashSet<Pose> inDepth = [];
    Dictionary<MeshNode, (Pose Pose, int Frames)> now = [], before = [];
    Matrix keptSun;

    /// <summary>Whether a caster of the last <see cref="Watch"/> has stood still, by its place in the span.</summary>
    public bool IsStill(int caster) => still[caster];

    /// <summary>Whether a still caster of the last <see cref="Watch"/> is in the depth that is kept, by its place in the span.</summary>
    public bool IsKept(int caster) => kept[caster];

    /// <summary>Notes where the casters are in this frame, and tells what is left of the depth that was kept.</summary>
    public StillDepth Watch(ReadOnlySpan<RenderItem> casters, in Matrix sun)
    {
        (now, before) = (before, now);
        now.Clear();
        still.Clear();
        kept.Clear();
        var (sunMatches, stillCount, keptCount) = (sun == keptSun, 0, 0);
        foreach (ref readonly var caster in casters)
        {
            var pose = new Pose(caster.Node, caster.Mesh, caster.Mesh.Version, caster.Node.ToWorld, caster.Material, caster.Material.DoubleSided);
            var frames = before.TryGetValue(caster.Node, out var last) && last.Pose == pose ? Math.Min(last.Frames + 1, FramesToSettle) : 0;
            now[caster.Node] = (pose, frames);
            still.Add(frames == FramesToSettle);
            kept.Add(still[^1] && sunMatches && inDepth.Contains(pose));
            if (still[^1]) stillCount++;
            if (kept[^1]) keptCount++;
        }
        if (stillCount == 0) return StillDepth.None;
        if (keptCount == inDepth.Count && keptCount == stillCount) return StillDepth.Kept;

        // Whatever the depth holds must still stand where it was drawn; then only the casters that have come to rest are added.
        var grown = inDepth.Count > 0 && keptCount == inDepth.Count;
        if (!grown)
        {
            keptSun = sun;
            inDepth.Clear();
        }
        for (var i = 0; i < casters.Length; i++)
        {
            if (still[i] && !kept[i]) inDepth.Add(now[casters[i].Node].Pose);
        }
        return grown ? StillDepth.Grown : StillDepth.Stale;
    }

    /// <summary>All that decides what a caster leaves in the map.</summary>
    readonly record struct Pose(MeshNode Node, Mesh Mesh, int Version, Matrix ToWorld, Material Material, bool DoubleSided);
}
