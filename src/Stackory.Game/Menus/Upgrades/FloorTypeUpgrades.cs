/*
 * Holds the types and the selected index, and keeps the window in step with them. Populate has to
 * come first, since it makes the tabs that Show and ShowFloorType use; after that UpdateTypes
 * brings in new data and UpdateCanUpgrade refreshes only the button. Closing resets the selection
 * to None, which makes later updates skip the figures and the button.
 */
namespace Stackory.Game.Menus;

/// <summary>The upgrade window: one floor type at a time, as it is and as the next step would make it.</summary>
public sealed partial class FloorTypeUpgrades : Sheet
{
    const int None = -1;

    /// <summary>
    /// Indexed by type.index, in the same order as buttons.
    /// </summary>
    TypeFloor[] types = [];

    public FloorTypeRectangle[] buttons { get; private set; } = [];

    public int selectedIndex { get; private set; } = None;

    /// <summary>Makes the tabs, once.</summary>
    public void Populate(TypeFloor[] types, Action closed)
    {
        this.types = types;
        close.Clicked += closed;
        // Must precede UpdateTypes, which loops over buttons. A second call would add another set
        // of tabs and another closed handler.
        buttons = Array.ConvertAll(types, AddTab);
        UpdateTypes(types);
    }

    public void Show(TypeFloor min)
    {
        Active = true;
        ShowFloorType(min.index);
        tabs.ScrollTo(buttons[min.index]);
        Sound.PlayOpenMenu();
        Controller.ambient.TurnDown();
    }

    public void ShowFloorType(int index)
    {
        // Set before FillInfo, whose last step reads the selection to draw the button.
        selectedIndex = index;
        for (var i = 0; i < buttons.Length; i++) buttons[i].Switch(i == index);
        FillInfo(types[index]);
        Vibration.SelectFloorType();
    }

    public void UpdateTypes(TypeFloor[] types)
    {
        this.types = types;
        var open = 0;
        for (var i = 0; i < buttons.Length; i++)
        {
            buttons[i].Active = types[i].isOpen;
            if (types[i].isOpen) open++;
        }
        // Counts open tabs only: three give 155 * 3 + 15 = 480. Tabs are placed by index, so this
        // width fits when the open types come first.
        tabs.Content.Width = TabStep * open + TabGap;
        if (selectedIndex != None) FillInfo(types[selectedIndex]);
    }

    public void UpdateCanUpgrade()
    {
        // With the window closed there is no type to read, and None would be an invalid index.
        if (selectedIndex == None) return;

        var type = types[selectedIndex];
        var (word, hue) = type.IsEvolve() ? (Words.EVOLVE, Theme.Purple) : (Words.UPGRADE, Theme.Green);
        upgradeText.SetText(NewText().Append(word).Append("\n<sprite=0>").AppendPrice(type.price, type.canUpgrade));
        upgradeText.Color = type.canUpgrade ? Color.White : Theme.Grey.Light;
        (upgradeButton.Sprite, progress.Bar.Sprite) = ((type.canUpgrade ? hue : Theme.Grey).Button, hue.Bar);
    }

    public void UpdateBlocksMaterials(Material material) => previewCurrent.Material = previewNext.Material = material;

    protected override void OnFirstFrame() =>
        (requiresLabel.Text, producesLabel.Text, speedLabel.Text, incomeLabel.Text) =
            (Words["requires"], Words["produces"], Words["speed"], Words["income"]);

    void Close()
    {
        Sound.PlayCloseMenu();
        Controller.ambient.TurnUp();
        // Runs while the selection still stands; the next line clears it.
        Vibration.Close();
        (selectedIndex, Active) = (None, false);
    }

    void Upgrade()
    {
        if (selectedIndex != None) Levels.ClickUpgrade(selectedIndex);
    }
}
