/*
 * Ties the hold manager's button and timer to the base class's cycle of offer, boost and new
 * offer.
 */
namespace Stackory.Game.Progression;

/// <summary>Holds, and orders floors, in the player's place.</summary>
public sealed class HoldManagerFeature : SideButtonFeature
{
    /// <summary>
    /// False during a pause, although isEnabled stays true until the minute has run out.
    /// </summary>
    public bool IsOn => isEnabled && !isPaused;

    public void OnClick() => Controller.tutorial.ShowHoldManager(Enable);

    protected override void Show() => Controller.ui.ShowHoldManagerButton();

    protected override void PauseButton(bool isPaused)
    {
        if (isPaused) Controller.ui.PauseHoldManagerButton();
        else Controller.ui.ResumeHoldManagerButton();
    }

    protected override void OnEnabled() => Controller.ui.ActivateHoldManager(ENABLED_TIME);
}
