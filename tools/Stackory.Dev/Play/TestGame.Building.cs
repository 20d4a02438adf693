namespace Stackory.Dev;

// Building without the menus, for what only concerns the tower.
public sealed partial class TestGame
{
    /// <summary>Puts a floor into the queue without paying for it.</summary>
    public TestGame Enqueue(int type)
    {
        Levels.levels.Put(type);
        Ui.AddToFloorsQueue(type, null, false);
        Controller.sequence.CheckForNext();
        return this;
    }

    /// <summary>Holds at every booster's speed: 60 spawns of 16 blocks a second, until the next floor starts.</summary>
    public TestGame AtFullSpeed()
    {
        Controller.mesh.blocksPerClick = 16;
        Controller.mesh.SetHoldSpeed(60);
        return this;
    }
}
