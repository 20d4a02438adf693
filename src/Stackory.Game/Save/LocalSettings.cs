namespace Stackory.Game.Save;

/// <summary>The player's choices for this computer. Changing one stores it and puts it into effect at once.</summary>
public sealed class LocalSettings
{
    const string VIBRATION = "vibration", SOUND = "sound", MUSIC = "music", QUALITY = "quality";
    const string LAST_RATED_LEVEL = "last_rated_level", SCROLL_TUTORIAL = "scroll_tutorial";

    static readonly PerRun<LocalSettings> instance = new(() => new());

    // The scene starts with everything on and in high quality, so only stored values that differ have anything to apply.
    LocalSettings()
    {
        Vibrations = Preferences.GetInt(VIBRATION, 0) == 1;
        Sound = Preferences.GetInt(SOUND, 1) == 1;
        Music = Preferences.GetInt(MUSIC, 1) == 1;
        Quality = Preferences.GetInt(QUALITY, 1);
    }

    public bool Vibrations { get; set => Switch(ref field, value, VIBRATION, on => Vibration.enabled = on); } = true;

    public bool Sound { get; set => Switch(ref field, value, SOUND, on => Controller.sound.SetSoundsEnabled(on)); } = true;

    public bool Music { get; set => Switch(ref field, value, MUSIC, on => Controller.ambient.SetMusic(on)); } = true;

    /// <summary>0 is low and 1 is high.</summary>
    public int Quality
    {
        get;
        set
        {
            if (field == value) return;
            Preferences.SetInt(QUALITY, field = value);
            ApplyQualitySettings(value);
        }
    } = 1;

    /// <summary>The floor count at which the player was asked for a review, or 0.</summary>
    public int LastRatedLevel { get => Preferences.GetInt(LAST_RATED_LEVEL); set => Preferences.SetInt(LAST_RATED_LEVEL, value); }

    public bool ScrollTutorialCompleted
    {
        get => Preferences.GetInt(SCROLL_TUTORIAL) == 1;
        set => Preferences.SetInt(SCROLL_TUTORIAL, value ? 1 : 0);
    }

    public static LocalSettings Get() => instance.Value;

    public static void ApplyQualitySettings(int quality)
    {
        if (quality is 0 or 1)
        {
            World.Lighting.Shadows = quality == 1;
            var correction = CameraForwardSmooth.main.Get<ColorCorrection>();
            if (quality == 0) correction?.Destroy();
            else if (correction is null) CameraForwardSmooth.main.Add(new ColorCorrection());
        }
        Controller.resources.SetShadersForQuality(quality);
    }

    static void Switch(ref bool setting, bool value, string key, Action<bool> apply)
    {
        if (setting == value) return;
        setting = value;
        Preferences.SetInt(key, value ? 1 : 0);
        apply(value);
    }
}
