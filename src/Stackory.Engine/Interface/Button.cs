namespace Stackory.Engine;

/// <summary>A clickable image, which sinks with its children while held. Without a sprite it is a touch area.</summary>
public class Button : Image, IPressable
{
    const float SunkScale = 0.94f, SunkBrightness = 0.9f, SinkTime = 0.06f;

    double changedAt = double.NegativeInfinity;

    public Button(Sprite? sprite = null) : base(sprite) => BlocksPointer = true;

    public Button(string sprite) : this(Sprite.Named(sprite)) { }

    public Button(out Button self, Sprite? sprite = null) : this(sprite) => self = this;

    public Button(out Button self, string sprite) : this(sprite) => self = this;

    public event Action? Clicked;

    /// <summary>It was clicked while not <see cref="Interactable"/>.</summary>
    public event Action? Refused;

    /// <summary>A finger went down on it, came up again (anywhere), or slid off it; interactable or not.</summary>
    public event Action? Pressed, Released, SlidOff;

    /// <summary>A button that is not interactable is grey, and still stops touches.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>What Escape does while the button is in sight and nothing covers it, as a phone's back button would. None for most.</summary>
    public Action? OnBack { get; set; }

    /// <summary>Off for a backdrop or any other large area that merely listens for clicks.</summary>
    public bool Sinks { get; set; } = true;

    public bool IsHeld
    {
        get;
        private set
        {
            if (field != value) (field, changedAt) = (value, Clock.RealNow);
        }
    }

    private protected override Paint Paint => Interactable ? base.Paint : Paint.Greyscale;

    public void Click() => (Interactable ? Clicked : Refused)?.Invoke();

    void IPressable.Press() => Hold(true, Pressed);

    void IPressable.Release() => Hold(false, Released);

    void IPressable.SlideOff() => Hold(false, SlidOff);

    protected internal override void Draw(Painter painter)
    {
        var progress = Maths.Clamp01((float)((Clock.RealNow - changedAt) / SinkTime));
        var depth = IsHeld ? progress : 1 - progress;
        if (depth > 0 && Sinks && Interactable)
            painter.Squeeze(ScreenRect.Center, Maths.Lerp(1, SunkScale, depth), Maths.Lerp(1, SunkBrightness, depth));
        base.Draw(painter);
    }

    void Hold(bool held, Action? listeners)
    {
        IsHeld = held;
        listeners?.Invoke();
    }
}
