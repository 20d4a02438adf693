namespace Stackory.Game.Hud;

/// <summary>Logs its widget's rectangle and every press on it, for finding out where touches go.</summary>
public sealed class ClickDetector : Component, IPressable
{
    public void Press() => Log.Info("down ");

    protected override void OnFirstFrame() => Log.Info($"click {Node.Get<Widget>()?.Rect}");
}
