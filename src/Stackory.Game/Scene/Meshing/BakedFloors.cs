namespace Stackory.Game.Scene;

/// <summary>The finished floors, lowest first. The history view scrolls them by moving this node.</summary>
public sealed class BakedFloors : Occluder
{
    // Dropped floors keep their meshes, which the next bakes fill without allocating.
    readonly Node spares = new() { Active = false };

    /// <summary>Minus the number of newest floors that scrolling has hidden.</summary>
    int lastChild;

    public int Count => Children.Count;

    public float Scroll => LocalPosition.Y;

    /// <summary>
    /// Whether the stair hole of the floor above them is left open. A floor's hollows are closed on every side but the bottom,
    /// and the faces that look into them are left out, so a ray through the hole may pass down through every floor's inside.
    /// </summary>
    public bool IsOpenAbove { get; set; }

    public BlockGroupNode this[int index] => (BlockGroupNode)Children[index];

    /// <summary>Puts a floor on top, for the caller to bake into, and sinks the tower by its height.</summary>
    public BlockGroupNode AddOnTop(int height)
    {
        var floor = Place(0);
        foreach (var child in this) child.LocalPosition += Vec3.Down * height;
        lastChild = 0;
        return floor;
    }

    public BlockGroupNode AddBelow(int height)
    {
        var floor = Place((Count > 0 ? this[0].LocalPosition.Y : 0) - height);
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

    BlockGroupNode Place(float y)
    {
        var floor = Add(spares.Children is [.., BlockGroupNode spare] ? spare : new BlockGroupNode(mayBeHidden: true));
        (floor.LocalPosition, floor.Active) = (Vec3.Up * y, true);
        return floor;
    }
}
