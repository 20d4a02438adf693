namespace Stackory.Desktop;

/// <summary>Where the player's own files are kept.</summary>
static class DataFolder
{
    public static string Locate() =>
        Environment.GetEnvironmentVariable("STACKORY_DATA") is { Length: > 0 } chosen
            ? Path.GetFullPath(chosen)
            : Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                "Stackory");
}
