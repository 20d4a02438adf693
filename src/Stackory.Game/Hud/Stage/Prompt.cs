/*
 * Keeps two buttons and the action each should run, so a scene can ask its question without
 * touching the buttons' events. ShowConfirm and ShowRefuse arm one button each, which lets the
 * refusal come later than the offer. Hide disarms both at once and returns the shrinking of the
 * confirm button as something to wait for.
 */
namespace Stackory.Game.Hud;

/// <summary>The stage's two answers: a big button that accepts, and a quiet one below it that refuses.</summary>
public sealed class Prompt : Widget
{
    const float PopSeconds = 0.2f, ConfirmY = -450, RefuseY = -640;

    public readonly TextButton confirm;
    public readonly RefuseButton refuse;

    Action? confirmed, refused;

    public Prompt()
    {
        IsWary = true;
        Add(new TextButton(out confirm, Theme.Green).Sized(660, 180).Hidden(), new RefuseButton().As(out refuse));
        confirm.Caption.Style = confirm.Caption.Style with { Size = 68, Wraps = false };
        confirm.Clicked += () => Answer(confirmed, Vibration.Accept);
        refuse.Clicked += () => Answer(refused, Vibration.Deny);
    }

    public void ShowConfirm(Vec2 delta, string text, Action pressed)
    {
        // Stops a shrink left over from Hide, whose completion would deactivate the button just
        // shown.
        confirm.KillTweens();
        confirm.At(delta.X, delta.Y + ConfirmY).Scaled(0).TweenScale(1, PopSeconds);
        (confirm.Caption.Text, confirm.Active, confirmed) = (text, true, pressed);
        confirm.ShowAnew();
    }

    public void ShowRefuse(Vec2 delta, string text, Action pressed)
    {
        refuse.At(delta.X, delta.Y + RefuseY).Show(text);
        refused = pressed;
    }

    /// <summary>From this call on, neither button answers.</summary>
    public Tween Hide()
    {
        (confirmed, refused, refuse.Active) = (null, null, false);
        return confirm.TweenScale(0, PopSeconds).OnComplete(() => confirm.Active = false);
    }

    static void Answer(Action? listener, Action vibrate)
    {
        // Pressed while it still shrinks after Hide, the confirm button finds null here and does
        // not even vibrate.
        if (listener is null) return;
        vibrate();
        listener();
    }
}
