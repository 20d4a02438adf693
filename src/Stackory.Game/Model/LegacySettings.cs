namespace Stackory.Game.Model;

/// <summary>The game state of the oldest save format, a binary object graph. Only ever read.</summary>
public sealed class Settings
{
    public double points;
    public float[]? resources;
    public FloorSettings[]? floorsHistory;
    public int lastFloorCount;
    public FloorTypeSettings[]? floorTypes;
    public int[]? nextFloors;
    public int tutorialSteps;
}

/// <summary>The game state of the JSON save format, whose keys are these field names. Only ever read.</summary>
public sealed class SettingsV1
{
    public int version = SettingsVersion.OLD;
    public double points;
    public double[]? resources;
    public FloorSettings[]? floorsHistory;
    public int lastFloorCount;
    public FloorTypeSettings[]? floorTypes;
    public int[]? nextFloors;
    public int tutorialSteps;
    public long lastTimestamp;
    public string[]? purchases;
    public int[]? milestones;
    public int[]? testCake;
    public int hard;
}

/// <summary>The state of one floor type in the two oldest save formats.</summary>
public sealed class FloorTypeSettings
{
    public int tier;
    public int pump;
    public bool isOpen;
}
