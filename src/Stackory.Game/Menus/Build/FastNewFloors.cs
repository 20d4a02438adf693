/*
 * Set must fill the slots before the updates walk them. UpdateButtonsBySortedTypes then deals the
 * types out to the buttons, notes the last locked one and passes its type to UpdateNextForUnlock,
 * which moves the price tag there or hides it.
 */
namespace Stackory.Game.Menus;

/// <summary>The row of quick build buttons, and the one price tag that hangs under the type to unlock.</summary>
/// <param name="priceText">Its parent is the tag.</param>
public sealed class FastNewFloors(int count, Label priceText)
{
    const float PriceY = -70;

    readonly FastNewFloor[] fastNewFloors = new FastNewFloor[count];
    readonly Widget price = priceText.Parent as Widget ?? priceText;
    FastNewFloor? lastLocked;
    double lastLockedPrice = -1;

    public void Set(int i, FastNewFloor button) => fastNewFloors[i] = button;

    public FastNewFloor GetByIndex(int i) => fastNewFloors[i];

    /// <summary>The buttons that show an open type.</summary>
    public FastNewFloor[] GetVisible() => Array.FindAll(fastNewFloors, button => button is { Active: true, Type.isOpen: true });

    public void UpdateItem(TypeFloor type) => UpdateCanBuy(type.index);

    public void UpdateCanBuy(int type)
    {
        foreach (var button in fastNewFloors)
            if (button.Type?.index == type) button.UpdateCanBuy();
    }

    /// <summary>
    /// Takes no more types than there are buttons; with fewer, the remaining buttons keep what they
    /// show.
    /// </summary>
    public void UpdateButtonsBySortedTypes(TypeFloor?[] types)
    {
        lastLocked = null;
        for (var i = 0; i < types.Length; i++)
        {
            fastNewFloors[i].UpdateItem(types[i], types[i] is { } type ? IconOf(type) : null);
            if (types[i] is { isOpen: false }) lastLocked = fastNewFloors[i];
        }
        UpdateNextForUnlock(lastLocked?.Type);
    }

    public void UpdateNextForUnlock(TypeFloor? type)
    {
        // Without the null test, no type and no locked button would compare as equal.
        if (type is not null && lastLocked?.Type == type) UpdateLastLocked(lastLocked, type.price);
        else HideNextForUnlock();
    }

    public void HideNextForUnlock() => price.Active = false;

    static Sprite GetOddFloorIcon() => Levels.nextOddFloor.iconSprite;

    /// <summary>
    /// A negative index stands for the odd floor, which has no entry in floorsIcons.
    /// </summary>
    static Sprite IconOf(TypeFloor type) =>
        type.index < 0 ? GetOddFloorIcon() : Controller.resources.floorsIcons[type.index].medium;

    void UpdateLastLocked(FastNewFloor button, double unlockPrice)
    {
        button.UpdateCanBuy();
        price.Active = true;
        // The world pose is dropped so that the offset counts from the new button.
        if (price.Parent != button) price.At(Anchor.Center, 0, PriceY).SetParent(button, keepWorldPose: false);
        // The label keeps its text when the tag moves, so only a changed price is written again.
        // The initial -1 lets a first price of 0 through.
        if (unlockPrice == lastLockedPrice) return;

        lastLockedPrice = unlockPrice;
        priceText.SetText(NewText().Append("<sprite=0>").AppendKMB(unlockPrice));
    }
}
