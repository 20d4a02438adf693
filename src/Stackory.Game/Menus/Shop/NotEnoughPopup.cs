/*
 * Shows a brief message with an icon and hides itself again. The public methods choose the picture
 * and the text, and the private Show puts them in place, plays the animation and a sound.
 */
namespace Stackory.Game.Menus;

/// <summary>A short note on why something could not be done, or that a booster has started. A new one replaces the last.</summary>
public sealed class NotEnoughPopup : Image
{
    internal readonly Label text;

    readonly Image icon;
    Tween? tween;

    public NotEnoughPopup() : base(Theme.DarkPanel) => this.Sized(1040, 240).At(0, 120).Hidden().Add(
        new Image("fx/glow").Tinted(Theme.Purple.Main).Sized(230).At(Anchor.Left, 130, 8),
        new Image(out icon).Sized(128).At(Anchor.Left, 130, 8),
        new Label(out text, Theme.Caption.Sized(52)).Stretched(215, 44, 56, 58));

    public void ShowCoins() => Show("icons/coin", Words["not_enough_coins"]);

    public void ShowQueue() => Show("icons/floor", Words["queue_full"]);

    public void ShowBoostActivated() => Show("icons/double_speed", Words["boost_activated"]);

    /// <summary>
    /// One index picks both the resource icon and the floor icon, so the two sprite sheets must
    /// keep the same order.
    /// </summary>
    public void ShowResources(int index, double count, double need) => Show(
        "icons/warning",
        $"{Words["not_enough"]} <sprite=\"resources_icons\" index={index}><color=#f55>{count.ToKMB()}</color>/{need.ToKMB()}\n"
        + $"{Words["try_to_build"]} <size=50><sprite=\"floors_icons\" index={index}></size>");

    void Show(string picture, string message)
    {
        // Without this, the previous timeline would go on scaling the note and hide the new
        // message at its own end.
        tween.Stop();
        (Active, UniformScale, icon.Sprite, text.Text) = (true, 0.8f, Sprite.Named(picture), message);
        // Grows in 0.3, holds for 1 and shrinks in 0.2, so a note lasts 1.5 seconds.
        tween = new Timeline(this)
            .Then(this.TweenScale(1, 0.3f).Eased(Ease.OutBack))
            .ThenWait(1)
            .Then(this.TweenScale(0.5f, 0.2f).Eased(Ease.InCubic))
            .OnComplete(() => Active = false);
        Sound.PlayInactiveButton();
    }
}
