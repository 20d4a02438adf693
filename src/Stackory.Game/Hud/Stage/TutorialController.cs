namespace Stackory.Game.Hud;

/// <summary>The dialog stage, on which the tutorial and the bonus scenes play one at a time.</summary>
public sealed partial class TutorialController : Component
{
    const float DimAlpha = 0.8f, DimSeconds = 0.3f;

    /// <summary>The scenes that wait for the stage.</summary>
    readonly Queue<Action> actions = [];

    public bool isBusy { get; private set; }

    /// <summary>Starts a scene, now or in its turn. The scene takes the stage in its first step.</summary>
    public void Do(IEnumerator<Wait> scene) => Do(() => Start(scene));

    /// <summary>Takes the stage.</summary>
    public void Initialize(bool showTeacher)
    {
        isBusy = foreground.Active = camera.Active = true;
        camera.FaceTheLight();
        meshImage.KillTweens();
        (meshImage.Active, meshImage.Alpha) = (true, 1);
        speechCloud.Active = false;
        teacher.Active = showTeacher;
    }

    /// <summary>Frees the stage. The next scene starts inside this call, unless a tap challenge holds it back.</summary>
    public void Release()
    {
        isBusy = foreground.Active = camera.Active = false;
        towerOfScene = null;
        StartNext();
    }

    /// <summary>Dims the screen, lowers the music and stops the boosters' timers, until <see cref="FadeOut"/>.</summary>
    public void FadeIn()
    {
        container.KillTweens();
        container.SetAlpha(0);
        container.Active = true;
        container.TweenFade(DimAlpha, DimSeconds);
        Controller.ambient.TurnDown();
        Controller.levels.PauseTimeDependentFeatures();
    }

    /// <param name="disable">Hides the panel at the end; otherwise it goes on stopping touches until the caller hides it.</param>
    public Tween FadeOut(bool disable)
    {
        Controller.ambient.TurnUp();
        Controller.levels.ResumeTimeDependentFeatures();
        container.KillTweens();
        return container.TweenFade(0, DimSeconds).OnComplete(() => container.Active &= !disable);
    }

    /// <summary>Undims the screen and waits for that. The caller hides the panel.</summary>
    public Wait FadeOutRoutine() => Wait.For(FadeOut(disable: false));

    public Wait WaitForHiding() => Wait.Until(() => !container.IsActiveInWorld);

    public void ShowParticles()
    {
        particles.KillTweens();
        particles.Active = false;
        (particles.Active, particles.UniformScale, particles.Alpha) = (true, 1, 1);
    }

    public void HideParticles()
    {
        particles.TweenAlpha(0, DimSeconds);
        particles.TweenScale(0, DimSeconds).OnComplete(() => particles.Active = false);
    }

    /// <summary>One shot of particles from a point of the screen.</summary>
    public void Burst(ParticleStyle style, Vec2 point)
    {
        var burst = overlay.Add(new ScreenParticles(style with { Rate = 0 }));
        burst.Position = point.XY0;
        burst.After(style.Life.Max, burst.Destroy);
    }

    // Scenes held back by a tap challenge start once it and its result are over.
    protected override void Update()
    {
        if (!isBusy) StartNext();
    }

    protected override void OnCreate()
    {
        Controller.tutorial = this;
        Node.Add(canvas, camera);
        Node.Add(cakeBonus, holdManagerBonus, speedBonus, chestBonus, droneBonus);
        Node.Add(catBonus, duckgirlBonus, newCharacterBonus, endPortalBonus, impostersBonus);
    }

    void Do(Action start)
    {
        if (isBusy || Controller.levels.IsTapChallengeOnScreen) actions.Enqueue(start);
        else start();
    }

    void StartNext()
    {
        if (!Controller.levels.IsTapChallengeOnScreen && actions.TryDequeue(out var next)) next();
    }
}
