namespace Stackory.Dev;

/// <summary>Draws a finished floor at each stage of the scenery, as a window of 540 by 960 would.</summary>
public sealed class DrawingBenchmark : Benchmark
{
    public override string Name => "drawing";

    public override IEnumerable<Figure> Measure()
    {
        using var camera = new OffscreenCamera(540, 960, smooth: false);
        foreach (var floors in (int[])[1, 55, 295, 655])
        {
            using var game = TestGame.WithTower(floors).Run(3);
            foreach (var (quality, name) in ((int, string)[])[(1, "high"), (0, "low")])
            {
                LocalSettings.Get().Quality = quality;
                game.Step();
                yield return new($"draw_floor_{floors}_{name}_ms",
                    MedianTime(() => camera.Draw(game.Host), runs: 30).TotalMilliseconds);
            }
        }
    }
}
