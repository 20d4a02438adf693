using System.CommandLine;

var commands = new RootCommand("Stackory's development tools.")
{
    Stackory.Content.Art.PreviewCommand.Create(),
    Stackory.Content.Checks.ContentChecks.Command(),
    Stackory.Dev.ShotsCommand.Create(),
    Stackory.Dev.LayoutCommand.Create(),
    Stackory.Dev.BenchCommand.Create(),
    Stackory.Dev.LoadingBenchmark.ColdStartCommand(),
    Stackory.Dev.SaveFuzzer.Command(),
    Stackory.Dev.Playthrough.Command(),
    Stackory.Dev.SoakCommand.Create(),
    Stackory.Dev.PublishCommand.Create(),
};
return commands.Parse(args).Invoke();
