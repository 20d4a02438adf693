namespace Stackory.Game.Hud;

/// <summary>The gem balance, which is always shown in full.</summary>
public sealed class CounterTextInt : Label
{
    readonly Scaler scaler = new();

    public CounterTextInt() : base(Theme.Caption.Sized(52), "0") => Add(scaler);

    public void Add(int value)
    {
        SetText(value);
        scaler.Add();
    }
}
