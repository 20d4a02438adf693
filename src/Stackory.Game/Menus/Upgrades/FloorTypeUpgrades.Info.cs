/*
 * Writes the selected type's figures into the window. FillInfo is the way in, used when a tab is
 * chosen and when the types are replaced: it fills the name and pictures, the tiers, the outputs
 * and at last the button through UpdateCanUpgrade. The text helpers append to a builder and return
 * it, so that calls can be chained.
 */
using System.Text;

namespace Stackory.Game.Menus;

// The figures of the selected type, each with what the next step adds.
public sealed partial class FloorTypeUpgrades
{
    const string PlainAccent = "#2565F4", EvolveAccent = "#C354DE";

    /// <summary>
    /// One line for each resource the type consumes. Amounts are negated for display: a cost of 5
    /// that falls to 3 reads -5, then -3 in the accent colour.
    /// </summary>
    static StringBuilder Requirements(TypeFloor type, string accent)
    {
        var (text, nextCosts) = (NewText(), type.GetNextCosts());
        foreach (var (resource, amount) in type.costs)
        {
            if (text.Length > 0) text.Append('\n');
            text.Append($"<sprite={resource}>").AppendKMB(-amount).Append(Localization.SPACE);
            // Only a falling cost is shown; an equal or higher one adds nothing. nextCosts must
            // have an entry for each resource in costs.
            if (nextCosts[resource] < amount)
                text.Append($"<color={accent}><sprite=\"coin_icon\" index=1 tint=1>")
                    .AppendKMB(-nextCosts[resource]).Append("</color>");
        }
        // An empty text means that the type has no costs.
        return text.Length > 0 ? text : text.Append(Words.FREE);
    }

    /// <summary>
    /// Shows the step and not the new total: 12 going to 15 reads 12+3. Without a rise only the
    /// present value appears.
    /// </summary>
    static StringBuilder WithGain(StringBuilder text, double now, double next, string accent) => next > now
        ? text.AppendKMB(now).Append($"<color={accent}>+").AppendKMB(next - now).Append("</color>")
        : text.AppendKMB(now);

    void FillInfo(TypeFloor type)
    {
        name.Text = Words.GetTypeName(type.index, false);
        showcase.Sprite = Controller.resources.floorsIcons[type.index].plate;
        icon.Sprite = UIController.GetFloorPreview(type.index);
        FillTiers(type);
        FillOutput(type, type.IsEvolve() ? EvolveAccent : PlainAccent);
        UpdateCanUpgrade();
    }

    void FillTiers(TypeFloor type)
    {
        level.SetText(NewText().Append($"{Words.LEVEL} {type.level}"));
        nextTierLevel.SetText(NewText().Append($"{Words.LVL} {type.nextTierLevel}"));
        (currentTier.Text, nextTier.Text) = (Words.GetTierName(type.tier), Words.GetTierName(type.tier + 1));
        // Counts the current step as reached, so the bar is not empty at pump 0. The 1f also keeps
        // this from being an integer division.
        progress.Value = (type.pump + 1f) / TypeFloor.max;
        SetPreviews(Controller.resources.GetTierPreview(type.tier), Controller.resources.GetTierPreview(type.tier + 1));
    }

    void SetPreviews(string[] current, string[] next)
    {
        previewCurrent.Show(current);
        previewNext.Show(next);
    }

    void FillOutput(TypeFloor type, string accent)
    {
        var multiplier = Levels.levelsMultiplier;
        // Both sides use the same multiplier, so the difference comes from the upgrade alone.
        var (now, next) = (Output.Of(type, multiplier), Output.After(type, multiplier));
        requires.SetText(Requirements(type, accent));
        produces.SetText(WithGain(NewText().Append($"<sprite={type.index}>"), now.Profit, next.Profit, accent));
        income.SetText(WithGain(NewText().Append("<sprite=0>"), now.Income, next.Income, accent).Append($"/{Words.S}"));
        speed.SetText(WithGain(NewText(), now.HoldSpeed, next.HoldSpeed, accent).Append($" {Words.BLOCKS_PER_SEC}"));
    }
}
