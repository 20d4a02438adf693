using System.CommandLine;
using Stackory.Content;
using Stackory.Content.Art;

var build = new Command("build", "Builds whatever has changed in content/ into artifacts/content/.");
build.SetAction(_ => ContentBuild.Run(Workspace.Locate()));

return new RootCommand("Builds and checks the game's content.") { build, PreviewCommand.Create() }.Parse(args).Invoke();
