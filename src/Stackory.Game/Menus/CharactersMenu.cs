/*
 * Keeps one static portrait tint that callers read and replace.
 */
namespace Stackory.Game.Menus;

public sealed partial class CharactersMenu : Widget
{
    public static Color characterAvatarMaterial { get; set; }
}
