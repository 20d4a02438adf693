namespace Stackory.Game.Actors;

public sealed partial class Drone : Node
{
    public bool isFly;
    public bool IsReady { get; private set; }
    public void Show(bool isOnCenter) { }
    public void FlyAway(bool canClick) { }
}
