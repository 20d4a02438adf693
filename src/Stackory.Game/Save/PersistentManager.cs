namespace Stackory.Game.Save;

/// <summary>Reads and writes the save files.</summary>
public static partial class PersistentManager
{
    public static byte[] ReadSaving() => [];
}
