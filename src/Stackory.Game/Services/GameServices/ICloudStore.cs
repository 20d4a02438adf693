namespace Stackory.Game.Services;

public enum CloudStatus { Success, TimeoutError, InternalError, AuthenticationError, BadInputError }

/// <summary>Saved games by name; of two copies it keeps the one played longest. Answers come on the main thread.</summary>
public interface ICloudStore
{
    /// <summary>A game that was never committed reads as no bytes.</summary>
    void Read(string key, Action<CloudStatus, byte[]> read);

    void Commit(string key, byte[] data, TimeSpan playedTime, Action<CloudStatus> written);
}
