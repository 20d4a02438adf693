/*
 * Turns one line of a sculpture into a test of whether a cell lies inside a solid. The constructor
 * strips the modifiers, then matches the form and its numbers to a factory such as Box or Rod,
 * which returns the test as a closure. Contains runs that test on a cell and, for "both", on its
 * mirror image. Sculpture applies it to each cell of its space and uses Block and IsPaint to
 * decide what happens to the cells inside.
 */
namespace Stackory.Content.Floors;

/// <summary>
/// One line of a sculpture: <c>[paint] [both] form block numbers</c>, with x and z measured from the middle and the front at +x.
/// "paint" only recolours what is there, "both" repeats the shape on the other side of z = 0, and the block "air" cuts away.
/// </summary>
public sealed class Shape
{
    const string Forms =
        "box x0 x1 y0 y1 z0 z1, ball x y z rx ry rz, drum x z y0 y1 radius [top radius], "
        + "rod x y z x y z radius or wedge from to y0 y1";

    readonly Func<Vec3, bool> contains;
    readonly bool isOnBothSides;

    public Shape(SourceLine line)
    {
        // The modifiers may come in either order, but must stand ahead of the form.
        var modifiers = line.Words.TakeWhile(word => word is "paint" or "both").ToList();
        if (line.Words[modifiers.Count..] is not [var form, var block, .. var numbers])
            throw line.Error("a shape needs a form and a block");

        (Block, IsPaint, isOnBothSides) = (block, modifiers.Contains("paint"), modifiers.Contains("both"));
        // The form and the count of numbers are matched together: a drum with five numbers is
        // straight, with six it tapers, and any other count ends in the error.
        contains = (form, Numbers(line, numbers)) switch
        {
            ("box", [var x0, var x1, var y0, var y1, var z0, var z1]) => Box(new(x0, y0, z0), new(x1, y1, z1)),
            ("ball", [var x, var y, var z, var rx, var ry, var rz]) => Ball(new(x, y, z), new(rx, ry, rz)),
            ("drum", [var x, var z, var y0, var y1, var radius]) => Drum(new(x, z), y0, y1, radius, radius),
            ("drum", [var x, var z, var y0, var y1, var radius, var top]) => Drum(new(x, z), y0, y1, radius, top),
            ("rod", [var x0, var y0, var z0, var x1, var y1, var z1, var radius]) => Rod(new(x0, y0, z0), new(x1, y1, z1), radius),
            ("wedge", [var from, var to, var y0, var y1]) => Wedge(from, to, y0, y1),
            _ => throw line.Error($"expected {Forms}"),
        };
    }

    public string Block { get; }

    public bool IsPaint { get; }

    public static float[] Numbers(SourceLine line, string[] words) => Array.ConvertAll(words, line.ParseNumber);

    public bool Contains(Vec3Int cell) => contains(cell) || (isOnBothSides && contains(cell with { Z = -cell.Z }));

    /// <summary>
    /// Clamping leaves a point unchanged when it is inside. Both bounds count, so 0 to 2 spans
    /// three cells.
    /// </summary>
    static Func<Vec3, bool> Box(Vec3 low, Vec3 high) => point => Vec3.Clamp(point, low, high) == point;

    /// <summary>
    /// Dividing by the radii turns the ellipsoid into a unit ball: with radii 2, 1, 1 an offset of
    /// (2, 0, 0) has length 1 and is just inside. A radius of 0 contains nothing.
    /// </summary>
    static Func<Vec3, bool> Ball(Vec3 centre, Vec3 radii) => point => ((point - centre) / radii).Length() <= 1;

    /// <summary>
    /// The radius changes evenly with height: from 4 at y 2 to 2 at y 6, it is 3 at y 4. The
    /// divisor of at least 1 lets a drum of a single row keep its bottom radius instead of dividing
    /// by zero.
    /// </summary>
    static Func<Vec3, bool> Drum(Vec2 centre, float bottom, float top, float bottomRadius, float topRadius) => point =>
        point.Y >= bottom && point.Y <= top &&
        Vec2.Distance(new(point.X, point.Z), centre)
        <= float.Lerp(bottomRadius, topRadius, (point.Y - bottom) / Math.Max(1, top - bottom));

    static Func<Vec3, bool> Rod(Vec3 start, Vec3 end, float radius) => point =>
    {
        // This is the nearest place on the axis, as a fraction of its length. Clamping it to the
        // ends gives the rod round caps.
        var along = Math.Clamp(Vec3.Dot(point - start, end - start) / Vec3.DistanceSquared(start, end), 0, 1);
        return Vec3.Distance(point, Vec3.Lerp(start, end, along)) <= radius;
    };

    // Angles are in degrees about the middle, from +x towards +z.
    static Func<Vec3, bool> Wedge(float from, float to, float bottom, float top) => point =>
    {
        // Atan2 gives -180 to 180, which is shifted to 0 up to 360, so -90 becomes 270. A wedge
        // across +x therefore takes two lines, as 350 to 10 matches no angle.
        var angle = (float.RadiansToDegrees(MathF.Atan2(point.Z, point.X)) + 360) % 360;
        return point.Y >= bottom && point.Y <= top && angle >= from && angle <= to;
    };
}
