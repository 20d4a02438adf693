/*
 * Accepts requests to show or hide, and changes nothing on either.
 */
namespace Stackory.Game.Menus;

public sealed partial class TimeToAd : Widget
{
    public void Show(float time) { }
    public void Hide() { }
}
