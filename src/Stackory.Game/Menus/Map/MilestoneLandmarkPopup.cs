/*
 * Fills the popup for a milestone or a landmark, opens it and reports back through two callbacks.
 * Each Show sets the parts that its own kind needs and then goes through Present, which stores the
 * callbacks, picks the layer and starts the animation. A click on the button first hands over the
 * place of the reward and then closes the popup, with the closed callback passed to Close.
 */
namespace Stackory.Game.Menus;

/// <summary>Announces a milestone that was reached or a landmark that was outgrown, and hands over its gems.</summary>
public sealed partial class MilestoneLandmarkPopup : Popup
{
    Action<Vec2>? clicked;
    Action? closed;

    /// <param name="clicked">Takes the place on the screen that the gems fly from.</param>
    public void Show(Milestones.Milestone milestone, Action<Vec2> clicked, Action closed)
    {
        var icons = Controller.resources.milestonesIcons;
        // The neighbours of the first and last milestone can lie past the ends of the list, which
        // is why the icons aren't indexed directly.
        previous.Sprite = icons.GetInBoundaries(milestone.id - 1);
        current.Sprite = icons.GetInBoundaries(milestone.id);
        next.Sprite = icons.GetInBoundaries(milestone.id + 1);
        text.SetText(LocalizationHelper.GetMilestoneReachedPhrase(milestone.id));
        Present(current, milestone.end, milestone.reward, clicked, closed);
    }

    public void Show(Landmark landmark, Action<Vec2> clicked, Action closed)
    {
        landmarkName.SetText(NewText().Append(landmark.name).Append(Localization.EXCLAMATION));
        landmarkDescription.Text = landmark.description;
        // Landmark ids count from PISA and the icon list from zero, so PISA itself takes icon 0.
        landmarkIcon.Sprite = Controller.resources.landmarksIcons.GetInBoundaries(landmark.id - Landmark.PISA);
        Present(landmarkIcon, landmark.height, landmark.reward, clicked, closed);
    }

    public void Hide() => Close(closed);

    protected override void OnFirstFrame()
    {
        (button.Caption.Text, higherThanText.Text) = (Words["nice"], Words["higher_than"]);
        // Subscribed once; the handler reads the clicked field at the time of the click, so it
        // serves whichever Show came last.
        button.Clicked += () =>
        {
            clicked?.Invoke(reward.Position.XY);
            Hide();
        };
    }

    /// <summary>
    /// The icon also tells the kind: the milestone's own image selects the milestone layer and
    /// purple, and another image selects the landmark layer and teal.
    /// </summary>
    void Present(Image icon, int floors, int gems, Action<Vec2> clicked, Action closed)
    {
        (this.clicked, this.closed) = (clicked, closed);
        (milestoneParts.Active, landmarkParts.Active) = (icon == current, icon != current);
        showcase.Recolor(icon == current ? Theme.Purple : Theme.Teal);
        height.SetText(LocalizationHelper.GetFloorsCountText(floors));
        reward.SetText(NewText().Append(gems).Append("<sprite=2>"));
        Open();
        Wiggle(icon);
    }

    static void Wiggle(Image icon)
    {
        // A wiggle from an earlier showing may have stopped halfway, so the old tweens end and the
        // pose is reset before new ones start.
        icon.KillTweens();
        icon.Turned(0).Scaled(1);
        // The times overlap on purpose: the icon leans to -10 at 0.4, swings to 20 at 0.55 and
        // settles from 0.75, while it grows from 0.4 to 0.6 and then bounces back to its size.
        new Timeline(icon)
            .At(0.4f, Turn(-10, 0.15f))
            .At(0.4f, icon.TweenScale(1.3f, 0.2f))
            .At(0.6f, icon.TweenScale(1, 0.7f).Eased(Ease.OutBounce))
            .At(0.55f, Turn(20, 0.2f))
            .At(0.75f, Turn(0, 0.4f).Eased(Ease.OutBack));

        Tween Turn(float degrees, float seconds) => icon.TweenLocalRotation(Quat.Euler(new(0, 0, degrees)), seconds);
    }
}
