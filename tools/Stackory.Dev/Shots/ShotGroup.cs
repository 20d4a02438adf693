namespace Stackory.Dev;

/// <summary>A set of related screenshots. The shots command finds every class that derives from this one.</summary>
public abstract class ShotGroup
{
    /// <summary>Selects the group on the command line, and starts the names of its files.</summary>
    public abstract string Name { get; }

    public abstract void Take(Studio studio);
}
