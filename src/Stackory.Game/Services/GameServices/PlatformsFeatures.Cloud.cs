namespace Stackory.Game.Services;

// Carries the save between its files and the cloud.
public static partial class PlatformsFeatures
{
    static readonly PerRun<bool> isInitialized = new(() => false);

    // No upload goes before the first read has been asked for. A read that fails does not stop them: the store keeps the copy
    // played longest, which is the taller tower, so an upload can never put a smaller one in its place.
    static readonly PerRun<bool> isLoadChecked = new(() => false);

    // Uploads whose store has answered, and whose buffers the next ones read the save into again.
    static readonly PerRun<Stack<CloudUpload>> answered = new(() => []);

    static IDataFiles Files => GameSetup.Current.Files;

    public static void GameServicesLogged()
    {
        isInitialized.Value = true;
        PersistentManager.CheckCloudSave();
    }

    /// <summary>Once signed in, starts a download into the file. The save manager hears when it is there.</summary>
    public static void GetCloudSave(string file, string key)
    {
        if (!isInitialized.Value) return;
        isLoadChecked.Value = true;
        Backends.Current.Cloud.Read(key, (status, bytes) => OnSavedGameDataRead(status, bytes, file));
    }

    /// <summary>Uploads the file as played for <paramref name="progress"/> minutes, so that the most floors win.</summary>
    public static void SendCloudSave(string file, string key, int progress)
    {
        if (!isLoadChecked.Value) return;
        var upload = answered.Value.TryPop(out var done) ? done : new CloudUpload(answered.Value);
        try
        {
            if (upload.Read(Files, file) is { } bytes)
            {
                Backends.Current.Cloud.Commit(key, bytes, TimeSpan.FromMinutes(progress), upload.Written);
                return;
            }
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Error(error);
        }
        answered.Value.Push(upload);
    }

    static void OnSavedGameDataRead(CloudStatus status, byte[] bytes, string file)
    {
        Log.Info($"Cloud Save Read: {status}");
        if (status == CloudStatus.Success && TryFile(() => Files.Replace(file, bytes))) AndroidCloudSaveLoaded();
    }

    static void AndroidCloudSaveLoaded() => PersistentManager.AvailableCloudSave();

    static bool TryFile(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Error(error);
            return false;
        }
    }
}
