using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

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

    readonly Span<Vertex> vertices;
    readonly Span<int> indices;
    readonly int first;
    int written;

    public CubeFaces(Mesh mesh, int count) => first = mesh.Grow(4 * count, 6 * count, out vertices, out indices);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(
        CubeSide side, Vec3 cell, TextureCoordinates tile,
        uint lowLeft = White, uint lowRight = White, uint highLeft = White, uint highRight = White)
    {
        var (corner, right, up, normal) = Frame(side);
        corner += cell;
        var u = tile.u * TextureCoordinates.TEXTURE_STEP + Margin;
        var v = tile.v * TextureCoordinates.TEXTURE_STEP + Margin;

        // The room was made for exactly so many faces, which spares a bounds check on every corner.
        ref var quad = ref Unsafe.Add(ref MemoryMarshal.GetReference(vertices), 4 * written);
        quad = new(corner, normal, new(u, v), lowLeft);
        Unsafe.Add(ref quad, 1) = new(corner + right, normal, new(u + Tile, v), lowRight);
        Unsafe.Add(ref quad, 2) = new(corner + up, normal, new(u, v + Tile), highLeft);
        Unsafe.Add(ref quad, 3) = new(corner + right + up, normal, new(u + Tile, v + Tile), highRight);

        ref var order = ref Unsafe.Add(ref MemoryMarshal.GetReference(indices), 6 * written);
        var n = first + 4 * written++;
        (order, Unsafe.Add(ref order, 1), Unsafe.Add(ref order, 2)) = (n, n + 2, n + 1);
        (Unsafe.Add(ref order, 3), Unsafe.Add(ref order, 4), Unsafe.Add(ref order, 5)) = (n + 2, n + 3, n + 1);
    }

    /// <summary>A side's low left corner and its edges, as seen from outside a cube that stands on the origin.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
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
