using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Stackory.Game.Scene;

/// <summary>The sides of a cube, in the order in which they are meshed.</summary>
enum CubeSide { Back, Left, Top, Front, Right, Bottom }

/// <summary>Writes cube faces into room that it has made at the end of a mesh.</summary>
ref struct CubeFaces
{
    /// <summary>The shade of a corner, which the block shaders read from the red channel.</summary>
    public const uint White = 0xffffffff, Shadow = 0xff808080, FullShadow = 0xff4d4d4d;

    // A face stops a hair short of its tile's edges, so that the neighbouring tiles never show.
    const float Margin = TextureCoordinates.TEXTURE_STEP / 512;
    const float Tile = TextureCoordinates.TEXTURE_STEP - 2 * Margin;

    /// <summary>The four corners of each side of a cube that stands on the origin, with their steps across a tile and no shade.</summary>
    static readonly Vector128<float>[] Quads = QuadsOfSides();

    readonly Span<Vertex> vertices;
    readonly Span<int> indices;
    readonly int first;
    int written;

    public CubeFaces(Mesh mesh, int count) => first = mesh.Grow(4 * count, 6 * count, out vertices, out indices);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(
        CubeSide side, Vec3 cell, TextureCoordinates tile,
        uint lowLeft = White, uint lowRight = White, uint highLeft = White, uint highRight = White) =>
        Add(
            side, cell.AsVector128(), TileCorners(Vector128.Create(0, 0, tile.u, tile.v)).Second,
            Vector128.Create(lowLeft, lowRight, highLeft, highRight));

    /// <summary>
    /// The corners where faces start in two tiles, given as u, v, u, v, each as the last two of four, as
    /// <see cref="Add(CubeSide, Vector128{float}, Vector128{float}, Vector128{uint})"/> takes them.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static (Vector128<float> First, Vector128<float> Second) TileCorners(Vector128<int> tiles)
    {
        var corners = Vector128.ConvertToSingle(tiles) * TextureCoordinates.TEXTURE_STEP + Vector128.Create(Margin);
        var lastTwo = Vector128.Create(0, 0, ~0u, ~0u).AsSingle();
        return (Vector128.Shuffle(corners, Vector128.Create(0, 1, 0, 1)) & lastTwo, corners & lastTwo);
    }

    /// <summary>
    /// Adds a face of a cell, given as x, y, z and nought, with a tile corner that <see cref="TileCorners"/> gives and the
    /// shades of the four corners.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(CubeSide side, Vector128<float> cell, Vector128<float> tile, Vector128<uint> shades)
    {
        // The room was made for exactly so many faces, which spares a bounds check on every corner.
        ref var quad = ref Quads[9 * (int)side];
        ref var corners = ref Unsafe.As<Vertex, float>(ref Unsafe.Add(ref MemoryMarshal.GetReference(vertices), 4 * written));

        // The 36 numbers of the four corners, four at a time: the side's own, moved by the numbers of the cell and the tile
        // that fall among them, with the shade that falls among them. Each sum is exact, as a corner at a time would be.
        Put(ref quad, ref corners, 0, cell);
        Put(ref quad, ref corners, 1, tile);
        Put(ref quad, ref corners, 2, Vector128.Shuffle(cell, Vector128.Create(3, 0, 1, 2)), Only(shades, 0));
        Put(ref quad, ref corners, 3, Vector128.Shuffle(tile, Vector128.Create(0, 0, 0, 2)));
        Put(
            ref quad, ref corners, 4,
            Vector128.Shuffle(tile, Vector128.Create(3, 0, 0, 0)) + Vector128.Shuffle(cell, Vector128.Create(3, 3, 0, 1)), Only(shades, 1));
        Put(ref quad, ref corners, 5, Vector128.Shuffle(cell, Vector128.Create(2, 3, 3, 3)));
        Put(
            ref quad, ref corners, 6,
            Vector128.Shuffle(tile, Vector128.Create(2, 3, 0, 0)) + Vector128.Shuffle(cell, Vector128.Create(3, 3, 3, 0)), Only(shades, 2));
        Put(ref quad, ref corners, 7, Vector128.Shuffle(cell, Vector128.Create(1, 2, 3, 3)));
        Put(ref quad, ref corners, 8, Vector128.Shuffle(tile, Vector128.Create(0, 2, 3, 0)), Only(shades, 3));

        ref var order = ref Unsafe.Add(ref MemoryMarshal.GetReference(indices), 6 * written);
        var n = first + 4 * written++;
        (Vector128.Create(n) + Vector128.Create(0, 2, 1, 2)).StoreUnsafe(ref order);
        Unsafe.Add(ref order, 4) = n + 3;
        Unsafe.Add(ref order, 5) = n + 1;
    }

    /// <summary>Writes one group of four numbers of a quad.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Put(ref Vector128<float> quad, ref float corners, int group, Vector128<float> moved, Vector128<float> shade = default) =>
        ((Unsafe.Add(ref quad, group) + moved) | shade).StoreUnsafe(ref corners, (nuint)(4 * group));

    /// <summary>One of four shades, in its place among four numbers, the others nought.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<float> Only(Vector128<uint> shades, int lane) =>
        (shades & Vector128.Create(lane == 0 ? ~0u : 0, lane == 1 ? ~0u : 0, lane == 2 ? ~0u : 0, lane == 3 ? ~0u : 0)).AsSingle();

    static Vector128<float>[] QuadsOfSides()
    {
        var quads = new Vector128<float>[9 * ((int)CubeSide.Bottom + 1)];
        var corners = MemoryMarshal.Cast<Vector128<float>, Vertex>(quads.AsSpan());
        for (var side = CubeSide.Back; side <= CubeSide.Bottom; side++)
        {
            var (corner, right, up, normal) = Frame(side);
            var quad = corners.Slice(4 * (int)side, 4);
            quad[0] = new(corner, normal, Vec2.Zero, 0);
            quad[1] = new(corner + right, normal, new(Tile, 0), 0);
            quad[2] = new(corner + up, normal, new(0, Tile), 0);
            quad[3] = new(corner + right + up, normal, new(Tile, Tile), 0);
        }
        return quads;
    }

    /// <summary>A side's low left corner and its edges, as seen from outside a cube that stands on the origin.</summary>
    static (Vec3 corner, Vec3 right, Vec3 up, Vec3 normal) Frame(CubeSide side) => side switch
    {
        CubeSide.Back => (new(-0.5f, 0, -0.5f), Vec3.UnitX, Vec3.UnitY, new(0, 0, -1)),
        CubeSide.Left => (new(-0.5f, 0, 0.5f), new(0, 0, -1), Vec3.UnitY, new(-1, 0, 0)),
        CubeSide.Top => (new(-0.5f, 1, -0.5f), Vec3.UnitX, Vec3.UnitZ, Vec3.UnitY),
        CubeSide.Front => (new(0.5f, 0, 0.5f), new(-1, 0, 0), Vec3.UnitY, Vec3.UnitZ),
        CubeSide.Right => (new(0.5f, 0, -0.5f), Vec3.UnitZ, Vec3.UnitY, Vec3.UnitX),
        _ => (new(-0.5f, 0, 0.5f), Vec3.UnitX, new(0, 0, -1), new(0, -1, 0)),
    };
}
