using System.CommandLine;

var commands = new RootCommand("Stackory's development tools.")
{
    Stackory.Content.Art.PreviewCommand.Create(),
    Stackory.Content.Checks.ContentChecks.Command(),
};
return commands.Parse(args).Invoke();
