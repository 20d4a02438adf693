/*
 * Keeps the latest offer and redraws it lazily: the update methods only store values and set
 * ugradeInvalidate, and LateUpdate does the drawing and clears the flag. Clicks go to Levels,
 * which is not told which type is shown. The stop signal for holding is refreshed each frame,
 * apart from the redraw.
 */
namespace Stackory.Game.Menus;

/// <summary>The main screen's offer of the cheapest upgrade or unlock: what it adds, and a button that repeats.</summary>
public sealed partial class FastUpgrade : Image
{
    TypeFloor? min;
    double pointsMultiplier;
    bool isAd, ugradeInvalidate;

    /// <summary>
    /// False while there is no offer, and false when the type can be upgraded, even if isAd is set.
    /// </summary>
    bool IsForVideo => isAd && min is { canUpgrade: false };

    /// <summary>However often it is called, the panel is redrawn once, late in the frame.</summary>
    public void UpdateItem(TypeFloor min, double pointsMultiplier, bool isAd) =>
        (this.min, this.pointsMultiplier, this.isAd, ugradeInvalidate) = (min, pointsMultiplier, isAd, true);

    /// <summary>
    /// May come before the first UpdateItem: the flag then stays set, and the drawing waits until
    /// min is there.
    /// </summary>
    public void UpdateMultiplier(double multiplier) => (pointsMultiplier, ugradeInvalidate) = (multiplier, true);

    public void Clicked()
    {
        Levels.FastUpdateClicked();
        foreach (var scaler in upgradeScalers) scaler.Add();
    }

    protected override void LateUpdate()
    {
        // Only a tap may start a video, never a finger that holds on after the coins have run out.
        hold.shouldStop = IsForVideo;
        if (!ugradeInvalidate || min is null) return;

        ugradeInvalidate = false;
        fastUpgradeTitle.Text = Words.GetTypeName(min.index, false);
        fastUpgradeLevel.SetText(NewText().Append(Words.LVL).Append(Localization.SPACE).Append(min.level));
        fastUpgradeIcon.Sprite = UIController.GetFloorPreview(min.index);
        Sprite = Controller.resources.floorsIcons[min.index].plate;
        ShowGains(min);
        ShowButton(min);
    }

    void ShowGains(TypeFloor type)
    {
        var (now, next) = (Output.Of(type, pointsMultiplier), Output.After(type, pointsMultiplier));
        // An open type shows the difference: profit going from 10 to 12 reads +2. A closed one
        // shows the whole next profit, +12, and its present income, without subtraction.
        var (profit, income) = type.isOpen ? (next.Profit - now.Profit, next.Income - now.Income) : (next.Profit, now.Income);

        profitsIcon.Sprite = Controller.resources.floorsIcons[type.index].resource;
        profitsIcon.Active = fastUpgradeProfits.Active = profit > 0;
        fastUpgradeProfits.SetText(NewText().Append('+').AppendKMB(profit));
        fastUpgradeMoney.SetText(NewText().Append('+').AppendKMB(income));
        fastUpgradeProfits.Color = fastUpgradeMoney.Color = type.IsEvolve() ? EvolveGain : PlainGain;
    }

    void ShowButton(TypeFloor type)
    {
        // With canUpgrade false and isAd true the button keeps its colour and shows the video
        // picture; with both false it turns grey and shows the price.
        var isOffered = type.canUpgrade || isAd;
        // The closed case is tested first, so a type that is not open reads as an unlock whatever
        // IsEvolve says.
        var (word, hue) = !type.isOpen ? (Words.UNLOCK, Theme.Orange)
            : type.IsEvolve() ? (Words.EVOLVE, Theme.Purple)
            : (Words.UPGRADE, Theme.Green);

        var text = NewText().Append($"<color={(isOffered ? "#fff" : "#808080")}>{word}</color>\n");
        if (IsForVideo) text.Append("<size=50><sprite=3>");
        else text.Append("<sprite=0>").AppendPrice(type.price, type.canUpgrade);
        textOnButton.SetText(text);
        button.Sprite = (isOffered ? hue : Theme.Grey).Button;
    }
}
