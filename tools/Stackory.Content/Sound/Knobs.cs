/*
 * Reads words as alternating names and numbers, refusing names outside the caller's list, and
 * answers with a fallback for a name that the line leaves out.
 */
namespace Stackory.Content.Sound;

/// <summary>The "name value" pairs of one line of a sound source.</summary>
sealed class Knobs
{
    readonly Dictionary<string, float> values = [];

    public Knobs(SourceLine line, ReadOnlySpan<string> words, params ReadOnlySpan<string> known)
    {
        for (var i = 0; i < words.Length; i += 2)
        {
            if (!known.Contains(words[i])) throw line.Error($"'{words[i]}' is not one of: {string.Join(", ", known)}");
            // A repeated name keeps its last value, and a last name without a number is an error.
            values[words[i]] = line.ParseNumber(i + 1 < words.Length ? words[i + 1] : "");
        }
    }

    public float this[string name, float fallback = 0] => values.GetValueOrDefault(name, fallback);
}
