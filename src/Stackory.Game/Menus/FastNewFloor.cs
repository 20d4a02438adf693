/*
 * Accepts a click with its source and does nothing.
 */
namespace Stackory.Game.Menus;

public sealed partial class FastNewFloor : Widget
{
    public void Click(Enums.AddToQueueSource source) { }
}
