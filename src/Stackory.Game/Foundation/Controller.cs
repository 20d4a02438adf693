namespace Stackory.Game.Foundation;

/// <summary>The game's shared objects. Each registers when it is created, so others may use it from their first frame on.</summary>
public static class Controller
{
    public static ref MeshController mesh => ref Entry<MeshController>.Value;
    public static ref MapGenerator map => ref Entry<MapGenerator>.Value;
    public static ref Sequence sequence => ref Entry<Sequence>.Value;
    public static ref UIController ui => ref Entry<UIController>.Value;
    public static ref LevelsController levels => ref Entry<LevelsController>.Value;
    public static ref TutorialController tutorial => ref Entry<TutorialController>.Value;
    public static ref SoundController sound => ref Entry<SoundController>.Value;
    public static ref AmbientMusic ambient => ref Entry<AmbientMusic>.Value;
    public static ref SkinsController skins => ref Entry<SkinsController>.Value;
    public static ref ResourcesController resources => ref Entry<ResourcesController>.Value;
    public static ref Localization localization => ref Entry<Localization>.Value;
    public static ref NotificationController notifications => ref Entry<NotificationController>.Value;
    public static ref LightController light => ref Entry<LightController>.Value;
    public static ref GameController game => ref Entry<GameController>.Value;

    /// <summary>Null until its object is created, and again in the next run.</summary>
    static class Entry<T> where T : class
    {
        static readonly PerRun<T> registered = new(() => null!);

        public static ref T Value => ref registered.Value;
    }
}
