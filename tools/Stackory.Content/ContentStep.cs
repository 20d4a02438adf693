namespace Stackory.Content;

/// <summary>Turns one kind of source into what the game loads. Steps run side by side and never read each other's output.</summary>
public abstract class ContentStep
{
    /// <summary>The folders under content/ that the step reads. It runs again when they or this tool's code change.</summary>
    public abstract string[] Folders { get; }

    public virtual string Name => GetType().Name;

    public abstract void Build(Workspace workspace, ContentOutput output);
}

/// <summary>Copies a folder of sources that need no building.</summary>
public sealed class CopyStep(string folder, string builtFolder) : ContentStep
{
    public override string[] Folders => [folder];

    public override string Name => $"Copy-{folder}";

    public override void Build(Workspace workspace, ContentOutput output)
    {
        foreach (var file in workspace.SourcesIn(folder))
        {
            var name = Path.GetRelativePath(Path.Combine(workspace.Sources, folder), file.Path);
            output.Write(Path.Combine(builtFolder, name), File.ReadAllBytes(file.Path));
        }
    }
}
