/*
 * Runs the fuzzer over as many files as --files asks for, 100,000 by default, and reports its
 * failures; the same count feeds it the same seeds again.
 */
using System.CommandLine;

namespace Stackory.Dev;

/// <summary>Runs the <see cref="SaveFuzzer"/>.</summary>
public static class FuzzCommand
{
    public static Command Create()
    {
        var files = new Option<int>("--files") { DefaultValueFactory = _ => 100_000 };
        var command = new Command("fuzz-saves", "Loads damaged save files of every format.") { files };
        command.SetAction(given =>
        {
            var count = given.GetValue(files);
            return Figures.Report("files", count, "failures", SaveFuzzer.Fuzz(count));
        });
        return command;
    }
}
