namespace Stackory.Content.Sound;

/// <summary>Turns a piece into sound.</summary>
static class Synth
{
    public const int SampleRate = 32000;

    const float TailSeconds = 4, Inaudible = 0.002f;

    /// <summary>
    /// Left and right interleaved, at the piece's peak. What rings on past the end of a loop is laid over its beginning,
    /// so it repeats without a seam.
    /// </summary>
    public static float[] Render(Piece piece, float transpose = 0)
    {
        // A loop of an even length becomes a whole number of frames at the rate that it is shipped at.
        var length = (int)(piece.Bars * piece.BarSeconds * SampleRate) & ~1;
        var mix = new Vec2[length + (int)(TailSeconds * SampleRate)];
        foreach (var note in piece.Notes) Add(note, piece, transpose, mix);
        if (piece.Room > 0) AddRoom(mix, piece.Room);

        if (piece.Loops)
            for (var i = length; i < mix.Length; i++) mix[i % length] += mix[i];

        var peak = mix.Max(Loudness);
        if (!piece.Loops) length = Array.FindLastIndex(mix, frame => Loudness(frame) > peak * Inaudible) + 1;
        var gain = MathF.Pow(10, piece.PeakDecibels / 20) / peak;
        var samples = new float[length * 2];
        for (var i = 0; i < length; i++) (samples[2 * i], samples[2 * i + 1]) = (mix[i].X * gain, mix[i].Y * gain);
        return samples;
    }

    static float Loudness(Vec2 frame) => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));

    static void Add(Note note, Piece piece, float transpose, Span<Vec2> mix)
    {
        var isLateEighth = MathF.Abs(note.Start * 4 % 1 - 0.5f) < 0.01f;
        var start = (int)((note.Start + (isLateEighth ? piece.Swing / 8 : 0)) * piece.BarSeconds * SampleRate);
        var samples = note.Track.Instrument.Play(note.Pitch + transpose, MathF.Round(note.Length * piece.BarSeconds, 3));

        var (right, left) = MathF.SinCos((note.Track.Pan + 1) * MathF.PI / 4);
        var gain = new Vec2(left, right) * note.Track.Gain * note.Accent;
        for (var i = 0; i < samples.Length && start + i < mix.Length; i++) mix[start + i] += gain * samples[i];
    }

    static void AddRoom(Span<Vec2> mix, float amount)
    {
        var (left, right) = (new Reverb(detune: 0), new Reverb(detune: 37));
        foreach (ref var frame in mix) frame += amount * new Vec2(left.Answer(frame.X), right.Answer(frame.Y));
    }
}
