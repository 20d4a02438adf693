namespace Stackory.Game.Scene;

/// <summary>The finished floors, lowest first. The history view scrolls them by moving this node.</summary>
public sealed class BakedFloors : Occluder
{
    /// <summary>Spares kept beyond the floor just dropped, so that a bake has a choice of sizes.</summary>
    const int Reserve = 4;

    // The room that every floor is made with holds the usual floors of any height, whose bakes have up to some 3,400 opaque and
    // 1,600 see-through corners. The spares made at the start also hold a floor of glass, with up to some 5,200 see-through
    // corners: a tower on show has no more of those, and of the floors just after them with more glass than most, than there
    // are spares. Rounded up to powers of two, that is some 12 MB for a whole tower, and a bake seldom has to grow a room.
    const int SolidRoom = 4096, ClearRoom = 2048, GlassRoom = 8192;

    // Dropped floors keep their meshes, which the next bakes fill without allocating.
    readonly Node spares = new() { Active = false };

    (int Vertices, int Indices) mostSolid, mostClear;

    /// <summary>Minus the number of newest floors that scrolling has hidden.</summary>
    int lastChild;

    public BakedFloors()
    {
        for (var i = 0; i < Reserve; i++) spares.Add(Floor(GlassRoom));
    }

    public int Count => Children.Count;

    public float Scroll => LocalPosition.Y;

    /// <summary>
    /// Whether the stair hole of the floor above them is left open. A floor's hollows are closed on every side but the bottom,
    /// and the faces that look into them are left out, so a ray through the hole may pass down through every floor's inside.
    /// </summary>
    public bool IsOpenAbove { get; set; }

    /// <summary>Where, in the world, the floors above leave a way open into the hollows of these.</summary>
    public Action<List<Bounds>>? Openings { get; set; }

    public BlockGroupNode this[int index] => (BlockGroupNode)Children[index];

    /// <summary>Puts a copy of a baked floor on top, and sinks the tower by its height.</summary>
    public BlockGroupNode AddOnTop(int height, BlockGroupNode baked)
    {
        var floor = Place(0, baked);
        foreach (var child in this) child.LocalPosition += Vec3.Down * height;
        lastChild = 0;
        return floor;
    }

    public BlockGroupNode AddBelow(int height, BlockGroupNode baked)
    {
        var floor = Place((Count > 0 ? this[0].LocalPosition.Y : 0) - height, baked);
        floor.SiblingIndex = 0;
        return floor;
    }

    public void DropLowest() => this[0].SetParent(spares, keepWorldPose: false);

    /// <summary>A step down the tower raises the floors and hides the newest one shown; a step up undoes it.</summary>
    public void ScrollBy(int height)
    {
        LocalPosition += Vec3.Up * height;
        var isUp = height < 0;
        var index = Count + (isUp ? lastChild++ : --lastChild);
        if (index >= 0 && index < Count) this[index].Active = isUp;
    }

    public void ResetScrolling() => (LocalPosition, lastChild) = (Vec3.Zero, 0);

    public void ShowHidden()
    {
        for (var i = Count - 1; i >= 0 && !this[i].Active; i--) this[i].Active = true;
    }

    public void Clear()
    {
        while (Count > 0) DropLowest();
        ResetScrolling();
    }

    /// <summary>The solid cores of the floors on show, but for the highest, unless they are open above.</summary>
    public override void AddSolids(List<Bounds> solids)
    {
        if (IsOpenAbove) return;

        var top = Count - 1;
        while (top >= 0 && !this[top].Active) top--;

        // The top of the highest floor on show was closed against the floor above it, which may no longer be drawn.
        for (var i = top - 1; i >= 0 && this[i].Active; i--)
            if (this[i].SolidCore is { } core) solids.Add(core.Transformed(this[i].ToWorld));
    }

    public override void AddOpenings(List<Bounds> openings)
    {
        if (!IsOpenAbove) Openings?.Invoke(openings);
    }

    BlockGroupNode Place(float y, BlockGroupNode baked)
    {
        var floor = Add(spares.Children.Count > Reserve ? (BlockGroupNode)spares.Children[^1] : Floor(ClearRoom));
        floor.solid.Swap(Fitting(floor.solid, baked.solid, static spare => spare.solid, ref mostSolid));
        floor.translucent.Swap(Fitting(floor.translucent, baked.translucent, static spare => spare.translucent, ref mostClear));
        floor.CopyFrom(baked);
        (floor.LocalPosition, floor.Active) = (Vec3.Up * y, true);
        return floor;
    }

    // A quad has four corners and six indices.
    static BlockGroupNode Floor(int clearRoom)
    {
        var floor = new BlockGroupNode(mayBeHidden: true);
        floor.solid.EnsureRoom(SolidRoom, SolidRoom * 3 / 2);
        floor.translucent.EnsureRoom(clearRoom, clearRoom * 3 / 2);
        return floor;
    }

    // Floors differ much in size, and a spare comes back only when its floor is dropped far below. Each bake takes the
    // smallest room that holds it, which keeps the larger for floors that need it. Where none does, the largest grows to half
    // as much again as the most that a floor has needed, so that floors that grow with the tower still fit.
    Mesh Fitting(Mesh own, Mesh baked, Func<BlockGroupNode, Mesh> part, ref (int Vertices, int Indices) most)
    {
        most = (Math.Max(most.Vertices, baked.Vertices.Length), Math.Max(most.Indices, baked.Indices.Length));
        var (best, largest) = (own.HasRoomFor(baked) ? own : null, own);
        foreach (var spare in spares)
        {
            var room = part((BlockGroupNode)spare);
            if (room.HasRoomFor(baked) && (best is null || room.Room < best.Room)) best = room;
            if (room.Room > largest.Room) largest = room;
        }
        if (best is null) largest.EnsureRoom(most.Vertices * 3 / 2, most.Indices * 3 / 2);
        return best ?? largest;
    }
}
