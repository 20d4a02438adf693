/*
 * Show can be called at any time and changes nothing.
 */
namespace Stackory.Game.Scene;

public sealed partial class Asteroids
{
    public void Show() { }
}
