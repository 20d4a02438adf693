namespace Stackory.Game.Hud;

// The ways in which a scene waits for the player.
public sealed partial class TutorialController
{
    const float RefuseDelay = 2;

    /// <summary>The answer to the last prompt.</summary>
    public bool IsConfirmed { get; private set; }

    /// <summary>The scene is waiting for a tap anywhere.</summary>
    public bool AwaitsTap { get; private set; }

    /// <summary>Offers a video until one is watched to its end or the offer is refused.</summary>
    /// <param name="won">Called the moment the video ends.</param>
    public Wait ShowButtons(Vec2 delta, AdPlacement placement, string text, string? noText = null, Action? won = null) =>
        Wait.For(OfferVideo(delta, placement, text, noText ?? Controller.localization.NO_THANKS, won));

    /// <summary>Waits for a press on the one button there is.</summary>
    public Wait ShowFreeButtons(Vec2 delta, string text) => Wait.For(OfferGift(delta, text));

    /// <summary>
    /// Waits for a finger to go down once what asks for it has been on screen for a moment. A press that a wary button turned
    /// away, as too soon after it appeared, does not count either.
    /// </summary>
    public IEnumerator<Wait> WaitForTap()
    {
        AwaitsTap = true;
        var asked = Clock.RealNow;
        yield return Wait.Until(() => IsCalledOff || (Input.PointerDown && !Pointer.WasTooSoon && Clock.RealNow - asked >= Widget.WarySeconds));
        AwaitsTap = false;
    }

    IEnumerator<Wait> OfferVideo(Vec2 delta, AdPlacement placement, string text, string noText, Action? won)
    {
        bool? answer = null;
        prompt.ShowConfirm(delta, $"<sprite=3> {text}", PlayVideo);
        yield return Wait.For(Extensions.WaitForSecondsOrTrigger(RefuseDelay, IsAnswered));

        if (!IsAnswered()) prompt.ShowRefuse(delta, noText, () => answer ??= false);
        yield return Wait.Until(IsAnswered);

        IsConfirmed = answer ??= false;
        if (!IsConfirmed) Ad.Cancel();
        prompt.Hide();

        bool IsAnswered() => answer is not null || IsCalledOff;

        // The buttons go a frame after the answer, and a second finger may come up before that.
        void PlayVideo()
        {
            if (!IsAnswered()) Ad.PlayReward(placement, VideoClosed);
        }

        void VideoClosed(bool isWatched)
        {
            if (!isWatched || IsAnswered()) return;
            answer = true;
            won?.Invoke();
        }
    }

    IEnumerator<Wait> OfferGift(Vec2 delta, string text)
    {
        var isPressed = false;
        prompt.ShowConfirm(delta, text, () => isPressed = true);
        yield return Wait.Until(() => isPressed || IsCalledOff);
        yield return Wait.For(prompt.Hide());
        IsConfirmed = true;
    }
}
