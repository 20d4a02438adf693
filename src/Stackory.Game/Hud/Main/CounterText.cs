namespace Stackory.Game.Hud;

/// <summary>The coin balance, which swells with every change.</summary>
public sealed class CounterText : Label
{
    readonly Scaler scaler = new();

    public CounterText() : base(Theme.Caption.Sized(52), "0") => Add(scaler);

    public void Add(double value)
    {
        this.SetAmount(value);
        scaler.Add();
    }
}
