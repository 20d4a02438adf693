/*
 * Runs the content checks on the located workspace and reports each problem as a line of text, so
 * that a single problem makes the exit code 1.
 */
using System.CommandLine;
using Stackory.Content;
using Stackory.Content.Checks;

namespace Stackory.Dev;

/// <summary>Checks every rule that the content must keep.</summary>
public static class ContentCommand
{
    public static Command Create()
    {
        var command = new Command("check-content", "Checks the built content against everything that the game expects of it.");
        command.SetAction(_ => Figures.Report("problems", [.. ContentChecks.Problems(Workspace.Locate()).Select(problem => $"{problem}")]));
        return command;
    }
}
