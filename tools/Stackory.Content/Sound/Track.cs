/*
 * Splits a line at its colon into an instrument with knobs and bars of words, then turns the words
 * into timed notes. Pitches are worked out only in Play, since one word can mean different pitches
 * under different chords, and Piece supplies the chords and the first bar.
 */
namespace Stackory.Content.Sound;

/// <summary>A note of a piece; its times are in bars.</summary>
readonly record struct Note(Track Track, float Start, float Length, int Pitch, float Accent);

/// <summary>One instrument's line of notes. content/sound/music.txt explains the notation.</summary>
sealed class Track
{
    const int MiddleC = 60;
    const float OffBeatAccent = 0.82f;

    /// <summary>
    /// Kept so that a wrong note name, found only when the track is played, can still point to its
    /// line.
    /// </summary>
    readonly SourceLine line;
    readonly string[][] bars;
    readonly int octave;

    public Track(SourceLine line, Dictionary<string, Instrument> instruments)
    {
        this.line = line;
        var sides = line.Text.Split(':', 2);
        var head = Words(sides[0]);
        Instrument = instruments.GetValueOrDefault(head[0]) ?? throw line.Error($"there is no instrument '{head[0]}'");
        var knobs = new Knobs(line, head.AsSpan(1), "gain", "pan", "octave");
        (Gain, Pan, octave) = (knobs["gain", 1], knobs["pan"], (int)knobs["octave"]);
        // An empty bar still counts as a bar. It has no steps, so the note before it sounds on
        // through it.
        bars = [.. sides[1].Split('|').Select(Words)];
    }

    public Instrument Instrument { get; }
    public float Gain { get; }

    /// <summary>-1 is left and 1 is right.</summary>
    public float Pan { get; }

    public int Bars => bars.Length;

    /// <summary>Repeats the line for as many bars as there are chords.</summary>
    public IEnumerable<Note> Play(int firstBar, IReadOnlyList<int[]> chords)
    {
        // The words of a bar share it evenly: four start at 0, 0.25, 0.5 and 0.75.
        var steps = chords.SelectMany((chord, bar) => bars[bar % Bars].Select((word, step) =>
            (Word: word, Chord: chord, Start: firstBar + bar + (float)step / bars[bar % Bars].Length, IsOffBeat: step % 2 == 1)))
                .ToList();

        foreach (var (index, step) in steps.Index())
        {
            // A "-" prolongs the note before it, while a "." ends it. In "C4 - . E4" the C lasts
            // half a bar and the E a quarter. The last note stops where the section ends.
            var next = steps.FindIndex(index + 1, later => later.Word != "-");
            var end = next < 0 ? firstBar + chords.Count : steps[next].Start;
            foreach (var pitch in PitchesOf(step.Word, step.Chord))
                yield return new(this, step.Start, end - step.Start, pitch + 12 * octave, step.IsOffBeat ? OffBeatAccent : 1);
        }
    }

    static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Digits climb the chord's first three tones, an octave higher after every third: "5" over C
    /// major is 60 + 4 + 12 = 76. A seventh is reached only by "*", which sounds the whole chord.
    /// </summary>
    IEnumerable<int> PitchesOf(string word, int[] chord) => word switch
    {
        "." or "-" => [],
        "x" => [MiddleC],
        "*" => chord.Select(tone => MiddleC + tone),
        [>= '1' and <= '9' and var digit] => [MiddleC + chord[(digit - '1') % 3] + (digit - '1') / 3 * 12],
        _ => word.Split('+').Select(name => Pitches.Note(name, line)),
    };
}
