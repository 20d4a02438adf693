namespace Stackory.Platform;

/// <summary>
/// What the solid boxes of the world cover on the screen of one view, tile by tile. A box that lies wholly below solid
/// ones, and whose picture falls on tiles that they wholly cover, is hidden: every ray toward it meets one of them first,
/// on its way down.
/// </summary>
sealed class Cover
{
    const int Columns = 64, Rows = 96;
    const float TileWidth = 2f / Columns, TileHeight = 2f / Rows;

    // Over a pixel of a small window, so that no edge of a hidden mesh could show through the filtering of its neighbours.
    const float Margin = 0.006f;

    readonly List<Bounds> solids = [], openings = [];

    /// <summary>For each tile, the bottom of the highest solid box that covers it, or minus infinity.</summary>
    readonly float[] highestBottoms = new float[Columns * Rows];

    /// <summary>No tile is covered. It starts false, for the tiles are not yet cleared.</summary>
    bool isEmpty;

    /// <summary>The highest of <see cref="highestBottoms"/>: a box that reaches above it is hidden nowhere.</summary>
    float highestBottom;

    View view;
    float near;

    public void Begin(World world, in View view, float near)
    {
        (this.view, this.near) = (view, near);
        solids.Clear();
        foreach (var occluder in world.Occluders) occluder.AddSolids(solids);
        if (!isEmpty) Array.Fill(highestBottoms, float.NegativeInfinity);
        (isEmpty, highestBottom) = (true, float.NegativeInfinity);

        Span<Vec2> corners = stackalloc Vec2[8];
        foreach (var solid in solids)
        {
            // Seen from below its bottom, a box hides nothing that lies under it.
            if (view.Eye.W == 0 || view.Eye.Y <= solid.Min.Y || !Project(solid, view.ToClip, near, corners)) continue;

            var outline = corners[..Hull(corners)];
            if (outline.Length < 3) continue;

            // Beyond its height, and a row more for the margins, the outline has no span.
            var (low, high) = (float.PositiveInfinity, float.NegativeInfinity);
            foreach (var corner in outline) (low, high) = (MathF.Min(low, corner.Y), MathF.Max(high, corner.Y));
            for (int row = Math.Max(Tile(low, Rows) - 1, 0), last = Math.Min(Tile(high, Rows) + 1, Rows - 1); row <= last; row++)
            {
                // An outline is convex, so the span that it covers over a whole row is the narrower of its spans at the edges.
                var bottom = -1 + row * TileHeight;
                var (below, above) = (SpanAt(outline, bottom - Margin), SpanAt(outline, bottom + TileHeight + Margin));
                if (below is not var (lowLeft, lowRight) || above is not var (highLeft, highRight)) continue;

                var first = (int)MathF.Ceiling((MathF.Max(lowLeft, highLeft) + Margin + 1) / TileWidth);
                var end = (int)MathF.Floor((MathF.Min(lowRight, highRight) - Margin + 1) / TileWidth);
                for (var column = Math.Max(first, 0); column < Math.Min(end, Columns); column++)
                {
                    ref var tile = ref highestBottoms[row * Columns + column];
                    (tile, isEmpty) = (MathF.Max(tile, solid.Min.Y), false);
                    highestBottom = MathF.Max(highestBottom, tile);
                }
            }
        }
        if (isEmpty) return;

        // Only what covers something can be opened.
        openings.Clear();
        foreach (var occluder in world.Occluders) occluder.AddOpenings(openings);
        foreach (var opening in openings) Open(opening);
    }

    /// <summary>Whether a box of the world lies wholly below and behind solid boxes, in the view that was begun.</summary>
    public bool Hides(in Bounds box)
    {
        if (isEmpty || box.Max.Y > highestBottom || CentreShows(box)) return false;

        Span<Vec2> corners = stackalloc Vec2[8];
        if (!Project(box, view.ToClip, near, corners)) return false;

        // A corner on the screen lies in the box's outline, and so does its tile.
        var (min, max) = (new Vec2(float.PositiveInfinity), new Vec2(float.NegativeInfinity));
        foreach (var corner in corners)
        {
            if (IsOnScreen(corner) && TileAt(corner) < box.Max.Y) return false;
            (min, max) = (Vec2.Min(min, corner), Vec2.Max(max, corner));
        }
        if (max.X < -1 || max.Y < -1 || min.X > 1 || min.Y > 1) return false;

        // The outline lies within the rectangle around its corners: where all of that is covered, so is the outline.
        return Covers(min, max, box.Max.Y) || Visits(corners, box.Max.Y, opens: false);
    }

