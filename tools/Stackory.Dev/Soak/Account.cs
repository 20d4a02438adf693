namespace Stackory.Dev;

/// <summary>What the player has gained of one thing since the books were last balanced, and what they had a right to.</summary>
sealed class Account(string name)
{
    double gained, least, most;

    public void Gain(double amount) => gained += amount;

    public void Earn(double amount) => Earn(amount, amount);

    public void Earn(double atLeast, double atMost) => (least, most) = (least + atLeast, most + atMost);

    /// <summary>Something may have been paid where the books could not see it.</summary>
    public void Waive() => least = double.NegativeInfinity;

    /// <summary>Accepts some of what was gained beyond the earnings, and returns how much that was.</summary>
    public double Excuse(double atMost)
    {
        var excess = Math.Clamp(gained - most, 0, atMost);
        most += excess;
        return excess;
    }

    /// <param name="rounding">How far the sums may be out.</param>
    public void Balance(double rounding = 0)
    {
        if (gained > most + rounding)
            throw new SoakFailure($"a reward was paid twice: {gained:G4} {name} came of at most {most:G4} earned");
        if (gained < least - rounding)
            throw new SoakFailure($"a reward was lost: {gained:G4} {name} came of at least {least:G4} earned");
        Clear();
    }

    public void Clear() => gained = least = most = 0;
}
