namespace Stackory.Game.Hud;

/// <summary>The coin or resource beside a floating amount.</summary>
public sealed class TextPointIcon : Image
{
    public void SetSprite(int index) =>
        Sprite = index < 0 ? Controller.resources.icons[0] : Controller.resources.floorsIcons[index].resource;
}
