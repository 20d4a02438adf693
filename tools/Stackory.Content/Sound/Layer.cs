/*
 * Parses one instrument line into a wave and its settings, then renders notes from it.
 * Instrument.Play first asks each layer for its length to size a common buffer, then has each one
 * add its samples to it. For each sample the pitch is bent, the wave read, filtered, and shaped by
 * attack, decay and release. Phase and filter state live only inside that call, so a layer can
 * render several notes at once.
 */
namespace Stackory.Content.Sound;

/// <summary>One oscillator with its envelope and filters. content/sound/instruments.txt explains the knobs.</summary>
sealed class Layer
{
    enum Wave { Sine, Triangle, Square, Saw, Noise }

    readonly Wave wave;
    /// <summary>
    /// Attack, decay, release and glide are in seconds, bend and vibrato in semitones, and the two
    /// cutoffs in hertz, where 0 turns a filter off.
    /// </summary>
    readonly float ratio, gain, attack, decay, release, bend, glide, vibrato, fm, fmRatio, lowPass, highPass;

    public Layer(SourceLine line)
    {
        if (!Enum.TryParse(line.Words[0], ignoreCase: true, out wave)) throw line.Error($"'{line.Words[0]}' is not a wave");
        var knobs = new Knobs(
            line, line.Words.AsSpan(1),
            "ratio", "gain", "attack", "decay", "release", "bend", "glide", "vibrato", "fm", "fm-ratio", "low-pass", "high-pass");
        (ratio, gain, attack) = (knobs["ratio", 1], knobs["gain", 1], knobs["attack", 0.002f]);
        (decay, release) = (knobs["decay", float.PositiveInfinity], knobs["release", 0.08f]);
        (bend, glide, vibrato, fm, fmRatio) =
            (knobs["bend"], knobs["glide", 0.05f], knobs["vibrato"], knobs["fm"], knobs["fm-ratio", 1]);
        (lowPass, highPass) = (knobs["low-pass"], knobs["high-pass"]);
    }

    /// <summary>How long a note sounds that is held for so many seconds.</summary>
    public float Length(float held) => MathF.Min(held + release, attack + decay * 7);

    /// <summary>
    /// Adds to what is there, so that layers mix. The buffer must hold at least Length(held)
    /// seconds.
    /// </summary>
    public void AddTo(Span<float> samples, float frequency, float held)
    {
        frequency *= ratio;
        // A tone above 14,400 Hz is left out, being too close to half the sample rate of 32,000.
        if (wave != Wave.Noise && frequency > Synth.SampleRate * 0.45f) return;

        // Seeding by frequency makes the same note give the same noise in each build.
        var noise = new Random((int)frequency);
        var (smoothing, rumble) = (Coefficient(lowPass), Coefficient(highPass));
        var (phase, first, second, low) = (0.0, 0f, 0f, 0f);
        var length = Length(held);
        for (var i = 0; i < (int)(length * Synth.SampleRate); i++)
        {
            var time = (float)i / Synth.SampleRate;
            var step = frequency * MathF.Pow(2, Semitones(time) / 12) / Synth.SampleRate;
            var fade = MathF.Exp(-time / decay);
            // The phase is summed step by step rather than worked out from the time, so a changing
            // pitch causes no jump in the wave.
            var value = wave == Wave.Noise ? noise.NextSingle() * 2 - 1 : Tone(phase += step, step, fade);
            // Two equal one-pole filters in a row, for a steeper slope than one.
            if (lowPass > 0) value = second += smoothing * ((first += smoothing * (value - first)) - second);
            // What a low-pass would keep is taken away, which leaves the high part.
            if (highPass > 0) value -= low += rumble * (value - low);

            // Falls from 1 to 0 over the release at the end. Held for 0.5 s with a release of 0.08
            // s, the note starts to fall at 0.5 and is silent at 0.58.
            var tail = MathF.Min(1, (length - time) / MathF.Min(release, length));
            samples[i] += value * gain * fade * MathF.Min(1, time / attack) * tail * tail;
        }
    }

    static float Coefficient(float cutoff) => 1 - MathF.Exp(-MathF.Tau * cutoff / Synth.SampleRate);

    // Rounds off a wave's jump over the two samples beside it, which keeps its overtones from folding back as noise.
    static float Jump(float phase, float step) =>
        phase < step ? -MathF.Pow(1 - phase / step, 2) : phase > 1 - step ? MathF.Pow(1 + (phase - 1) / step, 2) : 0;

    static float Saw(float phase, float step) => 2 * phase - 1 - Jump(phase, step);

    /// <summary>
    /// The bend starts in full and dies away, while the vibrato takes a quarter of a second to
    /// reach its full depth.
    /// </summary>
    float Semitones(float time) =>
        bend * MathF.Exp(-time / glide) + vibrato * MathF.Min(1, time * 4) * MathF.Sin(time * 5.5f * MathF.Tau);

    float Tone(double cycles, float step, float fade)
    {
        // Only the carrier's phase is wrapped here. The modulator needs the whole count of cycles,
        // or a fractional fm-ratio would jump at each wrap.
        var phase = (float)(cycles % 1);
        return wave switch
        {
            Wave.Triangle => 1 - 4 * MathF.Abs((phase + 0.25f) % 1 - 0.5f),
            Wave.Saw => Saw(phase, step),
            Wave.Square => Saw(phase, step) - Saw((phase + 0.5f) % 1, step),
            _ => MathF.Sin(phase * MathF.Tau + (fm == 0 ? 0 : fm * fade * MathF.Sin((float)(cycles * fmRatio % 1) * MathF.Tau))),
        };
    }
}
