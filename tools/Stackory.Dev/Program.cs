using System.CommandLine;

var commands = new RootCommand("Stackory's development tools.")
{
};
return commands.Parse(args).Invoke();
