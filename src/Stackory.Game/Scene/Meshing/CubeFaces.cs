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

    /// <summary>
    /// The four corners of each side of a cube that stands on the origin, with their steps across a tile and no shade:
    /// 36 numbers a side.
    /// </summary>
    static readonly float[] Quads = QuadsOfSides();

    /// <summary>Where the next face goes.</summary>
    ref Vertex next;

    /// <summary>The first number of <see cref="Quads"/>, kept at hand rather than read again for every face.</summary>
    readonly ref float quads;

    /// <summary>Makes room for so many faces, which the caller adds, all of them.</summary>
    public CubeFaces(Mesh mesh, int count)
    {
        next = ref MemoryMarshal.GetReference(Room(mesh, count));
        quads = ref MemoryMarshal.GetArrayDataReference(Quads);
    }

    /// <summary>Grows a mesh, and orders the corners of all the new faces at once: the order never depends on the faces.</summary>
    static Span<Vertex> Room(Mesh mesh, int count)
    {
        var first = mesh.Grow(4 * count, 6 * count, out var vertices, out var indices);
        ref var order = ref MemoryMarshal.GetReference(indices);
        var start = Vector128.Create(first);

        // Two faces' six corners each, twelve numbers, as three groups of four.
        for (var pair = 0; pair < count / 2; pair++)
        {
            (start + Vector128.Create(0, 2, 1, 2)).StoreUnsafe(ref order);
            (start + Vector128.Create(3, 1, 4, 6)).StoreUnsafe(ref order, 4);
            (start + Vector128.Create(5, 6, 7, 5)).StoreUnsafe(ref order, 8);
            order = ref Unsafe.Add(ref order, 12);
            start += Vector128.Create(8);
        }
        if (count % 2 != 0)
        {
            (start + Vector128.Create(0, 2, 1, 2)).StoreUnsafe(ref order);
            (Unsafe.Add(ref order, 4), Unsafe.Add(ref order, 5)) = (first + 4 * count - 1, first + 4 * count - 3);
        }
        return vertices;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(
        CubeSide side, Vec3 cell, TextureCoordinates tile,
        uint lowLeft = White, uint lowRight = White, uint highLeft = White, uint highRight = White) =>
        Add(
            side, Vector256.Create(cell.AsVector128(), TileCorners(Vector128.Create(tile.u, tile.v, 0, 0))),
            new FaceShades(Vector128.Create(lowLeft, lowRight, highLeft, highRight)));

    /// <summary>The corners where faces start in tiles, given as pairs of u and v.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector128<float> TileCorners(Vector128<int> tiles) =>
        Vector128.ConvertToSingle(tiles) * TextureCoordinates.TEXTURE_STEP + Vector128.Create(Margin);

    /// <summary>
    /// Adds a face of a cell, given as x, y, z and nought, then the u and v of the corner of its tile that
    /// <see cref="TileCorners"/> gives, and two numbers that are not read.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(CubeSide side, Vector256<float> cell, in FaceShades shades)
    {
        // The room was made for exactly so many faces, which spares a bounds check on every corner.
        ref var corners = ref Unsafe.As<Vertex, float>(ref next);
        next = ref Unsafe.Add(ref next, 4);
        ref var quad = ref Unsafe.Add(ref quads, 36 * (int)side);
        if (Vector256.IsHardwareAccelerated) PutEightAtATime(ref quad, ref corners, cell, shades);
        else PutFourAtATime(ref quad, ref corners, cell, shades);
    }

    /// <summary>
    /// Writes the 36 numbers of a face's four corners eight at a time, the last eight overlapping the four before: the side's
    /// own, moved by the cell's numbers that fall in each place, the fourth being nought, with the shades that fall among them.
    /// Each sum is exact, as a corner at a time would be. The first eight hold no shade.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static void PutEightAtATime(ref float quad, ref float corners, Vector256<float> cell, in FaceShades shades)
    {
        Put(ref quad, ref corners, 0, Vector256.Shuffle(cell, Vector256.Create(0, 1, 2, 3, 3, 3, 4, 5)));
        Put(ref quad, ref corners, 8, Vector256.Shuffle(cell, Vector256.Create(3, 0, 1, 2, 3, 3, 3, 4)), shades.first);
        Put(ref quad, ref corners, 16, Vector256.Shuffle(cell, Vector256.Create(5, 3, 0, 1, 2, 3, 3, 3)), shades.second);
        Put(ref quad, ref corners, 24, Vector256.Shuffle(cell, Vector256.Create(4, 5, 3, 0, 1, 2, 3, 3)), shades.third);
        Put(ref quad, ref corners, 28, Vector256.Shuffle(cell, Vector256.Create(1, 2, 3, 3, 3, 4, 5, 3)), shades.fourth);

        static void Put(ref float quad, ref float corners, int at, Vector256<float> moved, Vector256<float> shade = default) =>
            ((Vector256.LoadUnsafe(ref quad, (nuint)at) + moved) | shade).StoreUnsafe(ref corners, (nuint)at);
    }

    /// <summary>Writes the same numbers four at a time, where the processor would only pretend to take eight.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static void PutFourAtATime(ref float quad, ref float corners, Vector256<float> place, in FaceShades shades)
    {
        var cell = place.GetLower();
        var tile = Vector128.Shuffle(place.GetUpper(), Vector128.Create(0, 0, 0, 1)) & Vector128.Create(0, 0, ~0, ~0).AsSingle();
        Put(ref quad, ref corners, 0, cell);
        Put(ref quad, ref corners, 4, tile);
        Put(ref quad, ref corners, 8, Vector128.Shuffle(cell, Vector128.Create(3, 0, 1, 2)), shades.first.GetLower());
        Put(ref quad, ref corners, 12, Vector128.Shuffle(tile, Vector128.Create(0, 0, 0, 2)));
        Put(
            ref quad, ref corners, 16,
            Vector128.Shuffle(tile, Vector128.Create(3, 0, 0, 0)) + Vector128.Shuffle(cell, Vector128.Create(3, 3, 0, 1)),
            shades.second.GetLower());
        Put(ref quad, ref corners, 20, Vector128.Shuffle(cell, Vector128.Create(2, 3, 3, 3)));
        Put(
            ref quad, ref corners, 24,
            Vector128.Shuffle(tile, Vector128.Create(2, 3, 0, 0)) + Vector128.Shuffle(cell, Vector128.Create(3, 3, 3, 0)),
            shades.third.GetLower());
        Put(ref quad, ref corners, 28, Vector128.Shuffle(cell, Vector128.Create(1, 2, 3, 3)));
        Put(ref quad, ref corners, 32, Vector128.Shuffle(tile, Vector128.Create(0, 2, 3, 0)), shades.fourth.GetUpper());

        static void Put(ref float quad, ref float corners, int at, Vector128<float> moved, Vector128<float> shade = default) =>
            ((Vector128.LoadUnsafe(ref quad, (nuint)at) + moved) | shade).StoreUnsafe(ref corners, (nuint)at);
    }

    /// <summary>The first of a side's numbers in <see cref="Quads"/>.</summary>
    internal static ref float QuadOf(CubeSide side) => ref Quads[36 * (int)side];

    static float[] QuadsOfSides()
    {
        var quads = new float[36 * ((int)CubeSide.Bottom + 1)];
        var corners = MemoryMarshal.Cast<float, Vertex>(quads.AsSpan());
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

/// <summary>The shades of a face's four corners, each in its place among the eight numbers of a quad that hold it.</summary>
readonly struct FaceShades
{
    public readonly Vector256<float> first, second, third, fourth;

    public FaceShades(Vector128<uint> shades)
    {
        first = Vector256.CreateScalar(shades[0]).AsSingle();
        second = Vector256.Create(0, shades[1], 0, 0, 0, 0, 0, 0).AsSingle();
        third = Vector256.Create(0, 0, shades[2], 0, 0, 0, 0, 0).AsSingle();
        fourth = Vector256.Create(0, 0, 0, 0, 0, 0, 0, shades[3]).AsSingle();
    }
}
