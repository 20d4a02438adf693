/*
 * Passes the start and end of the speed boost on to the mesh, ambient, UI and light, while the
 * base class keeps the timing: 60 seconds on, then a new offer 20 seconds later. What OnEnabled
 * switches on, OnDisabled has to switch off.
 */
namespace Stackory.Game.Progression;

/// <summary>Four times the blocks with every spawn.</summary>
public sealed class SpeedFeature : SideButtonFeature
{
    public void OnClick()
    {
        Controller.tutorial.ShowSpeed(Enable);
        Analytics.PressSpeedButton();
    }

    protected override void Show() => Controller.ui.ShowSpeedButton();

    protected override void PauseButton(bool isPaused)
    {
        if (isPaused) Controller.ui.PauseSpeedButton();
        else Controller.ui.ResumeSpeedButton();
    }

    protected override void OnEnabled()
    {
        Controller.ui.DisableSpeedButtonAndSetTimer(ENABLED_TIME);
        Controller.mesh.UpdateSpeed();
        Controller.ambient.SpeedOn();
        Controller.ui.SpeedOn();
        Controller.light.SpeedOn();
        Controller.levels.UpdateTask(TaskType.SPEED_X4);
    }

    protected override void OnDisabled()
    {
        // Disable clears isEnabled before it calls this method, so the flag is already false here.
        Controller.mesh.UpdateSpeed();
        Controller.ambient.SpeedOff();
        Controller.ui.SpeedOff();
        Controller.light.SpeedOff();
    }
}
