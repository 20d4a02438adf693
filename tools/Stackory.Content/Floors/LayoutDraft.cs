namespace Stackory.Content.Floors;

/// <summary>The groups of a layout, which decide when a block is built and whether it outlasts a reload.</summary>
public enum LayoutGroup { Ceiling, Floor, Stairs, OuterWalls, InnerWalls, Doors, Furniture, Bonus }

/// <summary>One block of a draft, named by a role or a catalogue name that is written on <paramref name="Source"/>.</summary>
public sealed record DraftBlock(LayoutGroup Group, string Name, Vec3Int Cell, int Yaw, SourceLine Source);

/// <summary>A layout whose blocks still go by name instead of by palette id.</summary>
public sealed class LayoutDraft(string name, Vec3Int size)
{
    /// <summary>The role of the flooring under the outer walls, which gives way to whatever the floor below has there.</summary>
    public const string Rim = "trim";

    readonly List<DraftBlock> blocks = [];

    public string Name => name;

    public IReadOnlyList<DraftBlock> Blocks => blocks;

    public void Add(LayoutGroup group, string block, Vec3Int cell, SourceLine source, int yaw = 0) =>
        blocks.Add(new(group, block, cell, yaw, source));

    /// <summary>The layout, with each block's id being its name's position in <paramref name="ids"/>.</summary>
    public Floor ToFloor(List<string> ids)
    {
        BlockType[] Of(LayoutGroup wanted) =>
        [
            .. from block in blocks
               where block.Group == wanted
               let cell = block.Cell
               select new BlockType { id = ids.IndexOf(block.Name), x = cell.X, y = cell.Y, z = cell.Z, d = block.Yaw },
        ];

        return new()
        {
            size = size,
            walls = ids.Contains(Rim) ? [ids.IndexOf(Rim)] : [],
            layout = new()
            {
                ceiling = Of(LayoutGroup.Ceiling),
                floor = Of(LayoutGroup.Floor),
                stairs = Of(LayoutGroup.Stairs),
                outerWalls = Of(LayoutGroup.OuterWalls),
                innerWalls = Of(LayoutGroup.InnerWalls),
                doors = Of(LayoutGroup.Doors),
                furniture = Of(LayoutGroup.Furniture),
                bonus = Of(LayoutGroup.Bonus),
            },
        };
    }
}
