namespace Stackory.Game.Save;

/// <summary>The files that hold the player's progress: the save with its second copy, the cloud copy, and the tournament.</summary>
public static partial class PersistentManager
{
    public const string Saving = "saving", TempSaving = "temp_saving", CloudSaving = "cloud_saving", TournamentSaving = "tsaving";

    static IDataFiles Files => GameSetup.Current.Files;

    static SaveCiphers Ciphers => GameSetup.Current.Ciphers;

    public static bool HasSettingsFile() => File.Exists(PathOf(Saving));

    /// <summary>The save as it is stored. It is an error when there is none.</summary>
    public static byte[] ReadSaving() => Files.Read(Saving) ?? throw new FileNotFoundException("There is no save yet", Saving);

    public static void CheckCloudSave() => PlatformsFeatures.GetCloudSave(CloudSaving, Saving);

    public static void SendToCloud(int progress) => PlatformsFeatures.SendCloudSave(Saving, Saving, progress);

    /// <summary>A cloud copy has been downloaded: the running game may adopt it.</summary>
    public static void AvailableCloudSave()
    {
        try
        {
            if (ReadCloudSaving() is { } file) Controller.game.LoadedCloudSaving(LoadSavingByVersions(file, CloudSaving));
        }
        catch (Exception error)
        {
            Log.Error(error);
            Analytics.LogCrashReporter(error.ToString());
            Analytics.SendCrash(error);
        }
    }

    /// <summary>A failure is ignored: the next save writes the tournament again.</summary>
    public static void SaveTournamentSaving(TournamentFeature.Tournament tournament)
    {
        lock (Writing.Lock)
        {
            try
            {
                var file = Writing.Tournament.Encode(tournament);
                Ciphers.XorInPlace(file);

                // Most saves find the tournament as the file already holds it: what was read back after the last write.
                if (Writing.TournamentWritten > 0 && file.SequenceEqual(Writing.TournamentReadBack.AsSpan(0, Writing.TournamentWritten))) return;
                Writing.TournamentWritten = 0;
                if (Writing.TournamentReadBack.Length <= file.Length) Writing.TournamentReadBack = new byte[file.Length * 2];
                Files.Replace(TournamentSaving, file, Writing.TournamentReadBack);
                Writing.TournamentWritten = file.Length;
            }
            catch (Exception)
            {
                // Written again with the next save.
            }
        }
    }

    /// <summary>None when there is no tournament file, or none that can be used.</summary>
    public static TournamentFeature.Tournament? LoadTournament()
    {
        TournamentFeature.Tournament? tournament = null;
        Quietly(() =>
        {
            if (Files.Read(TournamentSaving) is { } file) tournament = SaveRules.Checked(TournamentFormat.Decode(Ciphers.Xor(file)));
        });
        return tournament;
    }

    static string PathOf(string name) => Path.Combine(GameSetup.Current.DataFolder, name);

    static byte[]? ReadCloudSaving()
    {
        var file = Files.Read(CloudSaving);
        if (file is not []) return file;
        Files.Delete(CloudSaving);
        return null;
    }

    /// <summary>For work whose failure must not stop a load or a save, and is not worth a report. Returns whether it succeeded.</summary>
    static bool Quietly(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
