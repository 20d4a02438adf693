namespace Stackory.Game.Menus;

/// <summary>A road that winds upward through its stops and is golden as far as it has been travelled.</summary>
/// <param name="stops">Each with the share of the road at which it is passed, from 0 to 1.</param>
public sealed class CurveMesh((Vec2 Place, float Share)[] stops) : Widget
{
    const int Segments = 96, Dots = 36;
    const float OuterWidth = 64, InnerWidth = 46, Sway = 0.55f;

    readonly Sprite brush = Sprite.Named("ui/circle");
    readonly Mesh road = new(), rim = new(), travelled = new();
    float offset = -1;

    /// <summary>The share of the road that has been travelled.</summary>
    public float targetOffset;

    public Vec2 PointAt(float share)
    {
        var leg = 0;
        while (leg < stops.Length - 2 && share > stops[leg + 1].Share) leg++;
        var (from, to) = (stops[leg], stops[leg + 1]);
        var t = Maths.InverseLerp(from.Share, to.Share, share);

        // Each leg leaves and arrives heading straight up, so the legs join without a corner.
        var pull = new Vec2(0, (to.Place.Y - from.Place.Y) * Sway);
        var u = 1 - t;
        return u * u * u * from.Place + 3 * u * u * t * (from.Place + pull)
            + 3 * u * t * t * (to.Place - pull) + t * t * t * to.Place;
    }

    protected override void OnCreate() => Lay(road, OuterWidth, 1);

    protected override void LateUpdate()
    {
        if (targetOffset == offset) return;
        offset = targetOffset;
        Lay(rim, OuterWidth, offset);
        Lay(travelled, InnerWidth, offset);
    }

    protected override void Draw(Painter painter)
    {
        painter.Mesh(brush.Texture, road, Color.White.WithAlpha(0.22f));
        painter.Mesh(brush.Texture, rim, Theme.Ink);
        painter.Mesh(brush.Texture, travelled, Theme.Yellow.Main);
        for (var dot = 1; dot < Dots; dot++)
        {
            var share = (float)dot / Dots;
            painter.Sprite(brush, PointAt(share), new(16), share < offset ? Theme.Orange.Main : Color.White.WithAlpha(0.8f));
        }
    }

    void Lay(Mesh mesh, float width, float length)
    {
        mesh.Clear();
        if (length <= 0) return;

        for (var i = 0; i < Segments; i++)
        {
            var (near, far) = (length * i / Segments, length * (i + 1) / Segments);
            mesh.AddQuad(Edge(near, -1), Edge(far, -1), Edge(far, 1), Edge(near, 1));
        }

        // The cut through the middle of a disc gives the road smooth edges.
        Vertex Edge(float share, int side)
        {
            var heading = (PointAt(share + 0.002f) - PointAt(share - 0.002f)).Normalized;
            var place = PointAt(share) + new Vec2(heading.Y, -heading.X) * side * width / 2;
            return new(place.XY0, default, brush.Uv.At(new(0.5f + side * 0.5f, 0.5f)));
        }
    }
}
