namespace Stackory.Game.Scene;

public sealed partial class MeshController
{
    /// <summary>A chest's middle is this far above its foot on the screen.</summary>
    static readonly Vec2 ChestRise = new(0, 40);

    static readonly Vec2 SmallChestReach = new(60, 80), DroneReach = new(150, 150);

    /// <summary>The drone and the small chests, which add and remove themselves.</summary>
    public readonly List<Node> clickable = new(5);

    /// <summary>Offers a new touch to the tappable objects, and tells whether one took it.</summary>
    public bool CheckClickResults(Touch touch)
    {
        foreach (var target in clickable)
            if (TryTap(target, CameraForwardSmooth.main.WorldToScreen(target.Position).XY - touch.Position)) return true;
        return false;
    }

    static bool Within(Vec2 miss, Vec2 reach) => Vec2.LessThanAll(Vec2.Abs(miss), reach);

    bool TryTap(Node target, Vec2 miss)
    {
        switch (target.Layer)
        {
            case Layers.BonusNpc when Within(miss + ChestRise, SmallChestReach)
                && target.Get<BonusChest>() is { isOpened: false } chest:
                OpenSmallChest(chest);
                return true;
            case Layers.Drone when Within(miss, DroneReach) && drone is { IsReady: true }:
                Levels.ShowDrone();
                Controller.sound.PlayDroneTap();
                return true;
            default:
                return false;
        }
    }

    void OpenSmallChest(BonusChest chest)
    {
        chest.OpenChest();
        PullNpcOrChestCoins(chest.CoinPosition);
        Controller.sound.PlayChestOpen();
        Analytics.BonusChestClicked();
    }
}
