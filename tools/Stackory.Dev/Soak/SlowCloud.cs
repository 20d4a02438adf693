namespace Stackory.Dev;

/// <summary>A cloud whose copy arrives when the player is already in the middle of something.</summary>
sealed class SlowCloud(ICloudStore cloud, float seconds) : ICloudStore, IDisposable
{
    public void Read(string key, Action<CloudStatus, byte[]> read) => Later.Run(seconds, () => cloud.Read(key, read));

    public void Commit(string key, ReadOnlyMemory<byte> data, TimeSpan playedTime, Action<CloudStatus> written) =>
        cloud.Commit(key, data, playedTime, written);

    public void Dispose() => (cloud as IDisposable)?.Dispose();
}
