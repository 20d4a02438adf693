/*
 * Builds the publish command, which makes one self-contained folder of the game per chosen
 * platform. Each folder goes through Publish in a fixed order: the old folder is deleted, dotnet
 * compiles into it, files of no use to players are removed, then content and licences are added,
 * and for macOS a bundle is made last. The intermediate build output lives in a temporary folder
 * that is deleted whatever the outcome.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Stackory.Dev;

/// <summary>Makes the folders that players get: the program with its runtime, content, settings and licences.</summary>
public static class PublishCommand
{
    static readonly string[] Platforms = ["linux-x64", "win-x64", "osx-arm64", "osx-x64"];

    // Debug symbols, and the runtime's helpers for debuggers and dumps.
    static readonly string[] NotForPlayers = ["*.pdb", "createdump*", "*mscordaccore*", "*mscordbi*", "*.DiaSymReader.*"];

    const string DesktopIcon = "Textures/app_icon.png";

    static string Content => AssetStore.Locate().Folder;

    /// <summary>
    /// The parent of the content folder, and InRepository goes one level further up. With content
    /// in repo/artifacts/content this is repo/artifacts, and InRepository("content/fonts") gives
    /// repo/content/fonts.
    /// </summary>
    static string Artifacts => Path.GetFullPath(Path.Combine(Content, ".."));

    public static Command Create()
    {
        var platforms = Plugins.Choice("platforms", Platforms);
        var output = new Option<DirectoryInfo>("--output") { Description = "Where the folders go, instead of artifacts/publish." };
        var command = new Command("publish", "Makes a self-contained folder of the game for each platform.") { platforms, output };
        command.SetAction(given =>
        {
            var place = given.GetValue(output)?.FullName ?? Path.Combine(Artifacts, "publish");
            var chosen = Platforms.Where(platform => given.Chose(platforms, platform)).ToList();
            // A lazy query: the builds run one after another while the failure list in the next
            // statement is filled, so enumerating it twice would build everything twice.
            var failures = chosen.Where(platform => !Publish(platform, Path.Combine(place, $"Stackory-{platform}")));
            return Figures.Report("folders", chosen.Count, "failures", [.. failures.Select(failed => $"{failed} was not built")]);
        });
        return command;
    }

    /// <summary>Returns whether it was built.</summary>
    public static bool Publish(string platform, string folder)
    {
        // CopyFolder cannot overwrite, and leftovers of an earlier build would otherwise ship with
        // the new one.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);

        // Restoring for another platform would spoil the everyday build, so this one gets a place of its own.
        var workshop = Directory.CreateTempSubdirectory("stackory-publish-");
        try
        {
            if (!Compile(platform, folder, workshop.FullName)) return false;
            // Only the top level of the folder is searched, and content is copied afterwards, so
            // these patterns cannot remove a content file.
            foreach (var file in NotForPlayers.SelectMany(pattern => Directory.GetFiles(folder, pattern))) File.Delete(file);
            CopyFolder(Content, Path.Combine(folder, "content"));
            // The restore listing lies in the workshop, so this has to run before the finally
            // block deletes it.
            Licences.Collect(
                folder,
                restoreListing: Path.Combine(workshop.FullName, "obj", "Stackory.Desktop", "project.assets.json"),
                fonts: InRepository("content/fonts"));
            Console.Error.WriteLine(folder);
            if (platform.StartsWith("osx", StringComparison.Ordinal))
                Console.Error.WriteLine(MacBundle.Make(folder, Path.Combine(Content, DesktopIcon)));
            return true;
        }
        finally
        {
            workshop.Delete(recursive: true);
        }
    }

    static bool Compile(string platform, string folder, string workshop)
    {
        using var dotnet = Process.Start("dotnet",
        [
            "publish", InRepository("src/Stackory.Desktop"), "--configuration", "Release", "--runtime", platform, "--self-contained",
            "--output", folder, "--artifacts-path", workshop, "-property:DebugType=none", "--verbosity", "quiet", "--nologo",
        ]);
        dotnet.WaitForExit();
        return dotnet.ExitCode == 0;
    }

    static string InRepository(string path) => Path.GetFullPath(Path.Combine(Artifacts, "..", path));

    /// <summary>
    /// Copies the whole tree, empty folders included. File.Copy throws when a target file already
    /// exists.
    /// </summary>
    internal static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var inner in Directory.GetDirectories(from)) CopyFolder(inner, Path.Combine(to, Path.GetFileName(inner)));
    }
}
