namespace Stackory.Content.Checks;

/// <summary>A layout together with a palette that says what its blocks are.</summary>
public sealed record DressedFloor(string Name, Floor Floor, Palette Palette, Dictionary<string, MeshBlock> Catalogue)
{
    public Layout Layout => Floor.layout;

    public Vec3Int Size => Floor.size;

    /// <summary>What stands between the flooring and the ceiling.</summary>
    public IEnumerable<BlockType> Standing =>
        [.. Layout.outerWalls, .. Layout.innerWalls, .. Layout.doors, .. Layout.furniture, .. Layout.bonus];

    public IEnumerable<BlockType> Blocks => [.. Layout.floor, .. Layout.stairs, .. Standing, .. Layout.ceiling];

    public static Vec3Int CellOf(BlockType block) => new(block.x, block.y, block.z);

    public static Floors.Spot SpotOf(BlockType block) => new(block.x, block.z);

    public string NameOf(BlockType block) => Palette.palette[block.id];

    public MeshBlock EntryOf(BlockType block) => Catalogue[NameOf(block)];

    public bool IsCube(BlockType block) => EntryOf(block).type == BlockModelType.BLOCK;
}
