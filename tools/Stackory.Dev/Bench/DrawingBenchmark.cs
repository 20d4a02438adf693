/*
 * Times frames of held building at low and high quality, on a tower of the default height and on
 * one of 1000 floors, and compares the low one with a bare frame. Measured steps and draws the
 * game through HeldBuilding.Measure and keeps a tally of each frame. The bare frame is captured
 * during the first low-quality run, so BareFrame can only be timed after it.
 */
namespace Stackory.Dev;

/// <summary>Whole frames, stepped, drawn and shown in a window of 540 by 960 on a virtual screen, as a player gets them.</summary>
public sealed class DrawingBenchmark : Benchmark
{
    const int Width = 540, Height = 960;

    // Most of a floor at the hold speed: its ceiling, its floor and the circling of its walls.
    const int Frames = 1000, WarmUp = 120, BareFrames = 300;

    public override string Name => "drawing";

    public override IEnumerable<Figure> Measure()
    {
        // The screen comes before the window, because it sets the DISPLAY that the window opens
        // on. Disposal runs the other way round.
        using var screen = new VirtualScreen(Width + 60, Height + 60);
        using var window = new BenchWindow(Width, Height);

        double low, bare;
        using (var building = new HeldBuilding(blocksPerSpawn: 1))
        {
            var (lowFrames, drawn) = Measured(building, window, quality: 0, takesBare: true);
            (low, bare) = (lowFrames, BareFrame(window));
            yield return new("frame_ms_low", low, AtMost: 10);
            yield return new("frame_ms_high", Measured(building, window, quality: 1).Median, AtMost: 20);
            yield return new("bare_frame_ms", bare);
            yield return new("bare_triangles", window.BareTriangles);
            yield return new("triangles_per_frame", drawn.Triangles, AtMost: 40_000);
            yield return new("draws_per_frame", drawn.Draws);
        }
        // A low frame may take at most half as long as a bare one: 4 ms against 10 gives 0.4.
        yield return new("frame_ms_low_over_bare", low / bare, AtMost: 0.5);

        using var tall = new HeldBuilding(blocksPerSpawn: 1, floors: 1000);
        yield return new("frame_ms_low_1000", Measured(tall, window, quality: 0).Median, AtMost: 10);
        yield return new("frame_ms_high_1000", Measured(tall, window, quality: 1).Median, AtMost: 20);
    }

    /// <summary>The middle time of a frame, and what the middle frame drew.</summary>
    static (double Median, DrawTally Drawn) Measured(HeldBuilding building, BenchWindow window, int quality, bool takesBare = false)
    {
        LocalSettings.Get().Quality = quality;
        List<DrawTally> drawn = new(Frames);
        var host = building.Game.Host;
        var times = building.Measure(WarmUp, Frames, step =>
        {
            // The tally count reaches WarmUp at the first frame that counts. The capture stays
            // outside the timed action.
            if (takesBare && drawn.Count == WarmUp) window.TakeBare(host);
            var time = Time(() =>
            {
                step();
                window.Draw(host);
            });
            drawn.Add(window.Drawn);
            return time.TotalMilliseconds;
        });
        // The tallies still include the warm-up, which the times have already lost, so only the
        // last 1000 count. Both numbers reported come from one real frame, the one at index 500 by
        // triangles.
        var middle = drawn[^Frames..].OrderBy(frame => frame.Triangles).ElementAt(Frames / 2);
        return (Percentile(times, 0.5), middle);
    }

    static double BareFrame(BenchWindow window)
    {
        var times = Enumerable.Range(0, WarmUp + BareFrames).Select(_ => Time(window.DrawBare).TotalMilliseconds).ToList();
        // Of 420 draws, the first 120 only warm up.
        return Percentile(times[WarmUp..], 0.5);
    }
}
