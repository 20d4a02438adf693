using System.Globalization;

namespace Stackory.Game.Save;

public static partial class PersistentManager
{
    /// <summary>The state to go on with: the local save or the cloud copy, whichever has more floors. None for a new game.</summary>
    public static SettingsV2? Load()
    {
        CheckCloudSave();
        var cloud = LoadCloudCopy();
        var local = LoadLocal();
        return local is null || cloud?.FloorsInAll > local.FloorsInAll ? cloud : local;
    }

    /// <summary>
    /// Tries each format, newest first. A file that some format decodes is never refused: when none gives a sound state, the
    /// first one decoded is mended, and the file as it was is kept once beside <paramref name="name"/>.
    /// </summary>
    public static SettingsV2 LoadSavingByVersions(byte[] file, string? name = null)
    {
        Func<SettingsV2>[] readers =
        [
            () => SaveReader.Decode(Ciphers.Xor(file)),
            () => SaveReader.Decode(Ciphers.DecipherLegacy(file), isLegacy: true),
            () => LegacySaves.UpgradeFromV1ToV2(LegacySaves.LoadAsLastV1(Ciphers.DecipherLegacy(file))),
            () => LegacySaves.UpgradeFromV1ToV2(LegacySaves.LoadAsBinary(file, GameSetup.Current.Clock.GetUtcNow().UtcDateTime)),
        ];

        string? firstError = null;
        (SettingsV2 State, List<string> Mends)? odd = null;
        foreach (var read in readers)
        {
            try
            {
                var state = read();
                var mends = SaveRules.Mend(state);
                if (mends is []) return state;
                odd ??= (state, mends);
            }
            catch (Exception error)
            {
                if (firstError is null) Analytics.LogCrashReporter(firstError = error.ToString());
                else Analytics.SendCrash(error);
                Log.Error(error);
            }
        }

        if (odd is var (mended, changes))
        {
            foreach (var change in changes) Log.Warning($"Mended {name ?? "a save"}: {change}");
            if (name is not null) KeepUntouched(name, file);
            return mended;
        }

        UploadUnreadable(firstError ?? "");
        throw new InvalidDataException("Saving is not recognized as valid");
    }

    /// <summary>Named by its content, so that a file loaded again before it is saved over is kept only once.</summary>
    static void KeepUntouched(string name, byte[] file)
    {
        var kept = $"{name}_mended_{Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(file))[..12]}";
        if (!Quietly(() =>
        {
            if (Files.Read(kept) is null) Files.Write(kept, file);
        }))
            Log.Warning($"The save as it was could not be kept as {kept}");
    }

    static void UploadUnreadable(string cause)
    {
        try
        {
            Analytics.SendCrash(ReadSaving(), "persistent_manager.try_to_load_old_saving", cause);
        }
        catch (Exception error)
        {
            Log.Error(error);
            Analytics.LogCrashReporter("Couldn't read and send saving before crash");
        }
    }

    static SettingsV2? LoadCloudCopy()
    {
        byte[]? file = null;
        try
        {
            file = ReadCloudSaving();
            return file is null ? null : LoadSavingByVersions(file, CloudSaving);
        }
        catch (Exception error)
        {
            Log.Error(error);
            if (file is not null) Quietly(() => Analytics.SendCrash(file, "persistent_manager.load.load_cloud_save", error.ToString()));
            Analytics.LogCrashReporter("Couldn't load cloud save: " + error);
            return null;
        }
    }

    static SettingsV2? LoadLocal()
    {
        List<string> damaged = [];
        var isOutOfReach = false;
        var state = LoadFile(Saving) ?? LoadFile(TempSaving);

        // The next save would overwrite what cannot be read today, but might be mended or read by a later version.
        var keptAs = damaged.Select(MoveAside).ToList();
        if (state is not null) return state;

        if (isOutOfReach || keptAs.Contains(null)) GiveUpWithoutSaving();
        else if (keptAs is [var name, ..]) Alert("save_unreadable_title", string.Format(Controller.localization["save_unreadable"], name));
        return null;

        SettingsV2? LoadFile(string name)
        {
            try
            {
                return Files.Read(name) is [_, ..] file ? LoadSavingByVersions(file, name) : null;
            }
            catch (Exception error) when (error is InvalidDataException || error.IsFileError())
            {
                if (error is InvalidDataException) damaged.Add(name);
                else isOutOfReach = true;
                return null;
            }
        }
    }

    /// <summary>Returns the new name, or none when the file could not be moved.</summary>
    static string? MoveAside(string name)
    {
        var kept = name + GameSetup.Current.Clock.GetLocalNow().ToString("'_unreadable_'yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture);
        return Quietly(() => Files.Move(name, kept)) ? kept : null;
    }

    /// <summary>
    /// A save that cannot be opened just now is no reason to start a new game over it: nothing is saved, and the game closes
    /// once the player has read why.
    /// </summary>
    static void GiveUpWithoutSaving()
    {
        Writing.IsForbidden = true;
        var host = Host.Current;
        Alert("save_unreadable_title", Controller.localization["save_locked"], dismissed: () => host.WantsToQuit = true);
    }

    /// <summary>Shown in the next frame by the game itself, which goes on meanwhile.</summary>
    static void Alert(string titleKey, string message, bool isGood = false, Action? dismissed = null) =>
        Host.Current.Post(() => Controller.ui?.saveAlert.Show(Controller.localization[titleKey], message, isGood, dismissed));
}
