using System.Text.Json;

namespace Stackory.Content.Checks;

/// <summary>Collects what is wrong with the content, each finding under the name of what was being examined.</summary>
public sealed class Findings
{
    readonly List<string> all = [];
    string subject = "";

    public IEnumerable<string> All => all.Distinct();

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

    public void Add(string problem) => all.Add($"{subject}: {problem}");

    /// <summary>Returns whether the rule holds.</summary>
    public bool Require(bool holds, string problem)
    {
        if (!holds) Add(problem);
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
            Add($"{problem} ({blocks.Count}, the first at {first.x}, {first.y}, {first.z})");
    }
}
