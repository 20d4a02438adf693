namespace Stackory.Game.Save;

/// <summary>
/// The tournament file, encoded again with every save into the same memory: once it has grown to fit, saving it allocates
/// nothing. Each encoding overwrites the last.
/// </summary>
public sealed class TournamentBuffer
{
    /// <summary>Room for twenty players with names of any usual length, made with the buffer rather than at the first save.</summary>
    public const int Room = 1024;

    readonly MemoryStream file = new(Room);
    readonly BinaryWriter writer;

    public TournamentBuffer() => writer = new(file);

    public Span<byte> Encode(TournamentFeature.Tournament tournament)
    {
        file.SetLength(0);
        TournamentFormat.Encode(tournament, writer);
        writer.Flush();
        return file.GetBuffer().AsSpan(0, (int)file.Length);
    }
}
