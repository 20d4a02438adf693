namespace Stackory.Game.Scene;

/// <summary>The layers by which cameras choose what they draw and taps tell objects apart.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>The small floor chests.</summary>
    public const int BonusNpc = 1;

    public const int Drone = 2;

    /// <summary>A chest or cage that a bonus scene has left on its floor when it was refused.</summary>
    public const int BonusChest = 3;

    /// <summary>Whatever stands on the dialog stage, above the dimmed screen.</summary>
    public const int Teacher = 4;

    /// <summary>The preview rigs of the menus.</summary>
    public const int Blocks = 5;

    /// <summary>No camera sees it: an object waits here while its double is on the stage.</summary>
    public const int Offstage = 6;

    public const int WorldMask = 1 << Default | 1 << BonusNpc | 1 << Drone | 1 << BonusChest;
}
