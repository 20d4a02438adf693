namespace Stackory.Game.Hud;

// The glow of fast building, the camera flash and the touch marker.
public sealed partial class UIController
{
    readonly TouchMarker touchMarker = new();
    Tween? flash;
    bool isHold, isSpeed;

    /// <summary>Marks the pointer with a hand, for recordings of the game.</summary>
    public bool showHand { get => touchMarker.Active; set => touchMarker.Active = value; }

    public void TakeShot()
    {
        flash.Stop();
        shot.BringToFront();
        (shot.Active, shot.Alpha) = (true, 1);
        flash = shot.TweenAlpha(0, 0.5f).Eased(Ease.InSine).OnComplete(() => shot.Active = false);
        Sound.PlayPhotoShoot();
    }

    public void SpeedOn()
    {
        isSpeed = true;
        vignette.FadeIn(0.5f, 0.5f);
    }

    public void SpeedOff()
    {
        isSpeed = false;
        vignette.FadeOut();
        if (isHold) godRays.FadeOut();
    }

    public void HoldOn()
    {
        isHold = true;
        if (isSpeed)
        {
            vignette.Set(0.5f, 1);
            godRays.FadeIn(0.2f, 0.4f);
        }
        globalProgress.Hide();
    }

    public void HoldOff()
    {
        isHold = false;
        if (isSpeed)
        {
            vignette.Set(0.5f, 0.5f);
            godRays.FadeOut();
        }

        // A hold also ends when a mode has just sent the controls away, and the bar with them.
        if (!AreControlsAway) globalProgress.Show();
    }
}
