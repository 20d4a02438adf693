/*
 * Works out what a floor type yields, costs and asks for its next level from its index, tier and
 * pump, under one of two rule sets. The Update methods store most results in fields, and nothing
 * here refreshes them. After Levels.balance changes, UpdateCostsResources has to run before
 * UpdateAll, since the two sets also choose different resources.
 */
namespace Stackory.Game.Progression;

// The balance formulas. Which steps are in single precision decides where their results round, so it is part of them.
public sealed partial class TypeFloor
{
    /// <summary>The scale of all yields and costs.</summary>
    const int k = 10;

    static bool IsNewBalance => Levels.balance == Enums.BalanceType.NEW;

    public double GetProfitForTier(int tier, int pump)
    {
        // Pump stays below max, so the share runs from 0 to 0.9; under the new balance, tier 0 at
        // pump 5 gives 15, halfway from 10 to 20.
        var share = (float)pump / max;
        if (IsNewBalance) return Math.Floor(Extensions.Lerp(Math.Pow(2, tier) * 10, Math.Pow(2, tier + 1) * 10, share));

        var yield = Levels.costAndProfit[index, index];
        return Math.Floor(Extensions.Lerp((double)(TierRatio(tier) * yield), TierRatio(tier + 1) * yield, share) * k / TierRatio(0));
    }

    static int HoldSpeedAt(int pump) => Maths.RoundToInt((float)pump / (max - 1) * 30) + 30;

    /// <summary>
    /// At tier 0 this is 2 to the power of index, so dividing by TierRatio(0) leaves the table's
    /// figure times k there.
    /// </summary>
    float TierRatio(int tier) => MathF.Pow(1.5f, tier) + (1 << index) - 1;

    double MoneyPerBlockAt(int tier) => Math.Pow(5, tier + index);

    double Cost(int resource) => IsNewBalance ? NewBalanceCost(1.6, 0.8, 0.06) : TableCost(resource, tier);

    double NextTierCost(int resource) => IsNewBalance ? NewBalanceCost(2, 0.67, 0.05) : TableCost(resource, tier + 1);

    /// <summary>
    /// Costs are negative, so rounding down makes them dearer: -12.5 becomes -13.
    /// </summary>
    float TableCost(int resource, int tier) => MathF.Floor(TierRatio(tier) * Levels.costAndProfit[resource, index] * k / TierRatio(0));

    double NewBalanceCost(double power, double factor, double least) =>
        Math.Pow(2, tier) * -12 / (Math.Pow((1 - index) * 0.125 + 1, power) * factor + least);

    double CurvePrice()
    {
        if (IsNewBalance)
        {
            var curve = Constants.typesCoef[index];
            return Math.Round(Math.Pow(2, Math.Pow(isOpen ? level + 1 : 1, curve.Z) * curve.Y + curve.X) / 100) * 100;
        }

        // The bend shapes only levels above 1: at level 1 its term is zero, and index 0 costs
        // 1000.
        var bend = Math.Pow(0.77, index + 1) * 0.72 + 1.2;
        var slope = Math.Pow(index, 0.7) * 6.5 + 39;
        var start = Math.Log10(Math.Pow(10, 49 * Math.Pow(index / 10.0, 2.7) + 3));
        return Math.Pow(10, Math.Pow((level - 1) / 136.0, bend) * slope + start);
    }
}
