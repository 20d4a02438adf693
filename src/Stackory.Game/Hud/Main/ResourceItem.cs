namespace Stackory.Game.Hud;

/// <summary>The stock of one resource, under its icon.</summary>
public sealed class ResourceItem : Widget
{
    public readonly Image image;
    public readonly Label text;

    readonly Scaler scaler = new();

    public ResourceItem(string icon) => Add(
        new Image(out image, icon) { scaler }.Sized(70).At(0, 58),
        new Label(out text, Theme.Small, "0").Sized(122, 40).At(0, 2));

    public void Show() => Active = true;

    public void Hide() => Active = false;

    /// <summary>Every token that a walker brings changes it, so it is written in place.</summary>
    public void SetAmount(double amount) => text.SetAmount(amount);

    /// <summary>Pulses the icon.</summary>
    public void Scal() => scaler.Add();
}
