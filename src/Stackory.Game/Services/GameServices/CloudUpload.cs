namespace Stackory.Game.Services;

/// <summary>
/// One upload of the save. The store reads its bytes until it answers, so each upload on the way has a buffer of its own;
/// once answered, the buffer serves the next upload instead of a new copy of the whole save every half minute.
/// </summary>
sealed class CloudUpload
{
    // The store answers every half minute, so the log's line for each answer is made once.
    static readonly string[] writtenLines = [.. Enum.GetValues<CloudStatus>().Select(status => $"Cloud Save Written: {status}")];

    readonly Stack<CloudUpload> answered;
    byte[] buffer = [];

    public CloudUpload(Stack<CloudUpload> answered) => (this.answered, Written) = (answered, OnWritten);

    /// <summary>Given to the store, which calls it on the main thread once the copy is written or has failed.</summary>
    public Action<CloudStatus> Written { get; }

    /// <summary>None when there is no such file.</summary>
    public ReadOnlyMemory<byte>? Read(IDataFiles files, string file)
    {
        // The save worker may replace the file with a longer one between two reads.
        var length = files.Read(file, buffer);
        while (length > buffer.Length) length = files.Read(file, buffer = new byte[SaveWriter.RoomFor(length)]);
        return length < 0 ? null : buffer.AsMemory(0, length);
    }

    void OnWritten(CloudStatus status)
    {
        Log.Info(writtenLines[(int)status]);
        answered.Push(this);
    }
}
