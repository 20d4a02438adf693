/*
 * Gives floor tests a generator, a palette and simple rooms. A test describes a room with Box,
 * places it with Place and reads its build order with OrderOf, all on the one Map of that test
 * instance.
 */
namespace Stackory.Game.Tests.Floors;

/// <summary>A generator with a catalogue of a few blocks, and plain boxes to place with it.</summary>
public abstract class FloorFixture : HostTest
{
    /// <summary>
    /// Indices into the palette below, so both must change together. Index 5 names a block that the
    /// catalogue lacks.
    /// </summary>
    protected const int Plank = 0, Wall = 1, Roof = 2, Stair = 3, Walker = 4, Unknown = 5;

    protected static readonly Palette Palette = new() { palette = ["plank", "wall", "roof", "stair", "npc", "unknown"] };

    /// <summary>
    /// Runs after the property initialisers, so Map and Catalogue exist by now, and before each
    /// test, so blocks are set before anything is placed.
    /// </summary>
    protected FloorFixture() => Map.SetBlocks(Catalogue);

    protected Dictionary<string, MeshBlock> Catalogue { get; } =
        new[] { "plank", "wall", "roof", "stair", "npc", "error" }.ToDictionary(name => name, _ => new MeshBlock());

    protected MapGenerator Map { get; } = new();

    /// <summary>A room with a ring of walls, whose stairs are one step in each of the given columns.</summary>
    protected static Floor Box(int width, int depth, int height = 4, params (int x, int z)[] stairs)
    {
        var columns = (from x in Enumerable.Range(0, width) from z in Enumerable.Range(0, depth) select (x, z)).ToArray();
        var ring = columns.Where(c => c.x == 0 || c.z == 0 || c.x == width - 1 || c.z == depth - 1).ToArray();
        // Walls fill rows 1 to height - 1 on the ring, and the roof lies in that same top row
        // inside it. Stairs go down from row 0, one row a step: two columns get rows 0 and -1.
        // Their columns are left out of the floor but not out of the ceiling.
        return new()
        {
            size = new(width, height, depth),
            walls = [Wall],
            layout = new()
            {
                floor = [.. columns.Except(stairs).Select(c => At(ring.Contains(c) ? Wall : Plank, c.x, 0, c.z))],
                outerWalls = [.. from c in ring from y in Enumerable.Range(1, height - 1) select At(Wall, c.x, y, c.z)],
                ceiling = [.. columns.Except(ring).Select(c => At(Roof, c.x, height - 1, c.z))],
                stairs = [.. stairs.Select((c, step) => At(Stair, c.x, -step, c.z))],
            },
        };
    }

    protected static BlockType At(int id, int x, int y, int z) => new() { id = id, x = x, y = y, z = z };

    protected static FloorSettings Centred(int deg = 0, bool flipX = false, bool flipZ = false) =>
        new("box", "plain", deg, flipX, flipZ, 0, 0, isRandDelta: false);

    protected static FloorSettings Undrawn(int deg = 0, bool flipX = false, bool flipZ = false) =>
        new("box", "plain", deg, flipX, flipZ, 0, 0, isRandDelta: true);

    /// <summary>
    /// Fills a new FloorType at each call, so a test can hold several floors at once.
    /// </summary>
    protected FloorType Place(Floor floor, FloorSettings? settings = null, FloorType? below = null) =>
        Map.Create(new(), floor, Palette, settings ?? Centred(), below);

    /// <summary>
    /// Copied into an array, so an order that a test keeps does not depend on what the generator
    /// does with its sequence later.
    /// </summary>
    protected BlockInfo[] OrderOf(FloorType floor, FloorType? below = null) => [.. Map.RegenerateSequence(floor, below)];
}
