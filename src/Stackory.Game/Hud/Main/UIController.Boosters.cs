/*
 * Passes booster events from the game on to the side buttons and timers of the HUD. Each call goes
 * straight to one widget, which holds the state itself, so nothing is remembered or checked here.
 */
namespace Stackory.Game.Hud;

// The side buttons and timers of the boosters.
public sealed partial class UIController
{
    public void ShowSpeedButton() => speedButton.Show();

    public void DisableSpeedButtonAndSetTimer(float time) => speedButton.DisableAndSetTimer(time);

    public void PauseSpeedButton() => speedButton.isPaused = true;

    public void ResumeSpeedButton() => speedButton.isPaused = false;

    public void ShowHoldManagerButton() => holdManager.Show();

    public void ActivateHoldManager(float timer) => holdManager.DisableAndSetTimer(timer);

    public void PauseHoldManagerButton() => holdManager.PauseTimer();

    public void ResumeHoldManagerButton() => holdManager.ResumeTimer();

    public void ShowDoubleSpeedTimer() => doubleSpeedTimer.Show();

    public void HideDoubleSpeedTimer() => doubleSpeedTimer.Hide();

    public void ShowTournamentButton() => tournamentButton.Show();

    public void HideTournamentButton() => tournamentButton.Hide();

    /// <summary>
    /// Acts only on true: passing false leaves the ad countdown as it is and does not show it
    /// again.
    /// </summary>
    public void DisableAds(bool disable)
    {
        if (disable) timeToAd.Hide();
    }
}
