namespace Stackory.Game.Actors;

/// <summary>Swings a door about its hinge.</summary>
public sealed partial class Door : Component
{
    protected override void OnCreate() => Node.LocalRotation = Quat.Euler(0, -90, 0) * Node.LocalRotation;
}
