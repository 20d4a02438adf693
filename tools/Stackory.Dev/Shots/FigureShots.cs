/*
 * Lines up figures on a plain background and saves them as sheets, then pictures some furnished
 * floors and the drone. Sheet and Floor each open their own game, set the scene and let Look take
 * over the camera. Posed, Playing and the chest helpers return the figure itself, so a cast can be
 * written as one list of expressions.
 */
namespace Stackory.Dev;

/// <summary>Sheets of every character, outfit and pose, some floors with their walkers, and the drone.</summary>
public sealed class FigureShots : ShotGroup
{
    const int Columns = 4;
    const float Distance = 120, FacingYaw = 160;

    static readonly Vec2 CellSize = new(2.2f, 2.6f);

    static readonly string[] Gestures =
    [
        Puppet.ActionsNothing, Puppet.Walking, Puppet.Cheer, Puppet.TutorAddToQueue,
        Puppet.TutorFastUpgrade, Puppet.TutorTap, Puppet.TutorQueue,
    ];

    public override string Name => "figures";

    public override void Take(Studio studio)
    {
        Sheet(studio, "characters", () => Controller.resources.characters.Select(Puppet.Of));
        // A skin listed under several types is drawn once. The bellhop is appended by name, and
        // Distinct keeps it single should the lists hold it too.
        Sheet(studio, "outfits", () => ResourcesController.LoadSkins().types.SelectMany(names => names).Append("bellhop").Distinct()
            .Select(skin => Posed(Npc.NpcType.HUMAN, skin, Puppet.Idle)));
        Sheet(studio, "poses", Poses);
        foreach (var layout in (string[])["homes_1", "farm_1", "cafeteria"]) Floor(studio, layout);

        using var game = TestGame.WithOpenFloor("cafe_1");
        World.Root.FindAll<Drone>()[0].Show(isOnCenter: true);
        game.Run(4);
        studio.Save("drone");
    }

    static IEnumerable<Engine.Figure> Poses() =>
    [
        .. Gestures.Select(gesture => Posed(Npc.NpcType.HUMAN, "girl_miner", gesture)),
        Posed(Npc.NpcType.HUMAN, SkinsController.TV, Puppet.WatchAd),
        Posed(Npc.NpcType.HUMAN, SkinsController.FINGERMAN, Puppet.WatchAd),
        Posed(Npc.NpcType.CAT, "cat_ginger", Puppet.Walking, yaw: 115),
        Posed(Npc.NpcType.CAT, "cat_tuxedo", Puppet.Sitting, yaw: 115),
        Posed(Npc.NpcType.IMPOSTER, "imposter_pirate", Puppet.Walking),
        Posed(Npc.NpcType.COW, "cow", Puppet.Walking, yaw: 130),
        Posed(Npc.NpcType.COW, "cow", Puppet.Idle, yaw: 230),
        SmallChest("chest_wood"), SmallChest("chest_iron"), Playing(SmallChest("chest_jewel"), Chest.FastOpen),
        GoldenChest(), Playing(GoldenChest(), Chest.Open),
        new Drone { LocalAngles = new(0, FacingYaw, 0), UniformScale = 0.8f, isFly = false, Enabled = false, Active = true },
    ];

    /// <summary>
    /// The skin is set before the trigger, and the yaw is kept unless it is zero, for Sheet turns
    /// unrotated puppets itself.
    /// </summary>
    static Engine.Figure Posed(Npc.NpcType type, string skin, string trigger, float yaw = FacingYaw)
    {
        var puppet = new Puppet(type) { LocalAngles = new(0, yaw, 0) };
        puppet.SetSkin(skin);
        return Playing(puppet, trigger);
    }

    static Engine.Figure Playing(Engine.Figure figure, string trigger)
    {
        figure.Trigger(trigger);
        return figure;
    }

    /// <summary>
    /// The one name picks both the chest and its unlit material, while the golden chest takes its
    /// material from GetChestMaterial.
    /// </summary>
    static Chest SmallChest(string name) =>
        new(name, Controller.resources.GetUnlitChestMaterial(name)) { LocalAngles = new(0, -55, 0) };

    static Chest GoldenChest() =>
        new(Chest.Golden, Controller.resources.GetChestMaterial(Chest.Golden)) { LocalAngles = new(0, -55, 0) };

    /// <summary>
    /// The cast comes as a function because its figures must be created after this game has been
    /// opened, not while the arguments are evaluated.
    /// </summary>
    static void Sheet(Studio studio, string name, Func<IEnumerable<Engine.Figure>> cast)
    {
        using var game = TestGame.WithTower(1);
        var figures = cast().ToList();
        var lineup = World.Root.Add(new Node { LocalAngles = new(0, 45, 0) });
        // Half the size of the grid in cells, counting 0.8 of a cell as the height of the top row.
        // Eight figures give (1.5, 0.9): the rows stand at 0.1 and -0.9, so with the 0.8 on top
        // the grid reaches from 0.9 to -0.9, centred on the lineup. The division by Columns must
        // stay a whole-number one.
        var middle = new Vec2(Columns - 1, (figures.Count - 1) / Columns + 0.8f) / 2;
        foreach (var (i, figure) in figures.Index())
        {
            // Puppets without a turn of their own get the common one; chests, the drone and
            // puppets already turned keep theirs.
            if (figure is Puppet { LocalRotation.IsIdentity: true }) figure.LocalAngles = new(0, FacingYaw, 0);
            // The tilt stands on the left, so it is applied after the figure's own turn and about
            // the same axis for all, whichever way they face.
            figure.Rotation = Quat.Euler(-12, 0, 0) * figure.Rotation;
            lineup.Add(figure).LocalPosition = new(new Vec2(i % Columns - middle.X, middle.Y - 0.8f - i / Columns) * CellSize, 0);
        }
        lineup.SetLayerOfTree(Layers.Blocks);
        game.Run(1.4f);

        // The camera takes the lineup's own rotation and so meets the grid squarely. The great
        // distance and narrow angle keep figures at the edges from being seen aslant.
        var camera = Look(lineup.Position, lineup.Rotation, Distance, fieldOfView: 8);
        (camera.LayerMask, camera.Background, World.Lighting.Fog) = (1 << Layers.Blocks, Color.Hex("#8FD0F5"), false);
        studio.Save(name);
    }

    static void Floor(Studio studio, string layout)
    {
        // The characters are written into the save, so they are there when the game opens and have
        // six seconds to walk about.
        using var game = TestGame.WithOpenFloor(layout, edit: save =>
            save.locations[0].characters = [new() { name = "builder", level = 50 }, new() { name = "cat_ginger", level = 50 }]);
        game.Run(6);
        Look(new(Footprint.Center, 2, Footprint.Center), Quat.Euler(48, 45, 0), distance: 50, fieldOfView: 30);
        studio.Save(layout);
    }

    /// <summary>Takes the main camera from its rig for one picture without the interface.</summary>
    static Camera Look(Vec3 at, Quat rotation, float distance, float fieldOfView)
    {
        foreach (var canvas in World.Root.FindAll<Canvas>()) canvas.Active = false;
        // Stepping back from the target along the view direction keeps it in the middle of the
        // picture at any rotation. Both callers save right after this, without running the game
        // again.
        var camera = CameraForwardSmooth.main;
        (camera.FieldOfView, camera.Rotation, camera.Position) = (fieldOfView, rotation, at - rotation * Vec3.Forward * distance);
        return camera;
    }
}
