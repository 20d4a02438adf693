using System.Numerics;

namespace Stackory.Platform;

/// <summary>A way of looking at the world, a camera's or the sun's, and the space that it takes in.</summary>
/// <param name="ToClip">From the world to clip space, with depths from 0 to 1.</param>
/// <param name="Eye">The viewer's position (w is 1), or the direction towards one that is infinitely far away (w is 0).</param>
readonly record struct View(Matrix ToClip, Vec4 Eye)
{
    /// <summary>
    /// Here the left-handed world meets OpenGL: w is the distance ahead, so the picture comes out unmirrored and front faces
    /// stay clockwise. Depth runs backwards, 1 at the near plane, which gives a float's fine steps to the far distance.
    /// </summary>
    public static View Of(Camera camera)
    {
        var (spread, share) = (camera.Spread, camera.Near / (camera.Far - camera.Near));
        var projection = new Matrix { M11 = 1 / spread.X, M22 = 1 / spread.Y, M33 = -share, M43 = camera.Far * share, M34 = 1 };
        return new(camera.View * projection, new(camera.Position, 1));
    }

    /// <summary>
    /// The same view drawn over a larger area of which the canvas is a part: what the canvas shows stays where it was, and the
    /// rest of the area shows more of the world around it, at the same scale.
    /// </summary>
    public View Around(PixelRect canvas, PixelRect whole)
    {
        var share = canvas.Size / whole.Size;
        var middle = (canvas.Corner - whole.Corner) * 2 / whole.Size + share - Vec2.One;
        var widening = new Matrix { M11 = share.X, M22 = share.Y, M33 = 1, M41 = middle.X, M42 = middle.Y, M44 = 1 };
        return this with { ToClip = ToClip * widening };
    }

    public Frustum Frustum => new(ToClip, openTowardsViewer: Eye.W == 0);
}

/// <summary>The six planes around a view.</summary>
readonly struct Frustum
{
    readonly Vec4 left, right, bottom, top, shallow, deep;

    public Frustum(in Matrix toClip, bool openTowardsViewer)
    {
        var rows = Matrix.Transpose(toClip);
        (left, right, bottom, top) = (rows.W + rows.X, rows.W - rows.X, rows.W + rows.Y, rows.W - rows.Y);
        (shallow, deep) = (openTowardsViewer ? Vec4.UnitW : rows.Z, rows.W - rows.Z);
    }

    public bool Touches(in Bounds box) => Reaches(box, 1);

    /// <summary>Whether the whole box lies inside, and so everything in it touches the view.</summary>
    public bool Holds(in Bounds box) => Reaches(box, -1);

    /// <summary>
    /// Whether, for every plane, the corner of the box farthest inside it is inside; with a sign of -1, the one farthest outside.
    /// </summary>
    bool Reaches(in Bounds box, float reachSign)
    {
        var (center, reach) = (new Vec4(box.Center, 1), (box.Size / 2 * reachSign).AsVector4());
        return Inside(bottom) && Inside(top) && Inside(left) && Inside(right) && Inside(shallow) && Inside(deep);

        bool Inside(Vec4 plane) => Vec4.Dot(plane, center) + Vec4.Dot(Vec4.Abs(plane), reach) >= 0;
    }
}
