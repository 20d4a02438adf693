using System.Collections.Concurrent;

namespace Stackory.Content.Sound;

/// <summary>Layers that sound together. Each distinct note is synthesised once.</summary>
sealed class Instrument(List<Layer> layers)
{
    readonly ConcurrentDictionary<(float Pitch, float Held), float[]> notes = [];

    /// <summary>An unindented name, then an indented line for each layer.</summary>
    public static Dictionary<string, Instrument> ReadAll(SourceFile file)
    {
        Dictionary<string, Instrument> instruments = [];
        List<Layer>? layers = null;
        foreach (var line in file.Lines)
        {
            if (line.Text[0] != ' ') instruments[line.Text] = new(layers = []);
            else (layers ?? throw line.Error("a layer belongs under an instrument's name")).Add(new(line));
        }
        return instruments;
    }

    /// <param name="pitch">In semitones, with middle C at 60.</param>
    public float[] Play(float pitch, float held) => notes.GetOrAdd((pitch, held), _ =>
    {
        var samples = new float[(int)(layers.Max(layer => layer.Length(held)) * Synth.SampleRate) + 1];
        foreach (var layer in layers) layer.AddTo(samples, 440 * MathF.Pow(2, (pitch - 69) / 12), held);
        return samples;
    });
}
