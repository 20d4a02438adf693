using System.Text.RegularExpressions;

namespace Stackory.Content.Sound;

/// <summary>Reads the names of notes and chords, as semitones with middle C at 60.</summary>
static partial class Pitches
{
    static readonly Dictionary<string, int[]> Chords = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
    };

    [GeneratedRegex("^([A-G])([#b]?)(.*)$")]
    private static partial Regex Name { get; }

    /// <summary>Like "C4", "F#5" or "Bb3".</summary>
    public static int Note(string word, SourceLine line) => Split(word) is var (root, rest) && int.TryParse(rest, out var octave)
        ? root + 12 * (octave + 1)
        : throw line.Error($"'{word}' is not a note");

    /// <summary>Like "C", "Am" or "Fmaj7". Roots lie from the G below C to the F sharp above, to keep changes close.</summary>
    public static int[] Chord(string word, SourceLine line) =>
        Split(word) is var (root, kind) && Chords.TryGetValue(kind, out var steps)
            ? Array.ConvertAll(steps, step => step + (root > 6 ? root - 12 : root))
            : throw line.Error($"'{word}' is not a chord");

    static (int Root, string Suffix)? Split(string word) => Name.Match(word) is { Success: true, Groups: var parts }
        ? ("C D EF G A B".IndexOf(parts[1].Value[0]) + parts[2].Value switch { "#" => 1, "b" => -1, _ => 0 }, parts[3].Value)
        : null;
}
