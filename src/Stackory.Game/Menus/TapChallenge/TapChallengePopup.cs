namespace Stackory.Game.Menus;

/// <summary>The result of a tap challenge: the reward that was won or missed, and the character that a video would add.</summary>
public sealed partial class TapChallengePopup : Popup
{
    const float FadeTime = 0.3f, TitleTime = 0.5f, Rise = 20;

    Action<Vec2>? topAction, bottomAction;
    Action? closed;
    Tween? nextButton;

    /// <param name="level">The level that the character is owned at, 0 when it is not.</param>
    /// <param name="top">The answer with a video. Both answers are given the place that coins fly from.</param>
    public void Show(
        bool win, double reward, CharacterInfo? character, int level, Action<Vec2> top, Action<Vec2> bottom, Action closed)
    {
        (topAction, bottomAction, this.closed) = (top, bottom, closed);
        ShowReward(win, reward, level);

        var prize = win ? character : null;
        characterContainer.Active = prize is not null;
        if (prize is not null)
        {
            bonusText.Text = Words[level != 0 ? "upgrade_title" : "bonus_title"];
            details.Show(prize, level + 1);
        }

        var (height, y, titleY) = prize is null ? (460, -140, 300) : (900, -200, 470);
        Height = height;
        ShowTitle(win, titleY);
        bottomButton.Active = false;
        nextButton.Stop();
        var timeForNextButton = win ? 1 : 2;
        nextButton = this.After(timeForNextButton, this, static popup => popup.ShowBottomButton());
        Open(y, y + Rise);
    }

    public void Hide()
    {
        (topAction, bottomAction) = (null, null);
        nextButton.Stop();
        heading.TweenAlpha(0, FadeTime);
        Close(closed);
    }

    void ShowReward(bool win, double reward, int level)
    {
        text.SetText(NewText()
            .Append(win ? Words["your_reward"] : Words["missed_reward"]).Append(win ? '\n' : Localization.SPACE)
            .Append("<size=88><color=#FFE14D>").AppendKMB(reward).Append("</color><sprite=0>"));
        topButtonText.Text = Words[!win ? "claim" : level != 0 ? "claim_x3_and_upgrade" : "claim_x3_and_bonus"];
        bottomButton.Caption.Text = win ? Words["claim"] : Words.NO_THANKS;
    }

    void ShowTitle(bool win, float y)
    {
        topText.Text = Words[win ? "challenge_completed" : "challenge_failed"];
        ribbon.Sprite = (win ? Theme.Green : Theme.Red).Ribbon;
        emblem.Sprite = Sprite.Named(win ? "icons/tournament" : "icons/clock");
        heading.KillTweens();
        heading.At(0, y).Scaled(0.5f).Alpha = 1;
        heading.TweenScale(1, TitleTime).Eased(Ease.OutBack);
    }

    void ShowBottomButton()
    {
        (bottomButton.Active, bottomButton.Alpha) = (true, 0);
        bottomButton.TweenAlpha(1, FadeTime);
    }
}
