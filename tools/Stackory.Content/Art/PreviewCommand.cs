/*
 * Declares the command's arguments and the action behind them, which finds the built meshes, draws
 * each with one shared texture and writes them to a single sheet.
 */
using System.CommandLine;

namespace Stackory.Content.Art;

/// <summary>The "preview" command: a contact sheet of built meshes.</summary>
public static class PreviewCommand
{
    const int SheetWidth = 1600;

    public static Command Create()
    {
        var meshes = new Argument<string[]>("meshes") { Description = "Such as Models/Blocks/sofa_*", Arity = ArgumentArity.OneOrMore };
        var texture = new Option<string>("--texture") { Description = "Their texture", DefaultValueFactory = _ => "Textures/blocks" };
        var size = new Option<int>("--size") { Description = "The pixels across each mesh", DefaultValueFactory = _ => 160 };
        var yaw = new Option<float>("--yaw") { Description = "0 looks along +z, 90 along +x", DefaultValueFactory = _ => Preview.FrontYaw };
        var output = new Option<string>("--out") { Description = "The picture to write", DefaultValueFactory = _ => "artifacts/preview.png" };

        var command = new Command("preview", "Draws built meshes into one picture.") { meshes, texture, size, yaw, output };
        command.SetAction(given =>
        {
            var workspace = Workspace.Locate();
            var picture = Picture.FromPng(File.ReadAllBytes(Path.Combine(workspace.Built, given.GetValue(texture) + ".png")));
            // Patterns keep the order they were given in, and the files of each are sorted because
            // the file system promises no order. A mesh that matches two patterns appears twice.
            // ToList makes the drawing happen once, though the cells are used repeatedly below.
            var cells = given.GetRequiredValue(meshes)
                .SelectMany(pattern => Directory.EnumerateFiles(workspace.Built, pattern + ".mesh").Order(StringComparer.Ordinal))
                .Select(file => Cell(file, picture, given.GetValue(size), given.GetValue(yaw))).ToList();
            Console.WriteLine($"meshes: {cells.Count}");
            // Finding nothing must end here with exit code 1, since Clamp below throws when its
            // upper limit is under 1.
            if (cells.Count == 0) return 1;

            // The default size gives 1600 / 160 = 10 columns, or fewer if there are fewer meshes;
            // a size above 1600 gives 0, which is raised to 1.
            var columns = Math.Clamp(SheetWidth / given.GetValue(size), 1, cells.Count);
            File.WriteAllBytes(given.GetRequiredValue(output), Preview.Sheet(workspace, cells, columns));
            return 0;
        });
        return command;
    }

    static (string, Picture) Cell(string file, Picture texture, int size, float yaw)
    {
        var mesh = Mesh.Read(File.ReadAllBytes(file));
        // The number in the label counts triangles, at three indices each.
        return ($"{Path.GetFileNameWithoutExtension(file)} ({mesh.Indices.Length / 3})", Preview.Draw(mesh, texture, size, yaw));
    }
}
