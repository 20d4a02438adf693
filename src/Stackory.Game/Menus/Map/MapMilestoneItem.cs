namespace Stackory.Game.Menus;

/// <summary>A milestone on the map: its picture, grey until it is reached, and a plate with its height and name.</summary>
public sealed class MapMilestoneItem : Widget
{
    internal readonly Image icon;

    readonly Label text;
    readonly Image mark;

    public MapMilestoneItem(bool isLeft) => Add(
        new Image(Theme.DarkInset)
        {
            new Label(out text, Theme.Caption.Sized(42).Wrapped()).Stretched(isLeft ? 18 : 64, 10, isLeft ? 64 : 18, 10),
        }.Sized(410, 160).At(isLeft ? -265 : 265, 0),
        new Image("ui/disc").Sized(250),
        new Image(out icon).Sized(226),
        new Image(out mark).Sized(84).At(isLeft ? 84 : -84, -84));

    public void Setup(int floors, string name, Sprite sprite)
    {
        text.Text = $"<size=30><color=#ABECFF>{LocalizationHelper.GetFloorsCountText(floors)}</color></size>\n{name}";
        icon.Sprite = sprite;
    }

    public void SetEnabled(bool enabled) =>
        (icon.Greyscale, mark.Sprite) = (!enabled, Sprite.Named(enabled ? "icons/check" : "icons/lock"));
}
