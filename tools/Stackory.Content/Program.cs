using System.CommandLine;
using Stackory.Content;
using Stackory.Content.Art;
using Stackory.Content.Floors;

var build = new Command("build", "Builds whatever has changed in content/ into artifacts/content/.");
build.SetAction(_ => ContentBuild.Run(Workspace.Locate()));

return new RootCommand("Builds and checks the game's content.") { build, PreviewCommand.Create(), FloorPreviewCommand.Create() }.Parse(args).Invoke();
