using Stackory.Content.Art;

namespace Stackory.Content.Figures;

/// <summary>A .rig file: the parts of one kind of figure, and its clips. docs/art.md lists the instructions.</summary>
public sealed partial class RigSource
{
    readonly List<Joint> joints = [];
    readonly List<Clip> clips = [];

    /// <summary>A part of the rig. It also shows the solids of <paramref name="Shared"/>, mirrored if it lies left.</summary>
    public sealed record Joint(string Name, int Parent, Vec3 Pivot, string? Shared);

    public RigSource(SourceFile file)
    {
        foreach (var line in file.Lines)
        {
            var step = new Instruction(line, line.Words);
            if (line.Text[0] == ' ') AddTracks(step);
            else if (step.Verb == "clip") clips.Add(ReadClip(step));
            else if (step.Verb == "part") joints.Add(ReadJoint(step));
            else if (step.Verb == "textures") TextureFolder = step[0];
            else if (step.Verb == "portrait") Portrait = (step[0], step.Number(1));
            else if (step.Verb == "shaded") IsShaded = true;
            else throw step.Error($"rigs have no instruction '{step.Verb}'");
        }
        Rig = new(
            [.. joints.Select(joint => new RigPart(joint.Name, joint.Parent, joint.Pivot - PivotOf(joint.Parent)))], [.. clips]);
    }

    public Rig Rig { get; }

    public IReadOnlyList<Joint> Joints => joints;

    public string TextureFolder { get; } = "Textures/Figures";

    /// <summary>The pose in which portraits are drawn.</summary>
    public (string Trigger, float Seconds) Portrait { get; } = ("", 0);

    /// <summary>Light and shade are painted on, for a figure that is shown unlit.</summary>
    public bool IsShaded { get; }

    Vec3 PivotOf(int joint) => joint < 0 ? Vec3.Zero : joints[joint].Pivot;

    Joint ReadJoint(Instruction step) => new(
        step[0], step[1] == "-" ? -1 : FindJoint(step, step[1]),
        step.Point(2) / BoxModel.PixelsPerUnit, step.Count > 5 ? step[5] : null);

    int FindJoint(Instruction step, string name) =>
        joints.FindIndex(joint => joint.Name == name) is >= 0 and var index
            ? index
            : throw step.Error($"there is no part '{name}' above");
}
