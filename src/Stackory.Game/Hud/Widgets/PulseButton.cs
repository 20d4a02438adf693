namespace Stackory.Game.Hud;

/// <summary>Keeps its node throbbing between its size and a fifth more, to draw the eye.</summary>
public sealed class PulseButton : Component
{
    public float scaleFactor = 1;

    float time;

    protected override void Update()
    {
        time = (time + 8 * Clock.Delta) % MathF.Tau;
        Node.UniformScale = scaleFactor * (1 + 0.1f * (MathF.Sin(time) + 1));
    }
}
