/*
 * Gathers the development commands under one root, runs the one that the arguments name and
 * returns its exit code; a command can be reached only when listed here.
 */
using System.CommandLine;
using Stackory.Dev;

var commands = new RootCommand("Stackory's development tools.")
{
    PreviewCommand.Create(),
    FloorPreviewCommand.Create(),
    ContentCommand.Create(),
    TryOutCommands.PlayPlan(),
    TryOutCommands.ShowCharacter(),
    ShotsCommand.Create(),
    LayoutCommand.Create(),
    BenchCommand.Create(),
    LoadingBenchmark.ColdStartCommand(),
    FuzzCommand.Create(),
    PlaythroughCommand.Create(),
    SoakCommand.Create(),
    PublishCommand.Create(),
    SmokeCommand.Create(),
};
return commands.Parse(args).Invoke();
