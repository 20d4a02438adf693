using static Stackory.Game.Model.BlockOrderMask;

namespace Stackory.Game.Scene;

public sealed partial class MeshController
{
    const string BonusWalkerSkin = "duckgirl";
    const int WalkerRow = 2;

    /// <summary>The floor count for which the walkers' map was last made.</summary>
    int lastGeneratedFloor = -1;

    /// <summary>Made once, for every walker placed asks the same doors.</summary>
    Func<int, int, int, Door?> DoorAt => field ??= GetAsDoor;

    /// <summary>Has the walkers' map made, once for each floor.</summary>
    public void SetupNpcController()
    {
        if (Levels.levelsCount <= lastGeneratedFloor) return;

        lastGeneratedFloor = Levels.levelsCount;
        npcController.GenerateMapAndFreeCellsByBlockSequence(map.cur);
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
        (walker.level, walker.GetAsDoor) = (Levels.currentFloor + 1, DoorAt);
        return walker;
    }
}
