using System.Text;
using static Stackory.Game.Foundation.Localization.Lang;

namespace Stackory.Game.Foundation;

public static partial class LocalizationHelper
{
    // The two lines that change with every floor append their numbers by themselves: in the holes of an interpolated text they
    // would be boxed until the code has been optimised, which a game that has built a few dozen floors has not.

    /// <summary>The line under the progress bar: "12 FLOORS TO THE CLOUDS".</summary>
    public static StringBuilder GetMilestoneFloorsLeftText(int floors, int milestoneId)
    {
        var phrase = Begin();
        if (language is SPANISH or POLISH) phrase.Append(Plural("left", floors)).Append(' ');
        var until = language switch
        {
            POLISH => lang["do"],
            ITALIAN or PORTUGESE => Plural("left_until", floors),
            _ => lang["left_until"],
        };
        var goal = language is ENGLISH or INDONESIAN ? lang.GetMilestoneName(milestoneId) : Case("milestones", milestoneId);
        return phrase.Append(floors).Append(' ').Append(FloorWord(floors)).Append(' ').Append(until).Append(' ').Append(goal);
    }

    /// <summary>The bubble over the next landmark: "5 TO GO".</summary>
    public static StringBuilder GetLandmarkFloorsLeftText(int floors) => language switch
    {
        RUSSIAN or UKRAINIAN => Begin().Append(lang["also"]).Append(' ').Append(floors),
        SPANISH => Begin().Append(floors).Append(' ').Append(lang["also"]),
        POLISH => Begin().Append(lang["left_small"]).Append(' ').Append(floors),
        _ => Begin().Append(floors).Append(' ').Append(lang["left"]),
    };

    public static StringBuilder GetMilestoneReachedPhrase(int milestoneId)
    {
        var name = lang.GetMilestoneName(milestoneId);
        return Exclaim(language switch
        {
            SPANISH when milestoneId is Milestones.CLOUDS or Milestones.MOON_ORBIT =>
                Begin().Append($"{name} {lang["reached_plural"]}"),
            ENGLISH or SPANISH => Begin().Append($"{name} {lang["reached"]}"),
            INDONESIAN or PORTUGESE => Begin().Append($"{lang["reached"]} {name}"),
            FRENCH => Begin().Append(Case("reached_milestones", milestoneId)),
            ITALIAN => Begin().Append(Case("reached", milestoneId)),
            _ => Begin().Append($"{lang["reached"]} {Case("milestones", milestoneId)}"),
        });
    }

    /// <summary>The reminder's sentence: "Just 12 more floors to the clouds!"</summary>
    public static string GetLeftUntilMilestonePhrase(int floors, int milestoneId)
    {
        var word = FloorWord(floors).ToLowerInvariant();
        var isPlainName = language is ENGLISH or SPANISH or INDONESIAN or PORTUGESE;
        var goal = (isPlainName ? lang.GetMilestoneName(milestoneId) : Case("milestones", milestoneId)).ToLowerInvariant();
        if (milestoneId is Milestones.MOON or Milestones.MARS) goal = CapitaliseLastWord(goal);
        object[] pieces = language switch
        {
            SPANISH => [floors, word, goal, Plural("left", floors).ToLowerInvariant()],
            POLISH => [Plural("left", floors).ToLowerInvariant().ToFirstUpperThenLower(), floors, word, goal],
            INDONESIAN => [floors, goal],
            ITALIAN => [floors, word, Plural("left_until", floors).ToLowerInvariant(), goal],
            _ => [floors, word, goal],
        };
        return string.Format(lang["floors_until"], pieces);
    }

    // In lower case the Moon and Mars read as "month" and "March" in some languages.
    static string CapitaliseLastWord(string name)
    {
        var start = name.LastIndexOf(Localization.SPACE) + 1;
        return name[..start] + name[start..].ToFirstUpperThenLower();
    }
}
