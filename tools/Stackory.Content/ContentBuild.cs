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

    /// <summary>Returns the exit code, after printing each step's first mistake, or else every rule that the content breaks.</summary>
    public static int Run(Workspace workspace)
    {
        Directory.CreateDirectory(workspace.Built);
        List<string> mistakes = [.. Steps.AsParallel().Select(step => TryRun(step, workspace)).OfType<ContentException>()
            .Select(mistake => mistake.Message)];
        if (mistakes.Count == 0) mistakes = CheckIfStale(workspace);
        foreach (var mistake in mistakes) Console.Error.WriteLine(mistake);
        return mistakes.Count == 0 ? 0 : 1;
    }

    // The checks read what the steps wrote, and the game's code for what it asks of the texts, so they run after the steps,
    // and again whenever the content or either code changes.
    static List<string> CheckIfStale(Workspace workspace)
    {
        var record = Path.Combine(workspace.Built + "-records", "Checks");
        var fingerprint = Fingerprint(workspace.SourcesIn("").Select(file => file.Path).Concat(workspace.CodeIn("src")), workspace);
        if (File.Exists(record) && File.ReadAllText(record) == fingerprint) return [];

        var problems = Checks.ContentChecks.Problems(workspace);
        if (problems.Count == 0) File.WriteAllText(record, fingerprint);
        else File.Delete(record);
        return problems.ConvertAll(problem => problem.AsError);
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

    static string Fingerprint(ContentStep step, Workspace workspace) =>
        Fingerprint(step.Folders.SelectMany(folder => workspace.SourcesIn(folder)).Select(file => file.Path), workspace);

    static string Fingerprint(IEnumerable<string> sources, Workspace workspace)
    {
        var files = sources.Concat(workspace.CodeIn("tools/Stackory.Content"));
        var listing = string.Join('\n', files.Select(path => $"{path} {File.GetLastWriteTimeUtc(path).Ticks}"));
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(listing)));
    }
}