    /// <summary>
    /// Whether the tile under the middle of a box is not covered above it. Every tile that the box touches must be, and this one
    /// is found far sooner than its whole outline.
    /// </summary>
    bool CentreShows(in Bounds box)
    {
        var clip = Vec4.Transform(new Vec4(box.Center, 1), view.ToClip);
        if (clip.W < near) return false;

        var middle = new Vec2(clip.X, clip.Y) / clip.W;
        return IsOnScreen(middle) && TileAt(middle) < box.Max.Y;
    }

    static bool IsOnScreen(Vec2 point) => point.X is >= -1 and <= 1 && point.Y is >= -1 and <= 1;

    /// <summary>The bottom of the highest solid box over the tile under a point of the screen.</summary>
    float TileAt(Vec2 point) => highestBottoms[Tile(point.Y, Rows) * Columns + Tile(point.X, Columns)];

    /// <summary>Whether every tile of a rectangle of the screen is covered by a solid box above a height.</summary>
    bool Covers(Vec2 min, Vec2 max, float top)
    {
        for (var row = Tile(min.Y, Rows); row <= Tile(max.Y, Rows); row++)
        {
            for (var column = Tile(min.X, Columns); column <= Tile(max.X, Columns); column++)
            {
                if (highestBottoms[row * Columns + column] < top) return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Lets a box open the solid boxes to the eye: every ray through it may pass on down through what they count as solid, as
    /// through a hole into hollows whose inner faces are left out. It uncovers the tiles that the box touches, or comes within a
    /// margin of; all of them if the box is not well in front of the viewer.
    /// </summary>
    void Open(in Bounds box)
    {
        Span<Vec2> corners = stackalloc Vec2[8];
        if (!Project(box, view.ToClip, near, corners) || !Visits(corners, box.Max.Y, opens: true))
            Array.Fill(highestBottoms, float.NegativeInfinity);
    }

    /// <summary>
    /// Goes over the tiles that a box touches on the screen, given the corners where it falls there, which it reorders. To open,
    /// it uncovers them and says whether the box could be seen whole; otherwise it says whether every one of them is covered by
    /// a solid box above <paramref name="height"/>, the box's top.
    /// </summary>
    bool Visits(Span<Vec2> corners, float height, bool opens)
    {
        Span<Vec2> seen = stackalloc Vec2[16], spare = stackalloc Vec2[16];
        var outline = seen[..ClipToScreen(corners[..Hull(corners)], seen, spare)];
        if (outline.IsEmpty) return opens;

        var (low, high) = (float.PositiveInfinity, float.NegativeInfinity);
        var around = opens ? Margin : 0;
        foreach (var corner in outline) (low, high) = (MathF.Min(low, corner.Y), MathF.Max(high, corner.Y));
        for (var row = Tile(low - around, Rows); row <= Tile(high + around, Rows); row++)
        {
            var (bottom, top) = (-1 + row * TileHeight, -1 + (row + 1) * TileHeight);
            var (left, right) = (float.PositiveInfinity, float.NegativeInfinity);
            foreach (var y in (ReadOnlySpan<float>)[bottom, top])
                if (SpanAt(outline, Math.Clamp(y, low, high)) is var (from, to)) (left, right) = Widen(left, right, from, to);
            foreach (var corner in outline)
                if (corner.Y >= bottom && corner.Y <= top) (left, right) = Widen(left, right, corner.X, corner.X);

            for (var column = Tile(left - around, Columns); column <= Tile(right + around, Columns); column++)
            {
                ref var tile = ref highestBottoms[row * Columns + column];
                if (opens) tile = float.NegativeInfinity;
                else if (tile < height) return false;
            }
        }
        return true;
    }

    static int Tile(float at, int count) => Math.Clamp((int)MathF.Floor((at + 1) / 2 * count), 0, count - 1);

    /// <summary>Where a convex outline crosses a height, if it does.</summary>
    static (float Left, float Right)? SpanAt(ReadOnlySpan<Vec2> outline, float y)
    {
        var (left, right) = (float.PositiveInfinity, float.NegativeInfinity);
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            if (MathF.Min(a.Y, b.Y) > y || MathF.Max(a.Y, b.Y) < y) continue;

            if (a.Y == b.Y) (left, right) = Widen(left, right, MathF.Min(a.X, b.X), MathF.Max(a.X, b.X));
            else (left, right) = Widen(left, right, float.Lerp(a.X, b.X, (y - a.Y) / (b.Y - a.Y)));
        }
        return left <= right ? (left, right) : null;
    }

    static (float, float) Widen(float left, float right, float from, float to) => (MathF.Min(left, from), MathF.Max(right, to));

    static (float, float) Widen(float left, float right, float x) => Widen(left, right, x, x);

    /// <summary>The corners on the screen, from -1 to 1; false when one is not well in front of the viewer.</summary>
    static bool Project(in Bounds box, in Matrix toClip, float near, Span<Vec2> corners)
    {
        for (var i = 0; i < 8; i++)
        {
            var corner = box.Min + box.Size * new Vec3(i & 1, i >> 1 & 1, i >> 2 & 1);
            var clip = Vec4.Transform(new Vec4(corner, 1), toClip);
            if (clip.W < near) return false;
            corners[i] = new Vec2(clip.X, clip.Y) / clip.W;
        }
        return true;
    }

    /// <summary>Puts the convex hull of the points first, anticlockwise, and returns the number of its corners.</summary>
    static int Hull(Span<Vec2> points)
    {
        for (var i = 1; i < points.Length; i++)
            for (var j = i; j > 0 && IsBefore(points[j], points[j - 1]); j--) (points[j], points[j - 1]) = (points[j - 1], points[j]);

        Span<Vec2> hull = stackalloc Vec2[2 * points.Length];
        var count = 0;
        for (var i = 0; i < points.Length; i++) count = AddTurningLeft(hull, count, points[i], least: 1);
        for (int i = points.Length - 2, lower = count; i >= 0; i--) count = AddTurningLeft(hull, count, points[i], lower);
        count = Math.Max(count - 1, 0);
        hull[..count].CopyTo(points);
        return count;
    }

    static bool IsBefore(Vec2 a, Vec2 b) => a.X < b.X || (a.X == b.X && a.Y < b.Y);

    static int AddTurningLeft(Span<Vec2> hull, int count, Vec2 point, int least)
    {
        while (count > least && Cross(hull[count - 2], hull[count - 1], point) <= 0) count--;
        hull[count++] = point;
        return count;
    }

    static float Cross(Vec2 a, Vec2 b, Vec2 point) => (b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X);

    /// <summary>Cuts a convex outline down to the screen; the result is left in <paramref name="result"/>.</summary>
    static int ClipToScreen(ReadOnlySpan<Vec2> outline, Span<Vec2> result, Span<Vec2> spare)
    {
        outline.CopyTo(result);
        var count = outline.Length;
        for (var edge = 0; edge < 4 && count > 0; edge++)
        {
            var (axis, sign) = (edge & 1, (edge & 2) == 0 ? 1f : -1f);
            var kept = 0;
            for (var i = 0; i < count; i++)
            {
                var (a, b) = (result[i], result[(i + 1) % count]);
                var (da, db) = (1 - sign * a[axis], 1 - sign * b[axis]);
                if (da >= 0) spare[kept++] = a;
                if (da >= 0 != db >= 0) spare[kept++] = Vec2.Lerp(a, b, da / (da - db));
            }
            spare[..kept].CopyTo(result);
            count = kept;
        }
        return count;
    }
}
