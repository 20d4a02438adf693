/*
 * Builds the shots command, which finds the shot groups, offers their names as choices and writes
 * the pictures of the chosen ones as PNG files. Its action opens one offscreen camera for the
 * whole run and lends it to a new Studio for each group. The group's Take then runs the games and
 * saves through that Studio.
 */
using System.CommandLine;

namespace Stackory.Dev;

/// <summary>Writes screenshots from the real renderer.</summary>
public static class ShotsCommand
{
    public static Command Create()
    {
        var groups = Plugins.All<ShotGroup>();
        var folder = new Argument<DirectoryInfo>("folder") { Description = "Where the PNG files go." };
        var names = Plugins.Choice("groups", groups.Select(group => group.Name));
        var width = new Option<int>("--width") { Description = "In pixels.", DefaultValueFactory = _ => 540 };
        var everyLanguage = new Option<bool>("--all-languages") { Description = "Screens in every language, not only in English." };
        var asWindow = new Option<bool>("--as-window") { Description = "At the window's own size and filters, not at twice the size." };

        var command = new Command("shots", "Takes screenshots of the game.") { folder, names, width, everyLanguage, asWindow };
        command.SetAction(given =>
        {
            var target = Directory.CreateDirectory(given.GetRequiredValue(folder).FullName).FullName;
            var pixels = given.GetValue(width);
            // The range keeps just the first language, so English has to stay at the head of the
            // list.
            var languages = given.GetValue(everyLanguage) ? ScreenGroup.Languages : ScreenGroup.Languages[..1];
            // Keeps the proportions of the game's canvas, with any fraction of a pixel cut off.
            var height = (int)(pixels * StackoryGame.CanvasSize.Y / StackoryGame.CanvasSize.X);
            using var camera = new OffscreenCamera(pixels, height, smooth: !given.GetValue(asWindow));
            foreach (var group in groups.Where(group => given.Chose(names, group.Name)))
            {
                var studio = new Studio(camera, target, group.Name) { Languages = languages };
                group.Take(studio);
                Console.WriteLine($"{group.Name}: {studio.Count}");
            }
        });
        return command;
    }
}
