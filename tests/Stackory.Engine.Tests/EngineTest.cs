namespace Stackory.Engine.Tests;

/// <summary>A test with a strict, seeded host of its own.</summary>
public abstract class EngineTest
{
    protected const float FrameTime = 1 / 60f;

    static readonly AssetStore Content = AssetStore.Locate();

    protected Host Host { get; } = new(new(1000, 2000), Content, seed: 1) { IsStrict = true };

    protected void Step(int frames = 1, float seconds = FrameTime)
    {
        for (var i = 0; i < frames; i++) Host.Step(seconds);
    }
}
