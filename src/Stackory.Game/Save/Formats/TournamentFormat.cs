/*
 * Writes and reads a tournament as a fixed run of fields followed by a counted list of players.
 * Encode and Decode must list the same fields in the same order and widths, since the data holds
 * no version or field names to tell a change by.
 */
using Player = Stackory.Game.Progression.TournamentFeature.Player;
using Tournament = Stackory.Game.Progression.TournamentFeature.Tournament;

namespace Stackory.Game.Save;

/// <summary>The tournament file, before the cipher.</summary>
public static class TournamentFormat
{
    /// <summary>
    /// Four bytes each for number and floors, one for the length of an empty name and one for the
    /// flag: 4 + 4 + 1 + 1 = 10. A new player field changes this sum.
    /// </summary>
    const int ShortestPlayer = 10;

    /// <summary>Writes the file after whatever the writer's stream already holds.</summary>
    public static void Encode(Tournament tournament, BinaryWriter writer)
    {
        // The type of each field picks the overload and so the bytes written; changing one needs
        // the matching read in Decode changed too.
        writer.Write(tournament.startTimestamp);
        writer.Write(tournament.duration);
        writer.Write(tournament.resultScale);
        writer.Write(tournament.seed);
        writer.Write(tournament.viewedResults);
        writer.Write(tournament.players.Length);
        foreach (var player in tournament.players)
        {
            writer.Write(player.number);
            writer.Write(player.floors);
            writer.WriteString(player.name);
            writer.Write(player.isPlayer);
        }
    }

    public static Tournament Decode(byte[] plain)
    {
        using var reader = new BinaryReader(new MemoryStream(plain));
        return new()
        {
            startTimestamp = reader.ReadInt64(),
            duration = reader.ReadSingle(),
            resultScale = reader.ReadSingle(),
            seed = reader.ReadSingle(),
            viewedResults = reader.ReadBoolean(),
            players = [.. Enumerable.Range(0, reader.ReadCount(ShortestPlayer)).Select(_ => ReadPlayer(reader))],
        };
    }

    static Player ReadPlayer(BinaryReader reader) =>
        new() { number = reader.ReadInt32(), floors = reader.ReadInt32(), name = reader.ReadString(), isPlayer = reader.ReadBoolean() };
}
