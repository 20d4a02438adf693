namespace Stackory.Game.Services;

public enum CloudStatus { Success, TimeoutError, InternalError, AuthenticationError, BadInputError }

/// <summary>Saved games by name; of two copies it keeps the one played longest. Answers come on the main thread.</summary>
public interface ICloudStore
{
    /// <summary>A game that was never committed reads as no bytes.</summary>
    void Read(string key, Action<CloudStatus, byte[]> read);

    /// <summary>Reads <paramref name="data"/> until it calls <paramref name="written"/>; the caller changes it only after that.</summary>
    void Commit(string key, ReadOnlyMemory<byte> data, TimeSpan playedTime, Action<CloudStatus> written);
}
