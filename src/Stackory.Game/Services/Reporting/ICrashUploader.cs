namespace Stackory.Game.Services;

/// <summary>Sends a save file to the developers.</summary>
public interface ICrashUploader
{
    /// <summary>Returns at once and reports nothing back. The header values are already escaped.</summary>
    void Upload(IReadOnlyList<(string Name, string Value)> headers, byte[] body);
}
