namespace Stackory.Game.Progression;

/// <summary>The simulated rivals' floors: a formula of the time alone, so they go on building while the game is closed.</summary>
public static class RivalScores
{
    const int BestSlot = TournamentFeature.playersCount - 2;

    // All in single precision, where the best slot's weight is exactly 1.
    public static int Of(int slot, float seed, float resultScale, float secondsLeft)
    {
        var percent = (TournamentFeature.DURATION - secondsLeft) * 100 / TournamentFeature.DURATION;
        var weight = MathF.Max(MathF.Pow(1.3f, slot - BestSlot) * 1.015f - 0.015f, 0);
        return (int)(weight * Figure(slot, seed, percent) * resultScale);
    }

    /// <summary>A staircase from 0 to 1: like a person, each rival rests for a while and then builds in a burst.</summary>
    public static float Figure(int slot, float seed, float percent)
    {
        var temper = MathF.Sin(slot + seed);
        var rest = (MathF.Abs(1000 * temper % 100) + 500) * 0.01f;
        var burst = (MathF.Abs(300 * temper) % 10 + 26) * 0.01f;
        var time = MathF.Max(rest - (1000 * temper % 2 + 2) * 0.01f + percent, 0);

        var period = rest + burst + 0.0001f;
        var rise = (rest + burst) * 100;
        var climbed = rise * MathF.Truncate(time / period);
        var phase = time * 10000 % (period * 10000);
        var slope = rise / burst;
        var height = climbed * 1.4f + MathF.Max(slope * phase / 10000 - rest * slope, 0) * 1.3f;
        return MathF.Min(MathF.Min(height, (rise + climbed) * 1.4f) / 10000, 1);
    }
}
