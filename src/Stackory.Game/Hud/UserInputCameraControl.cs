/*
 * Holds a public switch that is false until other code sets it.
 */
namespace Stackory.Game.Hud;

public sealed partial class UserInputCameraControl : Component
{
    public bool userInputEnabled;
}
