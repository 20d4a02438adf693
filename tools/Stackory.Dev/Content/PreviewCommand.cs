/*
 * Renders built mesh files, all with the same texture, into a contact sheet. Patterns and texture
 * are paths relative to the built content folder, given without their extensions. The texture is
 * read once, while each mesh is loaded as its cell is made.
 */
using System.CommandLine;
using Stackory.Content;
using Stackory.Content.Art;

namespace Stackory.Dev;

/// <summary>Writes a contact sheet of built meshes.</summary>
public static class PreviewCommand
{
    public static Command Create()
    {
        var meshes = new Argument<string[]>("meshes")
        {
            Description = "Such as Models/Blocks/sofa_*",
            Arity = ArgumentArity.OneOrMore,
        };
        var texture = new Option<string>("--texture") { DefaultValueFactory = _ => "Textures/blocks" };
        var sheet = new ContactSheet(cellSize: 160, Preview.FrontYaw);

        var command = new Command("preview", "Draws built meshes into one picture.")
        {
            meshes, texture, sheet.Size, sheet.Yaw, sheet.Output,
        };
        command.SetAction(given =>
        {
            var built = Workspace.Locate().Built;
            var picture = Picture.FromPng(File.ReadAllBytes(Path.Combine(built, given.GetValue(texture) + ".png")));
            // Files are sorted within each pattern, and the patterns keep the order in which they
            // were given. A mesh that matches two patterns is drawn twice.
            var cells = given.GetRequiredValue(meshes)
                .SelectMany(pattern => Directory.EnumerateFiles(built, pattern + ".mesh").Order(StringComparer.Ordinal))
                .Select(file => Cell(file, picture, given.GetValue(sheet.Size), given.GetValue(sheet.Yaw)));
            return sheet.Write(given, "meshes", [.. cells]);
        });
        return command;
    }

    /// <summary>
    /// The caption's number is the triangle count, at three indices each: 36 indices give 12.
    /// </summary>
    static (string, Picture) Cell(string file, Picture texture, int size, float yaw)
    {
        var mesh = Mesh.Read(File.ReadAllBytes(file));
        return ($"{Path.GetFileNameWithoutExtension(file)} ({mesh.Indices.Length / 3})", Preview.Draw(mesh, texture, size, yaw));
    }
}
