/*
 * Names the two looks of a planet item's button.
 */
namespace Stackory.Game.Menus;

public sealed partial class MapPlanetItem : Widget
{
    public enum ButtonSprite { BLUE, GREEN }
}
