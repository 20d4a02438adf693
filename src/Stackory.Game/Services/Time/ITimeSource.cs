namespace Stackory.Game.Services;

/// <summary>Where the game clock gets the date and time from.</summary>
public interface ITimeSource
{
    bool IsReachable { get; }

    /// <summary>The time now, or none when it cannot be had.</summary>
    Task<DateTime?> Fetch();
}
