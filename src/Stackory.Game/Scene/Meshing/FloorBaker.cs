using System.Numerics;

namespace Stackory.Game.Scene;

/// <summary>Merges the cubes and models of a box of cells into meshes that never change again.</summary>
public sealed class FloorBaker
{
    const float Facing = 0.9f, OnBorder = 0.49f;

    readonly CubeMesher mesher = new();
    int[] newIndexes = new int[512];

    /// <summary>The tile of the rooms that are glimpsed through the windows of a hollow floor.</summary>
    public TextureCoordinates InteriorTile { get; set; }

    CellMasks Cells => mesher.Cells;

    /// <summary>Bakes what shows of the grid's lowest rows from outside.</summary>
    public void BakeShell(BlockGroupNode target, int height, WorkingGrid grid)
    {
        var (box, cubes) = (CellBox.Rows(height), grid.cubes);
        mesher.Draw(grid, box, target.solid, target.translucent, leavesOutEnclosed: true);
        for (var x = 0; x < box.To.X; x++)
            for (var y = 0; y < box.To.Y; y++)
            {
                CloseOpenings(target.solid, x, y);
                for (var rest = Cells[x, y].models & ~Cells[x, y].enclosed; rest != 0; rest &= rest - 1)
                    AddModel(target, cubes[x, y, BitOperations.TrailingZeroCount(rest) - 1], y);
            }

        target.SolidCore = SolidCore(height);
    }

    /// <summary>
    /// The largest block of columns that are solid all the way up, cubes or closed hollow in every row: whatever way a ray
    /// enters it from above or from a side, it crosses one of the faces just baked.
    /// </summary>
    Bounds? SolidCore(int height)
    {
        Span<uint> solid = stackalloc uint[Footprint.Side];
        for (var x = 0; x < Footprint.Side; x++)
        {
            solid[x] = CellMasks.Bits(0, Footprint.Side);
            for (var y = 0; y < height; y++) solid[x] &= Cells[x, y].cubes | Cells[x, y].enclosed;
        }

        var (best, area) = ((From: 0, To: 0, Bits: (From: 0, To: 0)), 0);
        for (var from = 0; from < Footprint.Side; from++)
        {
            var shared = ~0u;
            for (var to = from; to < Footprint.Side && (shared &= solid[to]) != 0; to++)
                if (LongestRun(shared) is var run && (to - from + 1) * (run.To - run.From) > area)
                    (best, area) = ((from, to + 1, run), (to - from + 1) * (run.To - run.From));
        }
        if (area == 0) return null;

        // Bit z + 1 stands for cell z, whose cube reaches from z - 0.5 to z + 0.5.
        return new(new(best.From - 0.5f, 0, best.Bits.From - 1.5f), new(best.To - 0.5f, height, best.Bits.To - 1.5f));
    }

    /// <summary>The bits, from and not including to, of the longest run of set bits.</summary>
    static (int From, int To) LongestRun(uint bits)
    {
        var best = (From: 0, To: 0);
        while (bits != 0)
        {
            var from = BitOperations.TrailingZeroCount(bits);
            var to = from + BitOperations.TrailingZeroCount(~(bits >> from));
            if (to - from > best.To - best.From) best = (from, to);
            bits &= ~0u << to;
        }
        return best;
    }

    /// <summary>Bakes the rooms inside a box, which a shell leaves out.</summary>
    public void BakeInterior(BlockGroupNode target, CellBox box, WorkingGrid grid)
    {
        var (cubes, inner) = (grid.cubes, grid.inner);
        mesher.Draw(grid, box, target.solid, target.translucent);
        for (var x = box.From.X; x < box.To.X; x++)
            for (var y = box.From.Y; y < box.To.Y; y++)
                for (var z = box.From.Z; z < box.To.Z; z++)
                    if ((inner[y, z] >> x & 1) != 0) AddModel(target, cubes[x, y, z], y);
    }

    /// <summary>Adds a block's model to the box just baked, without the faces that nobody above and outside can see.</summary>
    public void AddModel(BlockGroupNode target, in BlockInfo info, int row)
    {
        var (x, z) = (info.parameters.x, info.parameters.z);
        if (info.block?.mesh is not { } model || (Cells[x, row].enclosed & CellMasks.Bit(z)) != 0) return;

        var mesh = BlockMaterials.IsSeeThrough(info.block) ? target.translucent : target.solid;
        var placement = BlockPose.AtRest(info, row).Matrix;
        var vertices = model.Vertices;
        if (newIndexes.Length < vertices.Length) newIndexes = new int[vertices.Length];

        // Models are flat-shaded, so a face's corners are its own and its first one speaks for it.
        newIndexes.AsSpan(0, vertices.Length).Fill(-1);
        for (var corners = model.Indices; corners.Length >= 3; corners = corners[3..])
        {
            var normal = Vec3.TransformNormal(vertices[corners[0]].Normal, placement);
            if (IsHidden(Vec3.Transform(vertices[corners[0]].Position, placement), normal, x, row, z)) continue;

            mesh.Grow(0, 3, out _, out var triangle);
            for (var i = 0; i < 3; i++)
            {
                ref var index = ref newIndexes[corners[i]];
                if (index < 0)
                {
                    index = mesh.Grow(1, 0, out var added, out _);
                    var corner = vertices[corners[i]];
                    added[0] = corner with { Position = Vec3.Transform(corner.Position, placement), Normal = normal };
                }
                triangle[i] = index;
            }
        }
    }

    bool IsHidden(Vec3 point, Vec3 normal, int x, int y, int z)
    {
        if (normal.Y < -Facing) return true;

        var (dx, dy, dz) = (Step(normal.X), Step(normal.Y), Step(normal.Z));
        ref readonly var line = ref Cells[x + dx, y + dy];
        var neighbour = dz < 0 ? CellMasks.Bit(z) >> 1 : CellMasks.Bit(z + dz);
        var depth = Vec3.Dot(point - new Vec3(x, y + 0.5f, z), normal);
        return (dy == 0 && (line.enclosed & neighbour) != 0)
            || ((line.cubes & neighbour) != 0 && depth is > OnBorder and < 1 - OnBorder);

        static int Step(float share) => share > Facing ? 1 : share < -Facing ? -1 : 0;
    }

    /// <summary>Draws the hollow's own faces wherever no cube hides it, or one would see right through the tower.</summary>
    void CloseOpenings(Mesh mesh, int x, int y)
    {
        var hollow = Cells[x, y].enclosed;
        if (hollow == 0) return;

        Close(CubeSide.Back, Shut(x, y) << 1);
        Close(CubeSide.Left, Shut(x - 1, y));
        Close(CubeSide.Top, Shut(x, y + 1));
        Close(CubeSide.Front, Shut(x, y) >> 1);
        Close(CubeSide.Right, Shut(x + 1, y));

        uint Shut(int x, int y) => Cells[x, y].enclosed | Cells[x, y].cubes;

        void Close(CubeSide side, uint shut)
        {
            var faces = new CubeFaces(mesh, BitOperations.PopCount(hollow & ~shut));
            for (var rest = hollow & ~shut; rest != 0; rest &= rest - 1)
                faces.Add(side, new(x, y, BitOperations.TrailingZeroCount(rest) - 1), InteriorTile);
        }
    }
}
