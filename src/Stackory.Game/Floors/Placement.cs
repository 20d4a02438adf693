namespace Stackory.Game.Floors;

/// <summary>How a layout lies on the footprint: turned and mirrored about the tower's centre, then shifted.</summary>
public readonly struct Placement
{
    const int Center = Footprint.Center;
    const int MaxReach = 5;
    const int DrawsPerRound = 10;
    const int MaxTurns = 3;

    readonly int deg, sin, cos;
    readonly bool flipX, flipZ;
    readonly (int x, int z) baseShift, half;

    /// <summary>A layout of this size with its centre on the tower's.</summary>
    Placement(Vec3Int size, FloorSettings settings)
    {
        deg = settings.deg < 0 ? settings.deg + 360 : settings.deg;
        (sin, cos) = deg switch { 90 => (1, 0), 180 => (0, -1), 270 => (-1, 0), _ => (0, 1) };
        (flipX, flipZ) = (settings.flipX, settings.flipZ);

        var (x, z) = TurnAndMirror(size.X / 2, size.Z / 2);
        baseShift = (Center - x, Center - z);
        Extent = deg % 180 == 0 ? (size.X, size.Z) : (size.Z, size.X);
        half = (HalfOf(Extent.x, (deg is 180 or 270) != flipZ), HalfOf(Extent.z, (deg is 90 or 180) != flipX));
    }

    /// <summary>From the tower's centre to the layout's.</summary>
    public (int x, int z) Offset { get; private init; }

    /// <summary>The layout's width and depth after turning.</summary>
    public (int x, int z) Extent { get; }

    public (int x, int z) LowCorner => (Center + Offset.x - half.x, Center + Offset.z - half.z);

    /// <summary>The low corner's opposite across the layout's centre; the walls go up from nearest to it.</summary>
    public (int x, int z) FarPoint => (Center + Offset.x + half.x, Center + Offset.z + half.z);

    public bool IsOnFootprint =>
        Footprint.Contains(LowCorner.x, LowCorner.z) && Footprint.Contains(LowCorner.x + Extent.x - 1, LowCorner.z + Extent.z - 1);

    /// <summary>Places a layout. An offset still to be drawn is written to the settings, for redraws to repeat.</summary>
    /// <param name="below">The floor within which the stairs should stand; with none, the first offset drawn is taken.</param>
    public static Placement Of(Floor floor, FloorSettings settings, FloorType? below)
    {
        if (!settings.isRandDelta)
            return (new Placement(floor.size, settings) { Offset = (settings.deltaX, settings.deltaZ) }).Nudged();

        var placement = Search(floor, settings, below).Nudged();
        settings.Settle(placement.Offset.x, placement.Offset.z);
        return placement;
    }

    /// <summary>A layout's block in its place on the footprint.</summary>
    public BlockType ApplyTransform(BlockType block)
    {
        var (x, z) = TurnAndMirror(block.x, block.z);
        block.x = x + baseShift.x + Offset.x;
        block.z = z + baseShift.z + Offset.z;
        block.d = (deg + block.d) % 360;

        return ApplyFlip(block);
    }

    static Placement Search(Floor floor, FloorSettings settings, FloorType? below)
    {
        var placement = new Placement(floor.size, settings).WithRandomOffset();
        if (below is null || settings.isFixedRotation || floor.layout.stairs.Length == 0) return placement;

        var stairs = new StairCorners();
        foreach (var stair in floor.layout.stairs) stairs.Include(stair);

        for (var draws = 1; draws < DrawsPerRound * (MaxTurns + 1); draws++)
        {
            if (placement.IsWithin(below, stairs.Low) && placement.IsWithin(below, stairs.High)) break;

            if (draws % DrawsPerRound == 0) settings.deg = (placement.deg + 270) % 360;
            placement = new Placement(floor.size, settings).WithRandomOffset();
        }

        return placement;
    }

    // An even side has its centre cell past the middle, and before it once the side is reversed.
    static int HalfOf(int side, bool isReversed) => isReversed ? side - side / 2 - 1 : side / 2;

    static void Mirror(ref int scale) => scale = scale == 0 ? -1 : -scale;

    static int DrawOffset(int shift)
    {
        var reach = Math.Clamp(Math.Abs(shift) - 1, 0, MaxReach);
        return Rng.Range(-reach, reach);
    }

    /// <summary>Mirrors a turned block along whichever of its own axes lies across the mirror.</summary>
    BlockType ApplyFlip(BlockType block)
    {
        var isCrosswise = block.d % 180 != 0;
        if (flipX) Mirror(ref isCrosswise ? ref block.xs : ref block.zs);
        if (flipZ) Mirror(ref isCrosswise ? ref block.zs : ref block.xs);
        return block;
    }

    (int x, int z) TurnAndMirror(int x, int z)
    {
        (x, z) = (x - Center, z - Center);
        (x, z) = (cos * x + sin * z, cos * z - sin * x);
        return (Center + (flipZ ? -x : x), Center + (flipX ? -z : z));
    }

    Placement WithRandomOffset() => this with { Offset = (DrawOffset(baseShift.x), DrawOffset(baseShift.z)) };

    // The tower's centre is half a cell off the footprint's, so the widest layouts would stick out by one.
    Placement Nudged() => this with { Offset = (Offset.x + (LowCorner.x < 0 ? 1 : 0), Offset.z + (LowCorner.z < 0 ? 1 : 0)) };

    bool IsWithin(FloorType below, BlockType stair)
    {
        var placed = ApplyTransform(stair);
        return below.enclosed.Contains(placed.x, placed.z);
    }
}
