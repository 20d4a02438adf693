namespace Stackory.Game.Menus;

/// <summary>One of the main screen's quick build buttons, which is grey while a click on it would be refused.</summary>
public sealed class FastNewFloor : Button
{
    public const float Side = 160;

    const float HopHeight = 20, HopTime = 0.1f;
    const int HopLegs = 4;

    public readonly Image icon;

    Tween? dragTween;

    public FastNewFloor()
    {
        (Size, Tag) = (new(Side), UserInputCameraControl.FastBuildTag);
        Add(new Image(out icon).Stretched());
        Clicked += () => Click(Enums.AddToQueueSource.FAST);
    }

    /// <summary>None while the slot is empty.</summary>
    public TypeFloor? Type { get; private set; }

    public void UpdateItem(TypeFloor? type, Sprite? picture)
    {
        (Type, icon.Sprite, Active) = (type, picture, type is not null);
        UpdateCanBuy();
    }

    public void UpdateCanBuy() => icon.Greyscale = Type is { IsAffordable: false };

    /// <summary>Hops to catch the eye. Only the picture moves, so the tutorial may lift the button meanwhile.</summary>
    public void PlayDrag()
    {
        dragTween.Stop();
        icon.AnchoredY = 0;
        dragTween = icon.TweenAnchoredY(HopHeight, HopTime).Eased(Ease.InSine).Looping(HopLegs, Loop.Yoyo);
    }

    public void Click(Enums.AddToQueueSource source)
    {
        if (Type is { } type) Levels.ClickAddToQueue(type, icon, source);
    }
}
