namespace Stackory.Game.Hud;

/// <summary>Shows the values of two tuning sliders, each from 0 to 30.</summary>
public sealed class Sliders(Label timeText, Label tapsText) : Component
{
    const int Range = 30;

    public void SaturationChanged(float value) => timeText.Text = $"{(int)(value * Range)}";

    public void GammaChanged(float value) => tapsText.Text = $"{(int)(value * Range)}";
}
