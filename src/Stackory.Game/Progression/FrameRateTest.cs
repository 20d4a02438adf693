/*
 * Runs as a coroutine that lets the game settle, samples frame times, and sets quality 0 when too
 * many frames were slow.
 */
namespace Stackory.Game.Progression;

/// <summary>Watches a few seconds of play and lowers the graphics quality when the computer cannot keep up.</summary>
static class FrameRateTest
{
    const float SettlingTime = 5, SampleTime = 5, SlowFrame = 0.04f;
    const double TolerableShare = 0.3;

    public static IEnumerator<Wait> Run()
    {
        yield return Wait.Seconds(SettlingTime);

        var (time, frames, slowFrames) = (0f, 0, 0);
        while (time < SampleTime)
        {
            time += Clock.Delta;
            // A frame with zero delta adds neither time nor a frame, so a stopped clock only
            // prolongs the sample.
            if (Clock.Delta > 0) frames++;
            if (Clock.Delta > SlowFrame) slowFrames++;
            yield return Wait.Frame;
        }

        var fps = (int)(frames / time);
        // Of 100 frames, 31 slow ones lower the quality and 30 do not.
        if (frames * TolerableShare < slowFrames)
        {
            LocalSettings.Get().Quality = 0;
            Analytics.SendLowFPS(fps, time, frames, slowFrames);
        }
        else Analytics.SendGoodFPS(fps, time, frames, slowFrames);
    }
}
