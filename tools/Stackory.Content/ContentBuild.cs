using System.Security.Cryptography;
using System.Text;

namespace Stackory.Content;

/// <summary>Runs the steps whose sources have changed since they last ran.</summary>
public static class ContentBuild
{
    static readonly ContentStep[] Steps =
    [
        new Blocks.BlocksStep(),
        new Blocks.PaintingsStep(),
        new Figures.FiguresStep(),
        new Scenery.SceneryStep(),
        new Sound.SoundStep(),
        new Texts.TextsStep(),
        new Floors.FloorsStep(),
        new Sprites.SpriteStep(),
        new CopyStep("economy", ""),
        new CopyStep("consent", ""),
        new CopyStep("documents", "Documents"),
        new CopyStep("fonts", "Fonts"),
        new CopyStep("shaders", "Shaders"),
    ];

    /// <summary>Returns the exit code, after printing each step's first mistake.</summary>
    public static int Run(Workspace workspace)
    {
        Directory.CreateDirectory(workspace.Built);
        var mistakes = Steps.AsParallel().Select(step => TryRun(step, workspace)).OfType<ContentException>().ToList();
        foreach (var mistake in mistakes) Console.Error.WriteLine(mistake.Message);
        return mistakes.Count == 0 ? 0 : 1;
    }

    static ContentException? TryRun(ContentStep step, Workspace workspace)
    {
        try
        {
            RunIfStale(step, workspace);
            return null;
        }
        catch (ContentException mistake)
        {
            return mistake;
        }
        catch (AggregateException errors) when (errors.Flatten().InnerException is ContentException mistake)
        {
            return mistake;
        }
    }

    // A step's record holds the fingerprint of what it was built from, then the files that it wrote.
    static void RunIfStale(ContentStep step, Workspace workspace)
    {
        var record = Path.Combine(Directory.CreateDirectory(workspace.Built + "-records").FullName, step.Name);
        var fingerprint = Fingerprint(step, workspace);
        if (File.Exists(record) && File.ReadAllLines(record) is [var earlier, .. var files])
        {
            var paths = files.Select(file => Path.Combine(workspace.Built, file)).ToList();
            if (earlier == fingerprint && paths.All(File.Exists)) return;
            File.Delete(record);
            foreach (var path in paths.Where(File.Exists)) File.Delete(path);
        }

        var output = new ContentOutput(workspace.Built);
        step.Build(workspace, output);
        File.WriteAllLines(record, output.Written.Prepend(fingerprint));
    }

    static string Fingerprint(ContentStep step, Workspace workspace)
    {
        var sources = step.Folders.SelectMany(folder => workspace.SourcesIn(folder)).Select(file => file.Path);
        var files = sources.Concat(workspace.CodeIn("tools/Stackory.Content"));
        var listing = string.Join('\n', files.Select(path => $"{path} {File.GetLastWriteTimeUtc(path).Ticks}"));
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(listing)));
    }
}
