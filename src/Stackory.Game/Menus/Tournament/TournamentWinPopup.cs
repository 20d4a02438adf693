/*
 * SetPlace fills the popup for one place, and Show stores the callbacks and grows the parts one
 * after another. The claim button only reports where the reward text is; closing is left to Hide,
 * which shrinks the popup, deactivates it and then runs the closed callback. IgnoresPointer
 * doubles as the mark that closing has begun.
 */
namespace Stackory.Game.Menus;

/// <summary>Presents the prize of a tournament that ended on one of the first three places.</summary>
public sealed partial class TournamentWinPopup : Widget
{
    const float GrowTime = 0.3f;

    Action? closed;
    Action<Vec2>? claimButtonClick;

    /// <param name="place">0 is the first.</param>
    public void SetPlace(int place)
    {
        back.Recolor(PlaceHues[place].Back);
        stripe.Sprite = PlaceHues[place].Stripe.Ribbon;
        (medal.Sprite, rewardImage.Sprite) = (TournamentPrizes.Medal(place), TournamentPrizes.Chest(place));
        (stripePlaceText.Text, stripeNameText.Text) = (LocalizationHelper.GetTournamentPlaceText(place), Leaderboards.UserName);
        rewardText.Text = TournamentPrizes.Text(place, gemsOnOwnLine: false);
    }

    /// <param name="claimButtonClick">Takes the place on the screen that the prize flies from.</param>
    public void Show(Action closed, Action<Vec2> claimButtonClick)
    {
        (this.closed, this.claimButtonClick) = (closed, claimButtonClick);
        (starsParticles.Active, IgnoresPointer, IsWary, Active) = (false, false, true, true);
        ShowAnew();
        // The delays stagger the parts: the last starts at 0.5 s and, with GrowTime 0.3, ends at
        // 0.8 s.
        Grow(panel, 0);
        Grow(medal, 0.1f);
        Grow(raysBack, 0.2f).Eased(Ease.OutSine);
        Grow(stripe, 0.2f);
        // Must follow Grow, which scales the part to 0 on all axes; full height here makes the
        // ribbon open sideways only.
        stripe.LocalScale = new(0, 1, 1);
        Grow(raysMedal, 0.3f).Eased(Ease.OutSine).OnComplete(() => starsParticles.Active = true);
        Grow(rewardImage, 0.3f);
        Grow(rewardText, 0.4f);
        Grow(claimButton, 0.5f);
        Sound.PlayTapChallengeWin();
    }

    public void Hide()
    {
        // Set below and cleared by Show, so a second call during the closing animation does
        // nothing.
        if (IgnoresPointer) return;

        IgnoresPointer = true;
        raysBack.TweenScale(0, 0.25f).Eased(Ease.InBack);
        panel.Disappear(hide: false).OnComplete(() =>
        {
            Active = false;
            closed?.Invoke();
        });
    }

    protected override void OnFirstFrame()
    {
        claimButton.Caption.Text = Words["claim"];
        // Reads the field at the click, so this one subscription serves the callback of each later
        // Show.
        claimButton.Clicked += () => claimButtonClick?.Invoke(rewardText.Position.XY);
    }

    static Tween Grow(Widget part, float delay) => part.Scaled(0).TweenScale(1, GrowTime).Eased(Ease.OutBack).Delayed(delay);
}
