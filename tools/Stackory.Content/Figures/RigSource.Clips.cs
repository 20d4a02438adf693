/*
 * Reads the clips of a rig. The constructor calls ReadClip for a "clip" line and AddTracks for
 * each indented line after it, which extends the latest clip. A clip's length and looping must be
 * known by then, because ReadKeys spaces, checks and wraps the keys by them.
 */
using Stackory.Content.Art;

namespace Stackory.Content.Figures;

public sealed partial class RigSource
{
    static readonly string[] Motions = ["move", "turn", "grow"];

    static Clip ReadClip(Instruction step)
    {
        var clip = new Clip(step[0].Split(','), Layer: 0, step.Number(1), Loops: true, []);
        if (clip.Seconds <= 0) throw step.Error("a clip must take some time");
        foreach (var option in step.Words[3..])
            clip = option.Split('=') switch
            {
                ["once"] => clip with { Loops = false },
                ["layer", var layer] => clip with { Layer = (int)step.Number(layer) },
                ["signal", var signal] => clip with { Signal = signal },
                _ => throw step.Error($"'{option}' is not an option"),
            };
        return clip;
    }

    /// <summary>Reads "parts motion.axes keys", such as "arm_l,leg_r turn.x 30 -30".</summary>
    void AddTracks(Instruction step)
    {
        if (clips is not [.., var clip]) throw step.Error("expected a clip to begin above");
        if (step[0].Split('.') is not [var motion, var axes] || !Motions.Contains(motion) || !axes.All("xyz".Contains))
            throw step.Error($"'{step[0]}' is not a motion such as turn.x");

        var keys = ReadKeys(step, clip, unit: motion == "move" ? 1 / BoxModel.PixelsPerUnit : 1);
        // Each part is paired with each axis, so two parts with "turn.xz" give four tracks on the
        // same keys. Channels run in threes in the order of Motions: turn.y is 1 * 3 + 1 = 4.
        var tracks =
            from part in step.Verb.Split(',')
            from axis in axes
            select new Track(FindJoint(step, part), (Channel)(Motions.IndexOf(motion) * 3 + axis - 'x'), keys);
        clips[^1] = clip with { Tracks = [.. clip.Tracks, .. tracks] };
    }

    static Vec2[] ReadKeys(Instruction step, Clip clip, float unit)
    {
        var words = step.Words[2..];
        if (words is []) throw step.Error("expected some keys");

        // In 2 seconds, four looping keys fall at 0, 0.5, 1 and 1.5, leaving time to return to the
        // first; three keys played once fall at 0, 1 and 2. The Max avoids dividing by zero for a
        // single key.
        var spacing = clip.Seconds / Math.Max(1, clip.Loops ? words.Length : words.Length - 1);
        Vec2[] keys = [.. words.Select((word, i) => word.Split(':') is [var time, var value]
            ? new Vec2(step.Number(time), step.Number(value) * unit)
            : new Vec2(i * spacing, step.Number(word) * unit))];
        if (keys.Zip(keys[1..]).Any(pair => pair.First.X >= pair.Second.X) || keys[^1].X > clip.Seconds)
            throw step.Error("the keys must follow one another within the clip");

        // A loop runs on from its last key into its first.
        var lap = new Vec2(clip.Seconds, 0);
        // With keys at 0 and 1.5 in a 2 second loop, copies at -0.5 and 2 give every moment a key
        // on both sides.
        return clip.Loops ? [keys[^1] - lap, .. keys, keys[0] + lap] : keys;
    }
}
