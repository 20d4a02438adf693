/*
 * Shows and hides a backdrop of rays and particle effects. Show grows the rays from nothing and
 * starts the effects; Hide fades the rays, stops the effects and deactivates the widget a little
 * later.
 */
namespace Stackory.Game.Hud;

/// <summary>Rays, confetti and sparkles behind a popup that brings good news.</summary>
public sealed class Celebration : Widget
{
    const float FadeTime = 0.3f, LingerTime = 1;

    readonly Rays rays2 = new(-150);
    readonly ScreenParticles[] particles =
    [
        new ScreenParticles(Celebrations.Stars).At(0, 200),
        new ScreenParticles(Celebrations.Sparkles).Stretched(60, 300, 60, 300),
        new ScreenParticles(Celebrations.ConfettiRain).Across(Anchor.Top, height: 20, y: 40),
    ];

    public Celebration() => this.Stretched().Hidden().Add([rays2.Sized(1700).At(0, 100).Tinted(Theme.Yellow.Light), .. particles]);

    public void Show()
    {
        // A fade left over from Hide would otherwise go on lowering the alpha that is set to 1
        // here.
        rays2.KillTweens();
        (Active, rays2.Alpha, rays2.UniformScale) = (true, 1, 0);
        rays2.TweenScale(1, FadeTime);
        foreach (var effect in particles)
            if (!effect.IsPlaying) effect.Play();
    }

    public void Hide()
    {
        foreach (var effect in particles) effect.Stop();
        rays2.TweenAlpha(0, FadeTime);
        // Deactivating at once would cut off the 0.3-second fade, so the widget stays for 1
        // second.
        rays2.After(LingerTime, () => Active = false).InRealTime();
    }
}
