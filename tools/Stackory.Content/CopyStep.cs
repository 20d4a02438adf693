/*
 * Copies each source file's bytes into the built folder, keeping its path below the source folder.
 */
namespace Stackory.Content;

/// <summary>Copies a folder of sources that need no building.</summary>
public sealed class CopyStep(string folder, string builtFolder) : ContentStep
{
    public override string[] Folders => [folder];

    /// <summary>
    /// Build records are filed by step name, so the folder keeps several copy steps apart.
    /// </summary>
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
