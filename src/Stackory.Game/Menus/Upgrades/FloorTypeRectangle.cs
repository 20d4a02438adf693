namespace Stackory.Game.Menus;

/// <summary>A tab of the upgrade window, which takes its floor type's colour while it is selected.</summary>
public sealed class FloorTypeRectangle : Button
{
    public static readonly Vec2 TabSize = new(140, 196);

    readonly Sprite selected;

    public FloorTypeRectangle(string name, ResourcesController.FloorIcon icons) : base(Theme.Card)
    {
        (Size, selected) = (TabSize, icons.plate);
        Add(
            new Image(icons.medium).At(0, 28).Sized(108),
            new Label(Theme.Small.Sized(28), name).Across(Anchor.Bottom, 40, y: 28, margin: 10));
    }

    public void Switch(bool isSelected) => (Sprite, UniformScale) = isSelected ? (selected, 1.08f) : (Sprite.Named("ui/plate"), 1);
}
