namespace Stackory.Engine;

/// <summary>The computer that the program runs on.</summary>
public interface IDevice
{
    /// <summary>A lower-case two-letter code.</summary>
    string Language { get; }

    /// <summary>An upper-case two-letter code, or empty.</summary>
    string Country { get; }

    string Model { get; }

    int TargetFrameRate { get; set; }

    bool KeepsScreenAwake { get; set; }

    /// <summary>Hands a link to the system's programs, and returns whether one of them took it.</summary>
    bool OpenUrl(string url);

    /// <summary>Shakes a connected gamepad with a strength of 0 to 1.</summary>
    void Rumble(float strength, float seconds);

    /// <summary>Any thread may call this one.</summary>
    void FlashWindow();
}
