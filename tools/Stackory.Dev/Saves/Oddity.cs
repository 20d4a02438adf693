namespace Stackory.Dev;

/// <summary>One value of a save that play could not go on with, as a damaged disk or an old bug can leave.</summary>
public enum Oddity { NaNCoins, NegativeCoins, ClosedFirstType, HighTier, MisplacedLocation }
