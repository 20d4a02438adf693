/*
 * Shows a planet with a note or a button under its name, never both through these methods. Setup
 * writes the name and puts the note up, so ShowButton has to come after it to last. The map
 * listens to the button's clicks; this class only sets its look and whether it can be pressed.
 */
namespace Stackory.Game.Menus;

/// <summary>A planet on the map, with its name and either a button or a note.</summary>
public sealed class MapPlanetItem : Widget
{
    public enum ButtonSprite { BLUE, GREEN }

    public readonly TextButton button;

    internal readonly Label disabled;

    readonly Label name;
    readonly Image disabledHolder;

    /// <param name="lift">How far above the name the globe's middle is.</param>
    public MapPlanetItem(string picture, float size, Hue glow, float lift) => Add(
        new Image("fx/glow").Tinted(glow.Light.WithAlpha(0.7f)).Sized(size * 1.9f).At(0, lift),
        new Image(picture).Sized(size).At(0, lift),
        new Label(out name, Theme.Title).Sized(320, 80).At(0, 10),
        new Image(out disabledHolder, Theme.Purple.Tag) { new Label(out disabled, Theme.Small.Sized(36)).Stretched(22, 6, 22, 12) }
            .Sized(320, 84).At(0, -80),
        new TextButton(out button, Theme.Green).Sized(320, 124).At(0, -98).Hidden());

    public void Setup(string name, string disabledText)
    {
        this.name.Text = name;
        ShowDisabledText(disabledText);
    }

    /// <summary>
    /// Switches the button off in the same step, since the two take up nearly the same place.
    /// </summary>
    public void ShowDisabledText(string text) => (button.Active, disabledHolder.Active, disabled.Text) = (false, true, text);

    public void ShowButton(bool enabled, string text, ButtonSprite sprite)
    {
        (disabledHolder.Active, button.Active, button.Interactable, button.Caption.Text) = (false, true, enabled, text);
        // A disabled button is grey whatever colour is asked for: GREEN shows green only when
        // enabled is true.
        button.Sprite = (!enabled ? Theme.Grey : sprite == ButtonSprite.GREEN ? Theme.Green : Theme.Blue).Button;
    }
}
