namespace Stackory.Game.Actors;

/// <summary>The delivery drone, which comes in over the camera, hovers about the middle of the view and flies off.</summary>
public sealed partial class Drone : Figure
{
    const string Folder = "Figures/drone", EngineSound = "Sounds/Effects/drone";
    const float FadeInSeconds = 2, PropellerSpin = 1500;

    /// <summary>The two in front, then the two behind.</summary>
    public readonly Node[] propellers;

    /// <summary>Cleared while the drone's scene moves it.</summary>
    public bool isFly = true;

    public readonly AudioSource audio = new() { Clip = Assets.Clip(EngineSound), Loops = true, Volume = 0 };
    bool isOnCenter;

    public Drone() : base(Rig.Load(Folder))
    {
        (Active, UniformScale) = (false, 1.3f);
        propellers = [.. Enumerable.Range(0, 4).Select(i => Part($"propeller_{i}"))];
        var paint = ResourcesController.FigureMaterial();
        paint.MainTexture = Assets.Texture("Textures/Figures/drone");
        Wear(Outfit.Load($"{Folder}/drone"), paint);
        SetLayerOfTree(Layers.Drone);
        Add(audio);
    }

    /// <summary>A tap on the drone counts.</summary>
    public bool IsReady { get; private set; } = true;

    /// <param name="isOnCenter">Hovers exactly in the middle of the view, and stays until it is sent away.</param>
    public void Show(bool isOnCenter)
    {
        this.isOnCenter = isOnCenter;
        if (Active) return;

        Active = true;
        Recalculate();
    }

    public void Stop() => isFly = false;

    protected override void OnActivate()
    {
        (IsReady, isFlyAway, isFly, timeToShow) = (true, false, true, -1);
        audio.Play();
        FadeSound(1, FadeInSeconds);
        Controller.mesh.clickable.Add(this);
    }

    protected override void OnDeactivate() => Controller.mesh.clickable.Remove(this);

    protected override void LateUpdate()
    {
        var spin = (float)(Clock.Now * PropellerSpin % 360);
        foreach (var propeller in propellers) propeller.LocalAngles = new(0, propeller.LocalPosition.X > 0 ? spin : -spin, 0);
        if (isFly) Fly();
        UpdateLights();
    }

    void FadeSound(float volume, float seconds)
    {
        audio.KillTweens();
        audio.TweenVolume(volume, seconds);
    }
}
