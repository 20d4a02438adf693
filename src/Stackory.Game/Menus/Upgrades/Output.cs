namespace Stackory.Game.Menus;

/// <summary>What a floor type gives at one level: its resource a floor, and blocks and coins a second of holding.</summary>
readonly record struct Output(double Profit, int HoldSpeed, double Income)
{
    public static Output Of(TypeFloor type, double multiplier) =>
        new(type.profit, type.GetHoldSpeed(), type.moneyPerBlock * type.GetHoldSpeed() * multiplier);

    /// <summary>After its next upgrade.</summary>
    public static Output After(TypeFloor type, double multiplier)
    {
        type.GetNextProfitAndHoldSpeed(out var profit, out var holdSpeed, out var pointsPerBlock);
        return new(profit, holdSpeed, pointsPerBlock * holdSpeed * multiplier);
    }
}
