using System.CommandLine;
using Stackory.Content;

var build = new Command("build", "Builds whatever has changed in content/ into artifacts/content/.");
build.SetAction(_ => ContentBuild.Run(Workspace.Locate()));

return new RootCommand("Builds and checks the game's content.") { build }.Parse(args).Invoke();
