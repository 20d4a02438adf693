using static Stackory.Game.Model.BlockOrderMask;

namespace Stackory.Game.Scene;

public sealed partial class MeshController
{
    /// <summary>The blocks that have landed since the last coin, for which the next one pays.</summary>
    public int currentBlocksCount;

    double lastCoinTime, lastSmokeTime;

    /// <summary>The least time between two coins, or two puffs of smoke.</summary>
    float EffectsInterval => (float)idleSpeed / blocksSpeed * 0.1f + 0.1f;

    /// <summary>A block has touched down, and will hop before it settles.</summary>
    public void FirstHitOfObject(Bounce bounce, Vec3 position, string? sound)
    {
        var info = bounce.type;
        if (info.block.group == BlockGroup.NPC) WalkerLanded(bounce.Node.Get<Npc>(), position);
        else BlockLanded(info, position, sound);

        if (Clock.Now > lastSmokeTime + EffectsInterval)
        {
            var smoke = smokePool.GetCubeFromPool();
            (smoke.LocalPosition, smoke.Active, lastSmokeTime) = (position, true, Clock.Now);
        }

        Levels.AddBlock();
        if (info.mask.Has(LAST)) Levels.EndOfTheLevel(info.level);
    }

    /// <summary>A block has settled.</summary>
    /// <param name="disable">The object shows this block alone, and so may go back to its pool.</param>
    public void AddToMesh(Node o, BlockInfo info, bool disable)
    {
        if (info.mask.Has(BONUS_CHEST)) Analytics.BonusChestFalled();

        if (info.block.type == BlockModelType.DOOR || info.mask.Has(BONUS_CHEST))
        {
            // Neither stands in the grid, but a floor may end with one.
            if (o is BlockObject door) FileDoor(door);
            if (info.mask.Has(LAST)) Levels.LastBlockOfTheFloor();
            return;
        }

        var isKeptForBonus = sequence.AddToReady(info, o, allowTrim: true);
        if (info.block.type == BlockModelType.NPC) o.Get<Npc>()?.OnTheGround();
        else if (!isKeptForBonus && !HasOwnObject(info))
        {
            if (disable) o.Active = false;
            RedrawChunk(info.parameters.x, info.Row, info.parameters.z);
        }
    }

    static void WalkerLanded(Npc? walker, Vec3 position)
    {
        if (walker is null) return;

        if (walker.character is { } character) Levels.FalledCharacter(character, position);
        Levels.PullProfit(walker.profit, position);
    }

    void BlockLanded(in BlockInfo info, Vec3 position, string? sound)
    {
        currentBlocksCount++;
        if (Clock.Now <= lastCoinTime + EffectsInterval && !info.mask.Has(LAST)) return;

        PullCoin(position, currentBlocksCount);
        Controller.sound.PlayClipForMaterial(sound, LandingPitch(info));
        Vibration.Block(isHold);
        (currentBlocksCount, lastCoinTime) = (0, Clock.Now);
    }

    /// <summary>Walls that rise slowly play a rising scale; otherwise the pitch is left to the sound controller.</summary>
    float LandingPitch(in BlockInfo info) =>
        info.mask.Has(FLOOR_OR_CEILING) || blocksSpeed > idleSpeed
            ? float.NaN
            : 0.9f + 0.5f * info.parameters.y + Rng.Range(-0.1f, 0.1f);
}
