using static Stackory.Game.Model.BlockOrderMask;

namespace Stackory.Game.Scene;

public sealed partial class MeshController
{
    // Room for the few that floors hold at once, and for those of a kind that wait to drop again, given with the scene.
    const int SpareChestsOfAKind = 4;
    readonly List<Bounce> chests = new(16);

    // The small chests of floors that have gone, by name, and the golden ones, to drop in again as new.
    readonly Dictionary<string, Stack<Chest>> spareChests = [];
    readonly Stack<Chest> spareGoldenChests = [];

    // A small chest of every kind that has not dropped yet, made with the scene: the first of a kind drops in mid-building.
    readonly Dictionary<string, Chest> unusedChests = [];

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

    /// <summary>
    /// Makes the first chest of every kind, with all that it needs to fall, so that a chest that drops in waits for no file and
    /// makes nothing.
    /// </summary>
    void LoadChests(Dictionary<string, MeshBlock> catalogue)
    {
        foreach (var (name, block) in catalogue)
        {
            if (!block.chest) continue;
            Chest.Preload(name);
            Controller.resources.GetUnlitChestMaterial(name);
            spareChests[name] = new(SpareChestsOfAKind);
            unusedChests[name] = SmallChest(name);
        }
        Chest.Preload(Chest.Golden);
        spareGoldenChests.Push(GoldenChest());

        // A golden chest can be clicked: room for one on each chest that the tower may hold at once.
        Clickable.MakeRoom(chests.Capacity);
    }

    internal void DropGoldenChest(in BlockInfo info)
    {
        if (!spareGoldenChests.TryPop(out var chest)) chest = GoldenChest();
        else
        {
            // Closed, and in plain sight: a scene or a refusal may have left it open, offstage or waiting for a tap.
            chest.Rewind();
            chest.SetLayerOfTree(Layers.Default);
        }
        DropChest(info, chest);
    }

    internal void DropSmallChest(BlockInfo info)
    {
        info.mask |= BONUS_CHEST;
        if (spareChests.GetValueOrDefault(info.name)?.TryPop(out var spare) == true)
        {
            spare.Rewind();
            spare.Get<BonusChest>()!.ShowAgain(ceilY: map.cur.size.Y);
            DropChest(info, spare);
            return;
        }

        // One that has never been in the world is as new: its coin draws which way it turns when it first is.
        if (!unusedChests.Remove(info.name, out var chest)) chest = SmallChest(info.name);
        chest.Get<BonusChest>()!.Under(ceilY: map.cur.size.Y);
        DropChest(info, chest);
    }

    static Chest GoldenChest()
    {
        var chest = new Chest(Chest.Golden, Controller.resources.GetChestMaterial(Chest.Golden));
        chest.Add(new Bounce());
        return chest;
    }

    static Chest SmallChest(string name)
    {
        var chest = new Chest(name, Controller.resources.GetUnlitChestMaterial(name)) { Layer = Layers.BonusNpc };
        var coin = chest.Add(Props.Coin());
        coin.LocalPosition = new(0, 2, 0);
        chest.Add(new BonusChest(chest.Add(Props.GlowBox()), coin, ceilY: 0));
        chest.Add(new Bounce());
        return chest;
    }

    void DropChest(in BlockInfo info, Chest chest)
    {
        var cell = info.parameters;
        chest.LocalPosition = new(cell.x, info.Row, cell.z);
        chest.LocalAngles = new(0, cell.xs == -1 ? cell.d + 180 : cell.d, 0);
        Node.Add(chest).Active = true;
        var bounce = chest.Get<Bounce>()!;
        bounce.type = info;
        bounce.Fall(false, 0, notify: true);
        chests.Add(bounce);
    }

    void RemoveChest(int index)
    {
        // Hidden at once, so that it neither lands nor takes a tap in what is left of the frame.
        var gone = chests[index].Node;
        gone.Active = false;
        chests.RemoveAt(index);
        if (gone is Chest { Name: Chest.Golden } golden) spareGoldenChests.Push(golden);
        else if (gone is Chest chest && gone.Get<BonusChest>() is not null && spareChests.TryGetValue(chest.Name, out var spares))
            spares.Push(chest);
        else gone.Destroy();
    }
}
