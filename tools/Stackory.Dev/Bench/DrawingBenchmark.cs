namespace Stackory.Dev;

/// <summary>Whole frames, stepped and drawn as in a window of 540 by 960.</summary>
public sealed class DrawingBenchmark : Benchmark
{
    // Most of a floor at the hold speed: its ceiling, its floor and the circling of its walls.
    const int Frames = 1000;

    public override string Name => "drawing";

    public override IEnumerable<Figure> Measure()
    {
        using var camera = new OffscreenCamera(540, 960, smooth: false);
        yield return new("frame_ms_low", MedianFrame(camera, quality: 0), AtMost: 16.7);
        yield return new("frame_ms_high", MedianFrame(camera, quality: 1), AtMost: 33);
    }

    static double MedianFrame(OffscreenCamera camera, int quality)
    {
        using var building = new HeldBuilding(blocksPerSpawn: 1);
        LocalSettings.Get().Quality = quality;
        var times = building.Measure(warmUp: 120, Frames, step => (Time(step) + Time(() => camera.Draw(building.Game.Host))).TotalMilliseconds);
        return Percentile(times, 0.5);
    }
}
