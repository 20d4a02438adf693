namespace Stackory.Game.Menus;

/// <summary>A row of the build menu: an open floor type, the next one to unlock, or a locked slot that tells nothing.</summary>
public sealed partial class TypeFloorItem : Image
{
    TypeFloor? type;

    public delegate void Handler(TypeFloor type, Image icon);

    public event Handler? onBuild;

    /// <summary>Under the old balance a type opens by itself, so the next one shows only the resources it waits for.</summary>
    static bool UnlocksForCoins => Levels.balance != Enums.BalanceType.OLD;

    public void ShowLocked()
    {
        (type, Sprite, costs.Text) = (null, Sprite.Named("ui/plate"), "");
        (details.Active, offer.Active, mystery.Active) = (false, false, true);
    }

    /// <param name="shown">Open, or the next to unlock.</param>
    public void UpdateType(TypeFloor shown, double[] resources, double multiplier)
    {
        var isTold = shown.isOpen || UnlocksForCoins;
        (type, details.Active, offer.Active, mystery.Active) = (shown, isTold, true, !isTold);
        Sprite = shown.isOpen ? Controller.resources.floorsIcons[shown.index].plate : Sprite.Named("ui/plate_locked");
        (icon.Sprite, icon.Greyscale) = (UIController.GetFloorPreview(shown.index), !shown.isOpen);

        var isUnlock = !shown.isOpen && UnlocksForCoins;
        buildText.Text = isUnlock ? Words.UNLOCK : Words.BUILD;
        buildImage.Sprite = Sprite.Named(isUnlock ? "icons/unlock" : "icons/build");
        Describe(shown, multiplier);
        UpdateCanBuild(resources);
    }

    /// <summary>Refreshes the button and the costs, which is all that a change of coins or resources can touch.</summary>
    public void UpdateCanBuild(double[] resources)
    {
        if (type is null) return;

        var isAffordable = type.IsAffordable && (type.isOpen || UnlocksForCoins);
        build.Sprite = !isAffordable ? Theme.Grey.Button : type.isOpen ? Theme.Green.Button : Theme.Orange.Button;
        buildImage.Greyscale = !isAffordable;
        UpdateCostsText(type, resources);
    }

    void UpdateCostsText(TypeFloor shown, double[] resources)
    {
        if (shown.costs.Count == 0) costs.Text = Words.FREE;
        else if (!shown.isOpen && UnlocksForCoins) UpdateUnlockText(shown);
        else ListResources(shown, resources);
    }

    void UpdateUnlockText(TypeFloor shown) =>
        costs.SetText(NewText().Append(InlineSprites.Coin).AppendPrice(shown.price, shown.canUpgrade));

    void ListResources(TypeFloor shown, double[] resources)
    {
        var text = NewText();
        foreach (var (resource, amount) in shown.costs)
        {
            text.Append("<sprite=").Append(resource).Append('>');
            text.AppendPrice(-amount, isAffordable: resources[resource] >= -amount).Append(Localization.SPACE);
        }
        costs.SetText(text);
    }

    void Describe(TypeFloor shown, double multiplier)
    {
        var index = shown.index;
        info.SetText(NewText()
            .Append($"<size=60><color={UIController.GetLightColor(index)}>{Words.GetTypeName(index, false)}</size></color>\n")
            .Append(Words.GetDescription(index)));
        level.SetText(NewText().Append($"{Words.LVL} {shown.level}"));
        profit.SetText(NewText()
            .Append('+').AppendKMB(shown.profit).Append($"<sprite={index}>\t+")
            .AppendKMB(shown.moneyPerFloor * multiplier).Append(InlineSprites.Coin));
    }

    void Build()
    {
        if (type is not null) onBuild?.Invoke(type, icon);
    }
}
