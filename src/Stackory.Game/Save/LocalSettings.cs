namespace Stackory.Game.Save;

public sealed class LocalSettings
{
    public static LocalSettings Get() => new();
    public int Quality { get; set; }
    public int LastRatedLevel { get; set; }
    public bool ScrollTutorialCompleted { get; set; }
    public bool Sound { get; set; }
    public bool Music { get; set; }
    public bool Vibrations { get; set; }
}
