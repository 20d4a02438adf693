namespace Stackory.Game.Floors;

/// <summary>Finds the two ends of a flight of stairs: a block takes over an end when it is as far out on both axes.</summary>
public struct StairCorners()
{
    public BlockType Low { get; private set; } = new() { x = Footprint.Side, z = Footprint.Side };

    public BlockType High { get; private set; }

    public void Include(in BlockType stair)
    {
        if (stair.x <= Low.x && stair.z <= Low.z) Low = stair;
        if (stair.x >= High.x && stair.z >= High.z) High = stair;
    }
}
