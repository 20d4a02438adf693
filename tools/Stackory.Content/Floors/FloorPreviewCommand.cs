/*
 * Draws the built layouts whose names match the given patterns into one picture, for judging
 * floors by eye. Create sets up the command, and its action joins the other methods: Dress pairs
 * each matching layout with a palette, ToMesh turns that into one mesh, and the drawn cells are
 * laid out on a sheet. Layouts and palettes are read from the workspace's built files, so a build
 * has to come before a preview. The exit code is 1 when no layout matches and 0 once the picture
 * is written.
 */
using System.CommandLine;
using System.IO.Enumeration;
using Stackory.Content.Art;
using Stackory.Content.Blocks;
using Stackory.Content.Checks;

namespace Stackory.Content.Floors;

/// <summary>The "preview-floors" command: a contact sheet of layouts without their ceilings, as the game's camera sees them.</summary>
public static class FloorPreviewCommand
{
    const int SheetWidth = 2000;
    const float CameraPitch = 51;

    public static Command Create()
    {
        var names = new Argument<string[]>("layouts") { Description = "Names, such as farm_*", Arity = ArgumentArity.OneOrMore };
        var size = new Option<int>("--size") { Description = "The pixels across each floor", DefaultValueFactory = _ => 660 };
        var yaw = new Option<float>("--yaw") { Description = "0 looks north, 90 east", DefaultValueFactory = _ => 35 };
        var output = new Option<string>("--out")
        { Description = "The picture to write", DefaultValueFactory = _ => "artifacts/preview.png" };

        var command = new Command("preview-floors", "Draws layouts into one picture.") { names, size, yaw, output };
        command.SetAction(given =>
        {
            var workspace = Workspace.Locate();
            var catalogue = BlockCatalogue.Read(workspace);
            Picture Draw(DressedFloor floor) =>
                Preview.Draw(ToMesh(floor, catalogue), catalogue.Atlas, given.GetValue(size), given.GetValue(yaw), CameraPitch);

            var cells = Dress(new(BuiltContent.FilesIn(workspace.Built)), given.GetRequiredValue(names))
                .Select(floor => (floor.Name, Draw(floor))).ToList();
            Console.WriteLine($"floors: {cells.Count}");
            if (cells.Count == 0) return 1;

            // At 660 pixels this gives 2000 / 660 = 3 columns, or fewer when there are fewer
            // cells. A size above 2000 divides to 0 and is raised to 1. The return on an empty
            // list must stay ahead of this, because Math.Clamp throws when its maximum is below
            // its minimum.
            var columns = Math.Clamp(SheetWidth / given.GetValue(size), 1, cells.Count);
            File.WriteAllBytes(given.GetRequiredValue(output), Preview.Sheet(workspace, cells, columns));
            return 0;
        });
        return command;
    }

    /// <summary>
    /// The index is taken before the patterns filter, so a layout keeps the same palette whichever
    /// others are drawn with it: the floor at index 4 with three palettes gets palette 4 % 3 = 1.
    /// </summary>
    static IEnumerable<DressedFloor> Dress(BuiltContent content, string[] patterns) =>
        from item in content.Floors.Index()
        let floor = item.Item
        where patterns.Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, floor.Layout))
        let palette = content.Palette(floor.Palettes[item.Index % floor.Palettes.Length])
        select new DressedFloor(floor.Layout, content.Layout(floor.Layout), palette, content.Catalogue);

    static Mesh ToMesh(DressedFloor floor, BlockCatalogue catalogue)
    {
        var mesh = new Mesh();
        // Ceilings are left out so that the camera can look into the rooms. A block without a mesh
        // is passed over.
        foreach (var block in floor.Layout.floor.Concat(floor.Layout.stairs).Concat(floor.Standing))
            if (catalogue.MeshOf(floor.NameOf(block)) is { } model)
                mesh.Append(model, PoseOf(block));
        return mesh;
    }

    /// <summary>
    /// The turn comes before the move, so a block spins in its own cell; the other way round it
    /// would swing about the origin of the floor.
    /// </summary>
    static Matrix PoseOf(BlockType block) =>
        Matrix.CreateRotationY(float.DegreesToRadians(block.d)) * Matrix.CreateTranslation(DressedFloor.CellOf(block));
}
