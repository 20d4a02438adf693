/*
 * Reads the instruments first, because tracks look them up by name, then the pieces from three
 * files, and renders and encodes the clips in parallel. Music and effects give one clip for each
 * piece, block sounds one for each variant.
 */
namespace Stackory.Content.Sound;

/// <summary>Synthesises the music, the effects and the blocks' sounds.</summary>
public sealed class SoundStep : ContentStep
{
    /// <summary>Each variant of a block sound lies this many semitones above the one before.</summary>
    const float VariantStep = 1.5f;

    public override string[] Folders => ["sound"];

    public override void Build(Workspace workspace, ContentOutput output)
    {
        var instruments = Instrument.ReadAll(workspace.Source("sound/instruments.txt"));
        var blocks = Pieces("blocks").SelectMany(Variants).ToList();
        output.Write("Sounds/sounds.txt", string.Join(',', blocks.Select(clip => clip.Name)));

        var music = Pieces("music").Select(piece => (Name: $"Music/{piece.Name}", piece, Transpose: 0f));
        var effects = Pieces("effects").Select(piece => (Name: $"Effects/{piece.Name}", piece, Transpose: 0f));
        // The clips share the instruments, whose cache of notes is a concurrent dictionary for
        // this reason.
        Parallel.ForEach([.. music, .. effects, .. blocks],
            clip => output.Write($"Sounds/{clip.Name}.clip",
                ClipEncoder.Encode(Synth.Render(clip.piece, clip.Transpose), clip.piece.Loops)));

        List<Piece> Pieces(string file) => Piece.ReadAll(workspace.Source($"sound/{file}.txt"), instruments);
    }

    /// <summary>
    /// Three variants of "a" give a1, a2 and a3, raised by 0, 1.5 and 3 semitones. A piece without
    /// "variants" gives no clip.
    /// </summary>
    static IEnumerable<(string Name, Piece piece, float Transpose)> Variants(Piece piece) =>
        Enumerable.Range(0, piece.Variants).Select(i => ($"{piece.Name}{i + 1}", piece, i * VariantStep));
}
