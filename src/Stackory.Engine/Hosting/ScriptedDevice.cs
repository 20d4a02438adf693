namespace Stackory.Engine;

/// <summary>A device without a window, which keeps what it was asked to do.</summary>
public sealed class ScriptedDevice : IDevice
{
    public string Language { get; set; } = "en";
    public string Country { get; set; } = "US";
    public string Model => "Scripted";
    public int TargetFrameRate { get; set; }
    public bool KeepsScreenAwake { get; set; }

    public List<string> OpenedUrls { get; } = [];
    public int Rumbles { get; private set; }
    public int Flashes { get; private set; }

    /// <summary>Whether links find a program that opens them; they are kept either way.</summary>
    public bool OpensLinks { get; set; } = true;

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return OpensLinks;
    }

    public void Rumble(float strength, float seconds) => Rumbles++;

    public void FlashWindow() => Flashes++;
}
