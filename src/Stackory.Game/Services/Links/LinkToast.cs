/*
 * Shows a message on a canvas one order above the topmost service screens, then removes itself. On
 * creation it destroys the toasts already in the world, so two never overlap, and starts a
 * timeline that ends in its own destruction.
 */
namespace Stackory.Game.Services;

/// <summary>A short note, over everything, that a link found nothing to open it. A new one replaces the last.</summary>
public sealed class LinkToast : Canvas
{
    const float ShowSeconds = 2.5f;

    public readonly Label text;

    readonly Image note;

    public LinkToast(string message) : base(ServiceScreen.Topmost + 1) => Add(new Image(Theme.DarkPanel)
    {
        new Image("fx/glow").Tinted(Theme.Blue.Main).Sized(230).At(Anchor.Left, 130, 8),
        new Image("icons/warning").Sized(128).At(Anchor.Left, 130, 8),
        new Label(out text, Theme.Caption.Sized(48), message).Stretched(215, 44, 56, 58),
    }.Sized(1040, 240).At(0, 120).As(out note));

    protected override void OnCreate()
    {
        foreach (var earlier in World.Root.FindAll<LinkToast>())
            if (earlier != this) earlier.Destroy();

        note.UniformScale = 0.8f;
        // Runs for 3 seconds in all: 0.3 growing, 2.5 still and 0.2 shrinking. Destroy comes last,
        // so the shrinking is seen.
        new Timeline(note)
            .Then(note.TweenScale(1, 0.3f).Eased(Ease.OutBack))
            .ThenWait(ShowSeconds)
            .Then(note.TweenScale(0.5f, 0.2f).Eased(Ease.InCubic))
            .OnComplete(Destroy);
        if (Controller.sound is { } sound) sound.PlayInactiveButton();
    }
}
