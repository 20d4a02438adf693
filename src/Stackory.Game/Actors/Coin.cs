namespace Stackory.Game.Actors;

/// <summary>A coin on its way from the tower to the coin counter.</summary>
public sealed class Coin : RewardFlyer
{
    protected override Ray Counter => Controller.ui.pointsCounterPos;

    protected override void Credit() => Controller.levels.CoinFlew(value);
}
