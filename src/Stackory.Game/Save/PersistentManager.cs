namespace Stackory.Game.Save;

/// <summary>Reads and writes the save files.</summary>
public static partial class PersistentManager
{
    public static byte[] ReadSaving() => [];

    public static float time;
    public static readonly Dictionary<string, SettingsV2> saves = [];
    public static SettingsV2? Load() => saves.GetValueOrDefault(GameSetup.Current.DataFolder)?.DeepCopy();
    public static void Save(SettingsV2 settings) => saves[GameSetup.Current.DataFolder] = settings;
    public static TournamentFeature.Tournament? LoadTournament() => null;
    public static void SaveTournamentSaving(TournamentFeature.Tournament tournament) { }
    public static void SendToCloud(int progress) { }
}
