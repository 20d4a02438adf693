namespace Stackory.Game.Services;

/// <summary>What the game says of itself to its services.</summary>
public static class AppInfo
{
    public const string Name = "Stackory";

#if DEBUG
    public const bool IsDebugBuild = true;
#else
    public const bool IsDebugBuild = false;
#endif

    public static readonly string Version = typeof(AppInfo).Assembly.GetName().Version?.ToString(3) ?? "";
}
