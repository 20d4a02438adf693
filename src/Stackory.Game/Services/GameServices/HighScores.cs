namespace Stackory.Game.Services;

public readonly record struct HighScore(string Name, int Floors, bool IsPlayer);

/// <summary>The tallest towers of one location. It lies over the whole game from its creation until it is closed.</summary>
public sealed partial class HighScores
{
    protected override void OnCreate()
    {
        close.Clicked += Close;
        ok.Clicked += Close;
        popup.Open();
        dimmer.TweenAlpha(1, FadeTime);
    }

    void Close()
    {
        dimmer.TweenAlpha(0, FadeTime);
        popup.Close(Destroy);
    }
}
