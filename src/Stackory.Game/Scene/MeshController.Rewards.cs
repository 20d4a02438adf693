namespace Stackory.Game.Scene;

public sealed partial class MeshController
{
    const int ChestCoins = 10;

    /// <summary>Sends off one coin that pays for a number of blocks.</summary>
    public void PullCoin(Vec3 position, int gensToNextCoin) =>
        PullCoin(position, Levels.CalculatePointsForCount(gensToNextCoin), map.cur.center - position, showText: true);

    public void PullCoin(Vec3 position, double value, Vec3 direction, bool showText)
    {
        var coin = coinPool.GetCubeFromPool();
        (coin.Node.LocalPosition, coin.target, coin.value) = (position, GetRandomPointNear(position, direction), value);
        if (showText) Controller.ui.ShowCointText(CameraForwardSmooth.main.WorldToScreen(position + Vec3.Up), value);
        coin.Node.Active = true;
    }

    public void PullNpcOrChestCoins(Vec3 position)
    {
        var amount = Levels.GetNpcOrChestBonusPoints();
        for (var i = 0; i < ChestCoins; i++) PullCoin(position, amount / ChestCoins, new(-1, 0, -1), showText: i == 0);
    }

    /// <summary>Sends off one token of a floor type's resource.</summary>
    public void PullProfit(Vec3 position, int index, double value)
    {
        var (token, icon) = (resourcePool.GetCubeFromPool(), Controller.resources.floorsIcons[index]);
        (token.Node.LocalPosition, token.value) = (position, value);
        token.Node.Get<MeshNode>()?.Mesh = icon.resourceMesh;
        token.Node.Get<Rotator>()?.SetSpeed(icon.speed);
        token.Pull(index, GetRandomPointNear(position));
        Controller.ui.ShowResourceText(CameraForwardSmooth.main.WorldToScreen(position), value, index);
    }

    /// <summary>Takes everything out of the air and hands over its worth; the index of coins is -1.</summary>
    public void PickupMoneyAndResources(Action<int, double> sum)
    {
        var total = 0.0;
        foreach (var coin in coinPool)
        {
            if (coin.Node.Active) total += coin.value;
            coin.Node.Active = false;
        }
        if (total > 0) sum(-1, total);

        foreach (var token in resourcePool)
        {
            if (token.Node.Active) sum(token.index, token.value);
            token.Node.Active = false;
        }
    }

    /// <summary>A spot to hop to, toward the middle of the floor.</summary>
    public Vec3 GetRandomPointNear(Vec3 position) => GetRandomPointNear(position, map.cur.center - position);

    public Vec3 GetRandomPointNear(Vec3 position, Vec3 dir)
    {
        var (x, z) = (position.X + Hop(dir.X), position.Z + Hop(dir.Z));
        return new(x, Footprint.Contains((int)x, (int)z) ? RestingRow((int)x, (int)z) : 0, z);

        static float Hop(float toward) => Rng.Range(1f, 2f) * (toward >= 0 ? 1 : -1);
    }

    /// <summary>The row above a column's highest block, within the floor's height.</summary>
    int RestingRow(int x, int z)
    {
        var restingRow = 0;
        for (var row = map.cur.Rows; row >= 0 && !sequence.cubes[x, row, z].Exists; row--) restingRow = row;
        return restingRow;
    }
}
