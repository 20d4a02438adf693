using static Stackory.Game.Model.BlockOrderMask;

namespace Stackory.Game.Scene;

public sealed partial class MeshController
{
    const string BonusWalkerSkin = "duckgirl";
    const int WalkerRow = 2;

    /// <summary>The doors of the current floor, by column.</summary>
    readonly Door?[,] doors = new Door?[width, depth];

    readonly List<Bounce> chests = [];

    /// <summary>The floor count for which the walkers' map was last made.</summary>
    int lastGeneratedFloor = -1;

    float lastDoorTime;

    /// <summary>The door in a column of the current floor, whatever the row.</summary>
    public Door? GetAsDoor(int x, int y, int z) => Footprint.Contains(x, z) ? doors[x, z] : null;

    /// <summary>Has the walkers' map made, once for each floor.</summary>
    public void SetupNpcController()
    {
        if (Levels.levelsCount <= lastGeneratedFloor) return;

        lastGeneratedFloor = Levels.levelsCount;
        npcController.GenerateMapAndFreeCellsByBlockSequence(map.cur);
    }

    /// <summary>Lets a door be heard only now and then, however many are swinging.</summary>
    public void PlayDoorClip(Enums.DoorSound sound)
    {
        if (lastDoorTime >= 0) return;

        lastDoorTime = Rng.Range(0.5f, 2f);
        Controller.sound.Play(sound);
    }

    /// <summary>Removes every chest, and lets the next floor drawn have a walkers' map of its own.</summary>
    public void ClearForNewLevel()
    {
        while (chests.Count > 0) RemoveChest(chests.Count - 1);
        lastGeneratedFloor = -1;
    }

    /// <summary>Puts an object in a model's place. Like a chest, it sinks with the tower and goes with its floor.</summary>
    public void Replace(Node model, Node substitute)
    {
        substitute.SetParent(Node, keepWorldPose: true);
        substitute.SetLayerOfTree(Layers.BonusChest);
        chests.Add(substitute.Add(new Bounce { type = model.Get<Bounce>()?.type ?? new() { offset = sequence.offset } }));
        model.Active = false;
    }

    void DropWalker(in BlockInfo info)
    {
        var walker = PlaceWalker(info, WalkerRow);
        walker.profit = Levels.GetProfit();
        walker.Node.Active = false;
        walker.bounce.type = info;
        walker.Node.Active = true;
        walker.bounce.Fall(false, 0, notify: true);
    }

    Npc PlaceWalker(in BlockInfo info, int y)
    {
        SetupNpcController();
        var skin = info.mask.Has(BONUS) ? BonusWalkerSkin : null;
        var walker = npcController.GenerateNpcInRandomPlaceWithTarget(info.parameters.x, y, info.parameters.z, info.name, skin);
        (walker.level, walker.GetAsDoor) = (Levels.currentFloor + 1, GetAsDoor);
        return walker;
    }

    void DropGoldenChest(in BlockInfo info) => DropChest(info, new(info.name, Controller.resources.GetChestMaterial(info.name)));

    void DropSmallChest(BlockInfo info)
    {
        var chest = new Chest(info.name, Controller.resources.GetUnlitChestMaterial(info.name)) { Layer = Layers.BonusNpc };
        var coin = chest.Add(Props.Coin());
        coin.LocalPosition = new(0, 2, 0);
        chest.Add(new BonusChest(chest.Add(Props.GlowBox()), coin, ceilY: map.cur.size.Y));
        info.mask |= BONUS_CHEST;
        DropChest(info, chest);
    }

    void DropChest(in BlockInfo info, Chest chest)
    {
        var cell = info.parameters;
        chest.LocalPosition = new(cell.x, info.Row, cell.z);
        chest.LocalAngles = new(0, cell.xs == -1 ? cell.d + 180 : cell.d, 0);
        var bounce = Node.Add(chest).Add(new Bounce { type = info });
        bounce.Fall(false, 0, notify: true);
        chests.Add(bounce);
    }

    void RemoveChest(int index)
    {
        // Hidden at once, so that it neither lands nor takes a tap in what is left of the frame.
        chests[index].Node.Active = false;
        chests[index].Node.Destroy();
        chests.RemoveAt(index);
    }

    void FileDoor(BlockObject block)
    {
        var cell = block.bounce.type.parameters;
        if (block.Door is { } door) doors[cell.x, cell.z] = door;
    }

    /// <summary>Leaves the settled doors as they stand, but out of the walkers' reach.</summary>
    void RemoveDoors()
    {
        foreach (var block in customPool)
            if (!block.bounce.Enabled) block.RemoveDoor();
        Array.Clear(doors);
    }
}
