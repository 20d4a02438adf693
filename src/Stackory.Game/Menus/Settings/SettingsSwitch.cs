namespace Stackory.Game.Menus;

/// <summary>A tile that is green while its setting is on and grey while it is off.</summary>
public sealed class SettingsSwitch : Button
{
    readonly Sprite onIcon, offIcon;
    readonly Image icon;
    readonly Label text;

    public SettingsSwitch(string setting)
    {
        (onIcon, offIcon) = (Sprite.Named($"icons/{setting}_on"), Sprite.Named($"icons/{setting}_off"));
        this.Sized(264, 280).Add(
            new Image(out icon, onIcon).At(Anchor.Top, 0, -90),
            new Label(out text, Theme.Small.Sized(36)).Across(Anchor.Bottom, 90, 32, margin: 20));
    }

    public void Show(string name, bool isOn)
    {
        (Sprite, icon.Sprite) = isOn ? (Theme.Green.Button, onIcon) : (Theme.Grey.Button, offIcon);
        text.Text = $"{name}\n{(isOn ? Words["on"] : Words["off"])}";
    }
}
