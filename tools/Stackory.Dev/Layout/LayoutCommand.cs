/*
 * Tours the chosen screen groups and turns what the layout check finds into a report and an exit
 * code. Check is lazy: each screen is examined as the tour yields it, because the layout check
 * reads only what is showing at that moment.
 */
using System.CommandLine;

namespace Stackory.Dev;

/// <summary>Opens every screen in every language and checks its layout.</summary>
public static class LayoutCommand
{
    public static IReadOnlyList<ScreenGroup> Groups => Plugins.All<ScreenGroup>();

    public static Command Create()
    {
        var names = Plugins.Choice("groups", Groups.Select(group => group.Name));
        var command = new Command("check-layout", "Checks that every text can be read and every button pressed.") { names };
        command.SetAction(given =>
        {
            // The list makes the tour run once; counting and then flattening a lazy query would
            // run it twice.
            var screens = Groups.Where(group => given.Chose(names, group.Name)).SelectMany(Check).ToList();
            return Figures.Report("screens", screens.Count, "problems", [.. screens.SelectMany(problems => problems)]);
        });
        return command;
    }

    /// <summary>The problems of each of a group's screens, language by language.</summary>
    public static IEnumerable<List<string>> Check(ScreenGroup group) =>
        from language in ScreenGroup.Languages
        from screen in @group.Tour(language)
        select LayoutCheck.Problems().ConvertAll(problem => $"{@group.Name}-{screen}-{language}: {problem}");
}
