/*
 * Checks how a rig's text becomes parts and animation tracks, and that mistakes name their line.
 * Read writes the text to the test's temporary file and parses it from there.
 */
using Stackory.Content.Figures;

namespace Stackory.Content.Tests;

public sealed class RigSourceTests : IDisposable
{
    const string Parts = "part body - 0 16 0\npart arm body 8 24 0\n";

    readonly SourceFile file = new(Path.GetTempFileName());

    public void Dispose() => File.Delete(file.Path);

    [Fact]
    public void Lengths_are_sixteenths_and_a_loop_runs_from_its_last_key_into_its_first()
    {
        var rig = Read(Parts + "clip Wave 2\n  arm move.z 0.5:16 1.5:-16");
        var track = Assert.Single(rig.Clips[0].Tracks);
        // The arm is stored relative to its parent, part 0: (8 - 0) / 16 and (24 - 16) / 16 both
        // give 0.5.
        Assert.Equal(new RigPart("arm", 0, new(0.5f, 0.5f, 0)), rig.Parts[track.Part]);
        Assert.Equal(Channel.MoveZ, track.Channel);
        // Time 0 lies halfway between the last key, 1.5, and the first of the next round, 2.5, so
        // -1 and 1 meet at 0.
        Assert.Equal([0, 1, 0, -1, 0], ((float[])[0, 0.5f, 1, 1.5f, 2]).Select(track.At));
    }

    [Theory]
    [InlineData("clip A 1\n  leg turn.x 1", "no part 'leg'")]
    [InlineData("clip A 1\n  arm turn.w 1", "not a motion")]
    [InlineData("clip A 1\n  arm turn.x 0.5:1 0.2:0", "follow one another")]
    [InlineData("\n  arm turn.x 1", "expected a clip")]
    public void A_mistake_is_reported_with_its_line_and_cause(string text, string cause)
    {
        var mistake = Assert.Throws<ContentException>(() => Read(Parts + text));
        Assert.Contains("(4)", mistake.Message);
        Assert.Contains(cause, mistake.Message);
    }

    Rig Read(string text)
    {
        File.WriteAllText(file.Path, text);
        return new RigSource(file).Rig;
    }
}
