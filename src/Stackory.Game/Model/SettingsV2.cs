namespace Stackory.Game.Model;

/// <summary>The whole game state, as it is saved.</summary>
public sealed class SettingsV2
{
    public int version = SettingsVersion.LAST;

    /// <summary>The gem balance.</summary>
    public int hard;

    /// <summary>The number of the last tutorial step done.</summary>
    public int tutorialSteps;

    public BoosterSettings[] boosters = [];

    /// <summary>Earth, then the Moon once it is unlocked.</summary>
    public LocationSettings[] locations = [];

    /// <summary>Ids of the owned features, applied again at every start.</summary>
    public HashSet<string> purchases = [];

    public int lastLocation;

    /// <summary>The measure by which two saves are compared.</summary>
    public int FloorsInAll
    {
        get
        {
            // A loop, for the save worker allocates nothing.
            var floors = 0;
            foreach (var location in locations) floors += location.floorsHistory.Count;
            return floors;
        }
    }
}

/// <summary>A running booster: index 0 is double speed and 1 double money, and the value its remaining whole seconds.</summary>
public struct BoosterSettings
{
    public int index;
    public long value;
}
