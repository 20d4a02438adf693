/*
 * Lists what a click can stand for: an ad, gems or nothing.
 */
namespace Stackory.Game.Menus;

public sealed partial class OfflineProgress : Widget
{
    public enum ClickAction { AD, GEMS, NOTHING }
}
