/*
 * Takes a planet index in Show and changes nothing with it.
 */
namespace Stackory.Game.Scene;

public sealed partial class NextPlanet
{
    public void Show(int index) { }
}
