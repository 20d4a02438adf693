namespace Stackory.Content;

/// <summary>Turns one kind of source into what the game loads. Steps run side by side and never read each other's output.</summary>
public abstract class ContentStep
{
    /// <summary>The folders under content/ that the step reads. It runs again when they or this tool's code change.</summary>
    public abstract string[] Folders { get; }

    public virtual string Name => GetType().Name;

    public abstract void Build(Workspace workspace, ContentOutput output);
}
