namespace Stackory.Content.Sound;

/// <summary>Turns a piece into a WAV file.</summary>
static class Synth
{
    public const int SampleRate = 32000;

    const float TailSeconds = 4, Inaudible = 0.002f;

    /// <summary>What rings on past the end of a loop is laid over its beginning, so it repeats without a seam.</summary>
    public static byte[] Render(Piece piece, float transpose = 0)
    {
        var length = (int)(piece.Bars * piece.BarSeconds * SampleRate);
        var mix = new Vec2[length + (int)(TailSeconds * SampleRate)];
        foreach (var note in piece.Notes) Add(note, piece, transpose, mix);
        if (piece.Room > 0) AddRoom(mix, piece.Room);

        if (piece.Loops)
            for (var i = length; i < mix.Length; i++) mix[i % length] += mix[i];

        var peak = mix.Max(Loudness);
        if (!piece.Loops) length = Array.FindLastIndex(mix, frame => Loudness(frame) > peak * Inaudible) + 1;
        return Wav(mix.AsSpan(0, length), MathF.Pow(10, piece.PeakDecibels / 20) / peak);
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

    static byte[] Wav(ReadOnlySpan<Vec2> frames, float gain)
    {
        const short Pcm = 1, Channels = 2, FrameSize = 4, Bits = 16;
        var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(36 + frames.Length * FrameSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * FrameSize);
        writer.Write(FrameSize);
        writer.Write(Bits);
        writer.Write("data"u8);
        writer.Write(frames.Length * FrameSize);
        foreach (var frame in frames)
        {
            writer.Write((short)(frame.X * gain * short.MaxValue));
            writer.Write((short)(frame.Y * gain * short.MaxValue));
        }
        return file.ToArray();
    }
}
