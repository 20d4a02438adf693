namespace Stackory.Game.Hud;

/// <summary>Plays the sound effects, each on the first source that is free.</summary>
/// <param name="drone">The drone's engine, which is only muted and unmuted here.</param>
public sealed class SoundController(AudioSource drone) : Component
{
    // A busy moment plays over a dozen effects at once: the sources for them are made with the scene.
    const int SourcesAhead = 16;

    readonly List<AudioSource> soundPool = new(SourcesAhead);

    /// <summary>The variants of each block sound.</summary>
    Dictionary<string, AudioClip?[]> sounds = [];

    // Kept by name, so that a door or a coin makes no path to look its clip up by.
    readonly Dictionary<string, AudioClip> effects = [];

    // Read with the scene, so that none is read from its file the first time that it plays in the middle of a game.
    static readonly string[] EffectNames =
    [
        "doorOpen", "doorClose", "addToBuildQueue", "floorBuilt", "openMenu", "closeMenu", "evolve", "upgrade", "bigUnlock",
        "inactiveButton", "empty", "chestShaking", "goldenChestOpen", "goldenChestReveal", "tv", "droneTap", "chestOpen",
        "photoShoot", "collectReward", "tapChallengeStart", "tapChallengeWin", "tapChallengeFail", "missionCompleted", "imposters",
        "tada", "wheelRotation",
    ];

    bool muted;

    static float RandomPitch => 1 + Rng.Range(-0.5f, 0.2f);

    /// <summary>A landing block's sound. A pitch that is not a number asks for a random one.</summary>
    public void PlayClipForMaterial(string? sound, float pitch)
    {
        if (sound is not null && sounds.TryGetValue(sound, out var variants))
            Play(Rng.Pick(variants), float.IsNaN(pitch) ? RandomPitch : pitch, group: Controller.ambient.group);
    }

    public void Play(Enums.DoorSound sound) => Play(Effect(sound == Enums.DoorSound.OPEN ? "doorOpen" : "doorClose"), RandomPitch);

    public void PlayAddToQueue() => Play(Effect("addToBuildQueue"));
    public void PlaySettings() => PlayAddToQueue();
    public void PlayFloorBuilt() => Play(Effect("floorBuilt"));
    public void PlayOpenMenu() => Play(Effect("openMenu"));
    public void PlayCloseMenu() => Play(Effect("closeMenu"));
    public void PlayUpgrade(bool isEvolve) => Play(Effect(isEvolve ? "evolve" : "upgrade"));
    public void PlayBigUnlock() => Play(Effect("bigUnlock"));
    public void PlayInactiveButton() => Play(Effect("inactiveButton"));
    public void PlayEmpty() => Play(Effect("empty"));
    public void PlayChestShaking() => Play(Effect("chestShaking"), volume: 0.5f);
    public void PlayGoldenChestOpen() => Play(Effect("goldenChestOpen"));
    public void PlayGoldenChestReveal() => Play(Effect("goldenChestReveal"));
    public void PlayTv() => Play(Effect("tv"));
    public void PlayDroneTap() => Play(Effect("droneTap"));
    public void PlayChestOpen() => Play(Effect("chestOpen"));
    public void PlayPhotoShoot() => Play(Effect("photoShoot"));
    public void PlayCollectReward() => Play(Effect("collectReward"));
    public void PlayTapChallengeStart() => Play(Effect("tapChallengeStart"));
    public void PlayTapChallengeWin() => Play(Effect("tapChallengeWin"));
    public void PlayTapChallengeFail() => Play(Effect("tapChallengeFail"));
    public void PlayMissionCompleted() => Play(Effect("missionCompleted"));
    public void PlayImposters() => Play(Effect("imposters"));
    public void PlayTaDa() => Play(Effect("tada"));
    public void PlayWheelRotation() => Play(Effect("wheelRotation"));

    public void SetSoundsEnabled(bool enabled)
    {
        drone.Muted = muted = !enabled;
        foreach (var source in soundPool) source.Muted = muted;
    }

    protected override void OnCreate()
    {
        Controller.sound = this;
        sounds = Assets.Text("Sounds/sounds").Split(Constants.COMMA, StringSplitOptions.RemoveEmptyEntries)
            .GroupBy(name => name.RemoveIntegers(), name => Assets.FindClip("Sounds/" + name))
            .ToDictionary(variants => variants.Key, variants => variants.ToArray());
        foreach (var name in EffectNames) Effect(name);
        for (var i = 0; i < SourcesAhead; i++) soundPool.Add(Node.Add(new AudioSource { Muted = muted }));
    }

    AudioClip Effect(string name)
    {
        if (!effects.TryGetValue(name, out var clip)) effects[name] = clip = Assets.Clip("Sounds/Effects/" + name);
        return clip;
    }

    void Play(AudioClip? clip, float pitch = 1, float volume = 1, AudioGroup? group = null)
    {
        if (clip is null) return;
        var source = soundPool.Find(static source => !source.IsPlaying);
        if (source is null) soundPool.Add(source = Node.Add(new AudioSource { Muted = muted }));
        (source.Clip, source.Pitch, source.Volume, source.Group) = (clip, pitch, volume, group);
        source.Play();
    }
}
