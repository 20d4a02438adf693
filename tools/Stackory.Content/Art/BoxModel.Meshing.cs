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
    /// <param name="part">Which part of a figure; other models are all one nameless part.</param>
    public Mesh ToMesh(TileAtlas atlas, PaintBox paints, bool standsOnGround = false, string part = "")
    {
        var mesh = new Mesh();
        var members = solids.FindAll(solid => solid.Part == part);
        var hulls = members.ConvertAll(solid => solid.Faces().Select(face => face.Turned(solid.Turn)).ToArray());
        foreach (var solid in members)
            foreach (var face in solid.Faces())
            {
                var (uvs, turned) = (Map(solid, face, atlas, paints), face.Turned(solid.Turn));
                var isUnderside = turned.Normal.Y < 0 && turned.Corners.All(corner => corner.Y <= origin.Y);
                if (!(standsOnGround && isUnderside) && !hulls.Any(hull => Hides(hull, turned))) AddFan(mesh, turned, uvs);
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

    static bool Hides(Face[] hull, Face face)
    {
        const float Tolerance = 0.005f;
        var middle = face.Corners.Aggregate(Vec3.Add) / face.Corners.Length;
        return face.Corners.Append(middle + face.Normal * Tolerance * 4)
            .All(point => hull.All(wall => wall.Height(point) < Tolerance));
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
