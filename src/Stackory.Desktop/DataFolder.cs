namespace Stackory.Desktop;

/// <summary>Where the player's own files are kept. One game at a time may hold it, or each would save over the other.</summary>
sealed class DataFolder : IDisposable
{
    const string LockName = "running.lock";

    // What opening a file that another process holds fails with: a sharing violation, or the system's EWOULDBLOCK.
    static readonly int HeldElsewhere = OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11;

    // The system lets go of it however the process ends, so a crash never leaves the folder locked.
    readonly IDisposable claim;

    DataFolder(string fullName, IDisposable claim) => (FullName, this.claim) = (fullName, claim);

    public string FullName { get; }

    /// <summary>Makes the folder if need be. None when another game holds it.</summary>
    /// <exception cref="PlatformException">The folder cannot be written to.</exception>
    public static DataFolder? TryClaim()
    {
        try
        {
            var folder = Directory.CreateDirectory(Locate()).FullName;
            var lockFile = Path.Combine(folder, LockName);
            return new(folder, File.OpenHandle(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException error) when (error.HResult == HeldElsewhere)
        {
            return null;
        }
        catch (Exception error) when (error.IsFileError())
        {
            throw new PlatformException($"The data folder cannot be used ({error.Message}).");
        }
    }

    public void Dispose() => claim.Dispose();

    static string Locate() =>
        Environment.GetEnvironmentVariable("STACKORY_DATA") is { Length: > 0 } chosen
            ? chosen
            : Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                "Stackory");
}
