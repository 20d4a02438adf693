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
    public int FloorsInAll => locations.Sum(location => location.floorsHistory.Count);

    /// <summary>A copy that shares nothing changeable with this state, safe to hand to another thread.</summary>
    public SettingsV2 DeepCopy()
    {
        var copy = (SettingsV2)MemberwiseClone();
        copy.boosters = [.. boosters];
        copy.locations = Array.ConvertAll(locations, location => location.DeepCopy());
        copy.purchases = [.. purchases];
        return copy;
    }
}

/// <summary>A running booster: index 0 is double speed and 1 double money, and the value its remaining whole seconds.</summary>
public struct BoosterSettings
{
    public int index;
    public long value;
}
