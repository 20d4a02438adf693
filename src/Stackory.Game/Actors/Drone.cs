namespace Stackory.Game.Actors;

public sealed partial class Drone : Node
{
    public void Show(bool isOnCenter) { }
    public void FlyAway(bool canClick) { }
}
