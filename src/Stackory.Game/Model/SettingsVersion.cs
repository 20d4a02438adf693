namespace Stackory.Game.Model;

/// <summary>The versions of the save format, each named for what it introduced.</summary>
public static class SettingsVersion
{
    public const int LAST = TASKS;
    public const int TASKS = 6;
    public const int BOOSTERS = 5;
    public const int XOR = 4;
    public const int CHARACTERS = 3;
    public const int LOCATIONS = 2;
    public const int OLD = 1;
}
