namespace Stackory.Game.Scene;

/// <summary>Shows one block outside the chunks, or a batch of cubes that fall together.</summary>
public class CubeMesh : MeshNode
{
    /// <summary>The faces of one whole cube.</summary>
    public const int SidesOfACube = 6;

    static readonly CubeSide[] AllSides =
        [CubeSide.Back, CubeSide.Top, CubeSide.Left, CubeSide.Front, CubeSide.Right, CubeSide.Bottom];

    /// <summary>The most faces that a batch has needed, which every mesh of the batches' pool may come to hold.</summary>
    static int mostBatchFaces;

    /// <summary>The mesh that this node builds for itself, unlike a model, which is shared.</summary>
    protected readonly Mesh mesh;

    /// <param name="faces">The faces that the node's own mesh has room for from the start.</param>
    public CubeMesh(int faces = 0) => mesh = new(4 * faces, 6 * faces);

    /// <summary>Shows an entry's model, or else a cube with its tiles that stands on the origin.</summary>
    public void SetType(MeshBlock type)
    {
        Mesh = type.mesh ?? mesh;
        if (type is not { mesh: null, texture: { } tiles }) return;

        mesh.Clear();
        var faces = new CubeFaces(mesh, AllSides.Length);
        foreach (var side in AllSides) faces.Add(side, Vec3.Zero, TileOf(side, tiles));
    }

    /// <summary>Shows cubes at their places in the working grid.</summary>
    public void CreateCubes(List<BlockInfo> blocks)
    {
        Mesh = mesh;
        mesh.Clear();
        MakeRoomForBatch(blocks);
        foreach (var block in blocks)
        {
            if (block.block.texture is not { } tiles) continue;

            var faces = new CubeFaces(mesh, (int)CubeSide.Bottom);
            for (var side = CubeSide.Back; side < CubeSide.Bottom; side++)
                faces.Add(side, new(block.parameters.x, block.Row, block.parameters.z), TileOf(side, tiles));
        }
    }

    // Batches differ in size from one use of a pooled node to the next. A mesh that is short of room takes it for the
    // largest batch yet, at once, rather than growing by half again with each larger batch that it happens to get.
    void MakeRoomForBatch(List<BlockInfo> blocks)
    {
        var cubes = 0;
        foreach (var block in blocks)
            if (block.block.texture is not null) cubes++;

        var faces = cubes * (int)CubeSide.Bottom;
        mostBatchFaces = Math.Max(mostBatchFaces, faces);
        if (mesh.Room < 4 * faces) mesh.EnsureRoom(4 * mostBatchFaces, 6 * mostBatchFaces);
    }

    static TextureCoordinates TileOf(CubeSide side, TextureParam tiles) =>
        side is CubeSide.Top or CubeSide.Bottom ? tiles.top : tiles.side;
}
