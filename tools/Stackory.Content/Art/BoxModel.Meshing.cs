namespace Stackory.Content.Art;

public sealed partial class BoxModel
{
    /// <summary>Each side with the directions of its picture's right and top. A picture on top is read from -x.</summary>
    static readonly (string Name, Vec3 Normal, Vec3 Right, Vec3 Up)[] Sides =
    [
        ("-x", -Vec3.UnitX, -Vec3.UnitZ, Vec3.UnitY),
        ("+x", Vec3.UnitX, Vec3.UnitZ, Vec3.UnitY),
        ("-z", -Vec3.UnitZ, Vec3.UnitX, Vec3.UnitY),
        ("+z", Vec3.UnitZ, -Vec3.UnitX, Vec3.UnitY),
        ("+y", Vec3.UnitY, -Vec3.UnitZ, Vec3.UnitX),
        ("-y", -Vec3.UnitY, Vec3.UnitZ, Vec3.UnitX),
    ];

    /// <summary>Builds the faces that can be seen, adding the model's flat colours to the atlas.</summary>
    /// <param name="standsOnGround">Leaves out the undersides at the height of the origin.</param>
    /// <param name="seenFromAbove">Leaves out every flat underside, which a camera that always looks down never sees.</param>
    /// <param name="part">Which part of a figure; other models are all one nameless part.</param>
    public Mesh ToMesh(
        TileAtlas atlas, PaintBox paints, bool standsOnGround = false, bool seenFromAbove = false, string part = "")
    {
        var mesh = new Mesh();
        var members = solids.FindAll(solid => solid.Part == part);
        var hulls = members.ConvertAll(solid => solid.Faces().Select(face => face.Turned(solid.Turn)).ToArray());
        foreach (var solid in members)
            foreach (var face in solid.Faces())
            {
                var (uvs, turned) = (Map(solid, face, atlas, paints), face.Turned(solid.Turn));
                var isOnGround = turned.Normal.Y < 0 && turned.Corners.All(corner => corner.Y <= origin.Y);
                var isUnderside = turned.Normal.Y < -0.999f;
                if (!(standsOnGround && isOnGround) && !(seenFromAbove && isUnderside) && !IsCovered(hulls, turned))
                    AddFan(mesh, turned, uvs);
            }
        return mesh;
    }

    /// <summary>A plain block that stands on its origin, showing two areas of a texture.</summary>
    public static Mesh Cube(Rect top, Rect side)
    {
        var mesh = new Mesh();
        foreach (var (_, normal, right, up) in Sides)
        {
            mesh.AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));

            Vertex Corner(float u, float v) =>
                new((Vec3.UnitY + normal) / 2 + right * (u - 0.5f) + up * (v - 0.5f),
                    normal, (normal.Y == 0 ? side : top).At(new(u, v)));
        }
        return mesh;
    }

    /// <summary>
    /// Whether the other solids together cover the face. Cut along the corners of the solids that reach it, the rectangle
    /// around the face falls into pieces that each lie wholly inside or outside every box; every piece must lie inside one.
    /// A piece that a slanted solid holds only in part keeps the face.
    /// </summary>
    static bool IsCovered(List<Face[]> hulls, Face face)
    {
        if (hulls.Exists(hull => Covers(hull, face.Corners, face.Normal))) return true;

        var across = Vec3.Normalize(face.Corners[1] - face.Corners[0]);
        var (up, start) = (Vec3.Cross(face.Normal, across), face.Corners[0]);
        var reaching = hulls.FindAll(hull => face.Corners.Any(corner => Covers(hull, [corner], face.Normal)));
        var corners = reaching.SelectMany(hull => hull.SelectMany(wall => wall.Corners)).ToList();
        var (columns, rows) = (Cuts(across), Cuts(up));
        for (var column = 1; column < columns.Count; column++)
            for (var row = 1; row < rows.Count; row++)
            {
                Vec3[] piece = [At(column - 1, row - 1), At(column, row - 1), At(column, row), At(column - 1, row)];
                if (!reaching.Exists(hull => Covers(hull, piece, face.Normal))) return false;

                Vec3 At(int u, int v) => start + across * columns[u] + up * rows[v];
            }
        return true;

        List<float> Cuts(Vec3 axis)
        {
            var (low, high) = (face.Corners.Min(corner => Along(corner, axis)), face.Corners.Max(corner => Along(corner, axis)));
            return [.. corners.Select(corner => Along(corner, axis)).Where(at => at > low && at < high).Append(low).Append(high)
                .Order().Distinct()];
        }

        float Along(Vec3 point, Vec3 axis) => Vec3.Dot(point - start, axis);
    }

    /// <summary>Whether a solid holds the corners of a flat piece, and the piece's middle lifted a little off it.</summary>
    static bool Covers(Face[] hull, Vec3[] corners, Vec3 normal)
    {
        const float Tolerance = 0.005f;
        var middle = corners.Aggregate(Vec3.Add) / corners.Length;
        return corners.Append(middle + normal * Tolerance * 4).All(point => hull.All(wall => wall.Height(point) < Tolerance));
    }

    static Vec2[] Map(Solid solid, Face face, TileAtlas atlas, PaintBox paints)
    {
        var side = Sides.MaxBy(side => Vec3.Dot(side.Normal, face.Normal));
        var own = solid.SidePaints.GetValueOrDefault(side.Name)
            ?? (side.Normal.Y == 0 ? solid.SidePaints.GetValueOrDefault("sides") : null);
        var paint = own ?? solid.Paint;
        if (paints.Find(paint) is { } color) return Array.ConvertAll(face.Corners, _ => atlas.Swatch(color));

        var area =
            atlas.Area(atlas.Find(paint.TrimStart('@')) ?? throw solid.Source.Error($"'{paint}' is neither a colour nor a tile"));
        var flat = Array.ConvertAll(face.Corners, corner =>
            new Vec2(Vec3.Dot(corner, side.Right), Vec3.Dot(corner, side.Up)) / PixelsPerUnit);
        var extent = new Rect(flat.Aggregate(Vec2.Min), flat.Aggregate(Vec2.Max));
        var window = paint[0] == '@' ? CutFromTile(extent) : Rect.Unit;
        return Array.ConvertAll(flat, point => area.At(window.At((point - extent.Min) / extent.Size)));
    }

    /// <summary>The share of a tile that lies where the face does in its cell, slid or squeezed to stay within the tile.</summary>
    static Rect CutFromTile(Rect extent)
    {
        var size = Vec2.Min(extent.Size, Vec2.One);
        var cell = new Vec2(MathF.Floor(extent.Center.X), MathF.Floor(extent.Center.Y));
        var corner = Vec2.Clamp(extent.Min - cell, Vec2.Zero, Vec2.One - size);
        return new(corner, corner + size);
    }

    void AddFan(Mesh mesh, Face face, Vec2[] uvs)
    {
        var first = mesh.Grow(uvs.Length, (uvs.Length - 2) * 3, out var vertices, out var indices);
        for (var i = 0; i < uvs.Length; i++) vertices[i] = new((face.Corners[i] - origin) / PixelsPerUnit, face.Normal, uvs[i]);
        for (var i = 0; i < uvs.Length - 2; i++)
            (indices[3 * i], indices[3 * i + 1], indices[3 * i + 2]) = (first, first + i + 1, first + i + 2);
    }
}
