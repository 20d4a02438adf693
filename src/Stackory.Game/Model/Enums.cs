namespace Stackory.Game.Model;

/// <summary>Small choices that the menus, the progression and the analytics pass between them.</summary>
public static class Enums
{
    public enum AddToQueueSource { FAST, FAST_UPGRADE, BUILD_MENU, HOLD_MANAGER, CONTINUOUS_QUEUE }

    public enum UpgradeSource { FAST, UPGRADES_MENU }

    public enum BalanceType { OLD, OLD_BUY, NEW }

    public enum InterstitialType { ALWAYS, ONLY_AFTER_WIN, NO, NO_ADS, EVERYWHERE }

    public enum DoorSound { OPEN, CLOSE }
}

/// <summary>Where in the game an ad is shown.</summary>
public enum AdPlacement
{
    OFFLINE_PROGRESS,
    SPEED_X4,
    DRONE,
    BONUS_LEVEL,
    HOLD_MANAGER,
    ODD_FLOOR,
    TAP_CHALLENGE,
    DOUBLE_MONEY,
    EVERYWHERE,
    FREE_GEMS,
    FAST_UPGRADE,
    BEFORE_10_FLOOR,
}

/// <summary>The kind of the next floor: ordinary, bonus, or one of the special floors.</summary>
public enum NextFloorType { RANDOM, RANDOM_BONUS, VIEWPOINT, CAKE, MUSHROOM, PIGEON, HELICOPTER, NYANCAT, PIZZA, IMPOSTER }

/// <summary>What makes blocks fall: time, taps, or nothing while old floors are on view.</summary>
public enum GameMode { AUTO, TAP, SCROLL }

/// <summary>Whether coins or gems fly to their counter.</summary>
public enum PullCoinType { COIN, HARD }

/// <summary>The picture on the history view's button.</summary>
public enum ScrollIcon { EYE, UP, EXIT }

/// <summary>A move in the history view, as the analytics name it.</summary>
public enum ScrollMode { ENTER, SCROLL_UP, SCROLL_DOWN, UP_TO_TOP, EXIT }
