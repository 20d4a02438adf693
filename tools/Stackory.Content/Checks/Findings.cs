using System.Text.Json;

namespace Stackory.Content.Checks;

/// <summary>A finding at a place in the sources, worded so that builds and editors can jump to it.</summary>
public sealed record Problem(string File, int Line, int Column, string Text)
{
    public Problem(SourceFile file, int line, string text) : this(file.Path, line, 1, text) { }

    public string AsError => $"{File}({Line},{Column}): error CONTENT: {Text}";

    public override string ToString() => $"{File}({Line},{Column}): {Text}";
}

/// <summary>
/// One finding, with the cell of the first block at fault when it is about a layout's blocks, or the setting at fault, such
/// as a plan's "height".
/// </summary>
public sealed record Finding(string Subject, string Text, Vec3Int? Cell = null, string? Setting = null)
{
    public override string ToString() => $"{Subject}: {Text}";
}

/// <summary>Collects what is wrong with the content, each finding under the name of what was being examined.</summary>
public sealed class Findings
{
    readonly List<Finding> all = [];
    string subject = "";

    public IEnumerable<string> All => Located.Select(finding => finding.ToString()).Distinct();

    public IEnumerable<Finding> Located => all.Distinct();

    /// <summary>Runs some checks. Content too broken for them to finish is a finding as well, and the other checks go on.</summary>
    public void Examine(string name, Action checks)
    {
        var outer = subject;
        subject = name;
        try
        {
            checks();
        }
        catch (Exception failure) when (failure is IOException or JsonException or KeyNotFoundException or IndexOutOfRangeException
                                            or InvalidDataException or FormatException)
        {
            Add(failure.Message);
        }
        subject = outer;
    }

    public void Add(string problem, Vec3Int? cell = null, string? setting = null) => all.Add(new(subject, problem, cell, setting));

    /// <summary>Returns whether the rule holds.</summary>
    public bool Require(bool holds, string problem, Vec3Int? cell = null, string? setting = null)
    {
        if (!holds) Add(problem, cell, setting);
        return holds;
    }

    public void ForEach<T>(IEnumerable<T> offenders, Func<T, string> describe)
    {
        foreach (var offender in offenders) Add(describe(offender));
    }

    /// <summary>One finding for all the blocks of a layout that break a rule.</summary>
    public void ForBlocks(IEnumerable<BlockType> offenders, string problem)
    {
        if (offenders.ToList() is [var first, ..] blocks)
            Add($"{problem} ({blocks.Count}, the first at {first.x}, {first.y}, {first.z})", new(first.x, first.y, first.z));
    }
}
