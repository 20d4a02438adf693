namespace Stackory.Game.Progression;

/// <summary>Coins, gems and resources (by floor type) that the player has earned.</summary>
public sealed class Reward(double coins = 0, int gems = 0, double[]? resources = null)
{
    public double Coins { get; set; } = coins;
    public int Gems => gems;
    public double[] Resources { get; } = resources ?? [];

    public Reward Times(int factor) => new(Coins * factor, Gems * factor, Array.ConvertAll(Resources, amount => amount * factor));
}
