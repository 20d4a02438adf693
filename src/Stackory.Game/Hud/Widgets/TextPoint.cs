namespace Stackory.Game.Hud;

/// <summary>A small amount that rises from where it was earned and fades.</summary>
public sealed class TextPoint : Label
{
    const float RiseSpeed = 500, OpaqueTime = 0.2f, FadeSpeed = 2;

    static readonly TextStyle Figures = Theme.Caption.Sized(42).Left();

    readonly TextPointIcon icon = new();
    float time;

    // Room for the longest short amount with its sign: the pool's amounts get their first texts in the middle of building.
    const int LongestAmount = 16;

    public TextPoint() : base(Figures)
    {
        MakeRoom(LongestAmount);
        Add(icon.Sized(52).At(-32, 0));
    }

    /// <param name="sprite">A floor type for its resource; negative for coins.</param>
    public void Setup(double value, int sprite)
    {
        this.SetAmount(value);
        icon.SetSprite(sprite);
    }

    protected override void OnActivate() => (Alpha, time) = (1, 0);

    protected override void Update()
    {
        time += Clock.Delta;
        AnchoredY += RiseSpeed * Clock.Delta;
        Alpha = Maths.Clamp01(1 - (time - OpaqueTime) * FadeSpeed);
        Active = Alpha > 0;
    }
}
