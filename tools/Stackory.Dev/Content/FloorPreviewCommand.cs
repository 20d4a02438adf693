/*
 * Renders the floor layouts whose names match the given patterns, one cell for each. Dress pairs a
 * layout with a palette, ToMesh merges its blocks into a single mesh, and the contact sheet
 * receives the drawn pictures. The queries are lazy, so the work happens when the cells are spread
 * into a list for the sheet.
 */
using System.CommandLine;
using System.IO.Enumeration;
using Stackory.Content;
using Stackory.Content.Art;
using Stackory.Content.Blocks;
using Stackory.Content.Checks;

namespace Stackory.Dev;

/// <summary>Writes a contact sheet of layouts without their ceilings, as the game's camera sees them.</summary>
public static class FloorPreviewCommand
{
    const float CameraPitch = 51;

    public static Command Create()
    {
        var names = new Argument<string[]>("layouts") { Description = "Such as farm_*", Arity = ArgumentArity.OneOrMore };
        var sheet = new ContactSheet(cellSize: 660, yaw: 35);

        var command = new Command("preview-floors", "Draws layouts into one picture.")
        {
            names, sheet.Size, sheet.Yaw, sheet.Output,
        };
        command.SetAction(given =>
        {
            var workspace = Workspace.Locate();
            var (catalogue, size, yaw) = (BlockCatalogue.Read(workspace), given.GetValue(sheet.Size), given.GetValue(sheet.Yaw));
            var cells = Dress(BuiltContent.Of(workspace), given.GetRequiredValue(names))
                .Select(floor => (floor.Name, Preview.Draw(ToMesh(floor, catalogue), catalogue.Atlas, size, yaw, CameraPitch)));
            return sheet.Write(given, "floors", [.. cells]);
        });
        return command;
    }

    /// <summary>
    /// The index is taken before the filter, so a floor keeps its palette whichever patterns are
    /// given: the floor at index 7 with 3 palettes gets number 7 % 3 = 1. A floor that matches
    /// several patterns still appears once.
    /// </summary>
    static IEnumerable<DressedFloor> Dress(BuiltContent content, string[] patterns) =>
        from item in content.Floors.Index()
        let floor = item.Item
        where patterns.Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, floor.Layout))
        let palette = content.Palette(floor.Palettes[item.Index % floor.Palettes.Length])
        select new DressedFloor(floor.Layout, content.Layout(floor.Layout), palette, content.Catalogue);

    /// <summary>
    /// A block whose name has no mesh in the catalogue is left out without a message.
    /// </summary>
    static Mesh ToMesh(DressedFloor floor, BlockCatalogue catalogue)
    {
        var mesh = new Mesh();
        foreach (var block in floor.Layout.floor.Concat(floor.Layout.stairs).Concat(floor.Standing))
            if (catalogue.MeshOf(floor.NameOf(block)) is { } model)
                mesh.Append(model, PoseOf(block));
        return mesh;
    }

    /// <summary>
    /// The turn comes before the move, so that a block spins about its own origin; the other way
    /// round it would swing about the origin of the floor.
    /// </summary>
    static Matrix PoseOf(BlockType block) =>
        Matrix.CreateRotationY(float.DegreesToRadians(block.d)) * Matrix.CreateTranslation(DressedFloor.CellOf(block));
}
