namespace Stackory.Game.Model;

/// <summary>The saved progress of one location.</summary>
public sealed class LocationSettings
{
    /// <summary>0 for Earth, 1 for the Moon.</summary>
    public int index;

    /// <summary>The coin balance.</summary>
    public double points;

    public double[] resources = [];
    public FloorTypeSettingsV2[] floorTypes = [];

    /// <summary>Every floor built here, oldest first.</summary>
    public List<FloorSettings> floorsHistory = [];

    /// <summary>How many blocks of the floor under construction were handed out.</summary>
    public int lastFloorCount;

    /// <summary>The build queue, front first.</summary>
    public int[] nextFloors = [];

    /// <summary>The game clock at the save, in ticks; 0 when it had not started.</summary>
    public long lastTimestamp;

    /// <summary>Ids of the milestones and landmarks reached.</summary>
    public HashSet<int> milestones = [];

    public CharacterSettings[] characters = [];
    public TaskSettings[] tasks = [];

    /// <summary>How many of the fixed first missions were handed out.</summary>
    public int displayedTasksCount;

    public LocationSettings() { }

    /// <summary>Takes over the progress of a save in one of the two oldest formats.</summary>
    public LocationSettings(
        int index, double[] resources, FloorTypeSettings[] floorTypes, List<FloorSettings> floorsHistory, int lastFloorCount,
        int[] nextFloors, long lastTimestamp, double points, HashSet<int> milestones, CharacterSettings[] characters,
        TaskSettings[] tasks, int displayedTasksCount)
    {
        this.index = index;
        this.points = points;
        this.resources = [.. resources];
        this.floorTypes = Array.ConvertAll(
            floorTypes, type => new FloorTypeSettingsV2 { tier = type.tier, pump = type.pump, isOpen = type.isOpen });
        this.floorsHistory = floorsHistory;
        this.lastFloorCount = lastFloorCount;
        this.nextFloors = nextFloors;
        this.lastTimestamp = lastTimestamp;
        this.milestones = milestones;
        this.characters = characters;
        this.tasks = tasks;
        this.displayedTasksCount = displayedTasksCount;
    }
}

/// <summary>The saved state of one floor type.</summary>
public struct FloorTypeSettingsV2
{
    public int tier;

    /// <summary>The upgrade step within the tier.</summary>
    public int pump;

    public bool isOpen;
}

/// <summary>An owned character, as it is saved.</summary>
public struct CharacterSettings
{
    public string name;
    public int level;
}
