namespace Stackory.Game.Hud;

/// <summary>A fiery overlay of the whole screen that throbs in size, colour and opacity.</summary>
public sealed class GodRays : Image
{
    /// <summary>In radians a second.</summary>
    public float alphaSpeed = 1, scaleSpeed = 1, colorSpeed = 1;

    public float fromScale = 1, toScale = 1.5f;

    /// <summary>Two overlays of opposite signs swing between orange and red against each other.</summary>
    public bool sign = true;

    float fromAlpha, toAlpha;
    Routine? fade;

    public GodRays(string sprite) : base(sprite) => this.Stretched().FillingWindow().Hidden();

    /// <summary>Appears from nothing until its opacity swings between two values.</summary>
    public void FadeIn(float from, float to)
    {
        (fromAlpha, toAlpha, Active) = (0, 0, true);
        Set(from, to);
    }

    public void FadeOut() => Set(0, 0);

    public void Set(float from, float to)
    {
        fade?.Stop();
        fade = Start(Fade(from, to));
    }

    protected override void LateUpdate()
    {
        UniformScale = Maths.Lerp(fromScale, toScale, Swing(scaleSpeed));
        var warmth = sign ? Swing(colorSpeed) : 1 - Swing(colorSpeed);
        Color = new(1, 0.7f * warmth, 0, Maths.Lerp(fromAlpha, toAlpha, Swing(alphaSpeed)));
    }

    static float Swing(float speed) => Extensions.Sin01((float)(Clock.Now * speed % Math.Tau));

    IEnumerator<Wait> Fade(float from, float to)
    {
        for (var timer = 0f; timer < 1;)
        {
            timer += Clock.Delta;
            (fromAlpha, toAlpha) = (Maths.Lerp(fromAlpha, from, timer), Maths.Lerp(toAlpha, to, timer));
            yield return Wait.Frame;
        }
        if (to == 0) Active = false;
    }
}
