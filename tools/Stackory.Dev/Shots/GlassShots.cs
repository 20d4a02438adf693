/*
 * Replaces the tower with a small test wall and pictures it twice from the same place, first as
 * separate blocks and then as the baked floor. Put places every block through the sequence and the
 * mesh, as openings and the loops direct. Aim sets the camera anew before each picture, after the
 * game has stepped.
 */
namespace Stackory.Dev;

/// <summary>Doors and windows in a wall before a yellow one, as they stand on the floor being built and once it is baked.</summary>
public sealed class GlassShots : ShotGroup
{
    /// <summary>
    /// Depths along z: the plaster wall with its openings, and the yellow wall two cells behind it.
    /// </summary>
    const int Wall = 14, Behind = 16, Offset = 1;

    static readonly (int x, int y, string name, int yaw)[] openings =
    [
        (9, 1, "window_wood", 0), (11, 0, "door_wood", 90), (13, 0, "door_glass", 90), (15, 1, "window_steel", 0),
        (17, 0, "door_red", 270), (19, 0, "door_gold", 180),
    ];

    public override string Name => "glass";

    public override void Take(Studio studio)
    {
        using var game = TestGame.WithTower(1).Step(2);
        var scene = Controller.mesh;
        // The sequence and the mesh are both emptied, since Put adds each block to both.
        Controller.sequence.Clear();
        scene.Clear();
        foreach (var canvas in World.Root.FindAll<Canvas>()) canvas.Active = false;
        scene.scenery.HideGround();
        scene.scenery.water.Active = false;

        for (var x = 7; x <= 21; x++)
            for (var y = 0; y < 4; y++)
            {
                Put("yellow", x, y, Behind, 0);
                for (var z = Wall - 2; z <= Behind; z++) Put("grass", x, -1, z, 0);
                // Array.Find returns a default tuple when nothing matches, and its null name tells
                // that apart from an opening. The cell above a door stays empty, as a door is two
                // cells high: the one at (11, 0) leaves (11, 1) without plaster. Above a window
                // the plaster goes on.
                if (Array.Find(openings, at => at.x == x && at.y == y) is { name: not null } opening) Put(opening.name, x, y, Wall, opening.yaw);
                else if (!Array.Exists(openings, at => at.x == x && at.y == y - 1 && at.name.StartsWith("door"))) Put("plaster", x, y, Wall, 0);
            }

        game.Step(2);
        Aim();
        studio.Save("falling");

        scene.SwapChunksContentAndDrawPreviousFloor(offset: 6, level: 1);
        scene.TranslateOldLevels(6, withCamera: false);
        scene.ShowOldLevels();
        // The separate blocks are hidden, so what shows in the second picture is the baked mesh
        // and not both on top of each other.
        foreach (var model in World.Root.FindAll<BlockObject>()) model.Active = false;
        game.Step(2);
        Aim();
        studio.Save("baked");

        void Put(string name, int x, int y, int z, int yaw)
        {
            // Rows are raised by one, which puts the grass of row -1 at height 0 and the wall at
            // heights 1 to 4.
            var info = new BlockInfo(Controller.resources.blocks[name], new() { x = x, y = y + 1, z = z, d = yaw }, name, false)
            {
                offset = Offset,
            };
            Controller.sequence.AddToReadySilent(info);
            scene.CreateBlockWithoutFall(info, isNpc: false);
        }
    }

    static void Aim()
    {
        var camera = CameraForwardSmooth.main;
        (camera.FieldOfView, camera.Rotation) = (26, Quat.Euler(10, 0, 0));
        // Aims at the centre of the wall: 14 is midway between columns 7 and 21, and 2.5 midway
        // between heights 1 and 4.
        camera.Position = new Vec3(14, 2.5f, Wall) - camera.Forward * 34;
    }
}
