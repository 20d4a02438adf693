/*
 * Pictures whole towers and arranges them on captioned or plain sheets. Picture opens a game for
 * one stack of floors, frames the tower by its height and returns a square cut of the frame.
 * LayoutShots feeds it one floor at a time, TierShots three floors that differ in palette, and
 * both keep a further game open from which they read the resources.
 */
using SkiaSharp;
using static Stackory.Game.Floors.ResourcesController;

namespace Stackory.Dev;

/// <summary>Contact sheets of floors, each on top of the hall and seen whole.</summary>
public abstract class FloorShots : ShotGroup
{
    /// <summary>A square picture of a tower whose floors above the hall are the given ones.</summary>
    protected static SKBitmap Picture(Studio studio, params (string layout, string palette)[] floors)
    {
        // The floors are added to the saved history, so they stand finished on the hall without
        // being built.
        using var game = TestGame.WithTower(1, edit: save => save.locations[0].floorsHistory.AddRange(
            floors.Select(floor => Towers.Floor(floor.layout, turn: 180, floor.palette))));
        game.Step(2);
        foreach (var canvas in World.Root.FindAll<Canvas>()) canvas.Active = false;

        var (camera, height) = (CameraForwardSmooth.main, Controller.map.height);
        (camera.FieldOfView, camera.Rotation) = (50, Quat.Euler(45, 45, 0));
        // Both the point looked at and the distance grow with the tower. At a height of 10 the
        // camera aims at height 2 from 76 away.
        camera.Position = new Vec3(Footprint.Center, height * 0.4f - 2, Footprint.Center) - camera.Forward * (66 + height);

        using var whole = studio.Capture();
        using var middle = new SKBitmap();
        // Cuts the middle square out of an upright frame: 1000 by 1600 would lose 300 rows above
        // and below. The frame must not be wider than it is high, or the top edge would be
        // negative.
        whole.ExtractSubset(middle, SKRectI.Create(0, (whole.Height - whole.Width) / 2, whole.Width, whole.Width));
        // The subset shares its pixels with the whole frame, which is disposed on return, so the
        // caller gets a copy of its own to keep.
        return middle.Copy();
    }
}

/// <summary>Every layout.</summary>
public sealed class LayoutShots : FloorShots
{
    public override string Name => "layouts";

    public override void Take(Studio studio)
    {
        using var game = TestGame.New();
        var (layouts, tiers) = (LoadFromResources<Layouts>("layouts"), Controller.resources.GetAllTiers());
        var special = LoadFromResources<BonusLayouts>("bonus_floors").floors;
        // Each sheet takes up to four types in the order of the layouts file, and the sheets are
        // numbered from one.
        foreach (var (sheet, types) in layouts.order.Chunk(4).Index())
        {
            // The tiers take turns across a sheet, each in its first palette: with three tiers,
            // the fourth layout would get the first tier again. The count starts anew on every
            // sheet.
            var floors = types.SelectMany(type => layouts.types[type])
                .Select((layout, i) => (layout, $"{tiers[i % tiers.Length]}_1")).ToList();
            studio.SaveSheet($"types-{sheet + 1}", [.. floors.Select(floor => Picture(studio, floor))], columns: 5, cellWidth: 400,
                captions: [.. floors.Select(floor => floor.layout)]);
        }
        studio.SaveSheet("special", [.. special.Select(floor => Picture(studio, (floor.layout, floor.palette)))],
            columns: 5, cellWidth: 400, captions: [.. special.Select(floor => floor.layout)]);
    }
}

/// <summary>Every tier, as a stack of its three palettes.</summary>
public sealed class TierShots : FloorShots
{
    public override string Name => "tiers";

    public override void Take(Studio studio)
    {
        using var game = TestGame.New();
        // Each tier becomes three floors of the same layout, in palettes 1 to 3, so the
        // differences within a stack come from the palette.
        var stacks = Controller.resources.GetAllTiers()
            .Select(tier => Enumerable.Range(1, 3).Select(n => ("homes_1", $"{tier}_{n}")));
        studio.SaveSheet("all", [.. stacks.Select(stack => Picture(studio, [.. stack]))], columns: 4, cellWidth: 480);
    }
}
