using System.Buffers;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Stackory.Game.Services;

/// <summary>
/// A profile for each data folder. Every profile keeps its best scores in a file of its own in the cloud folder, so the games
/// that share that folder share a high-score table and never write over one another.
/// </summary>
public sealed partial class LocalGameServices(string dataFolder, string cloudFolder, string playerName) : IGameServices, IDisposable
{
    readonly BackgroundWork work = new();
    readonly string scoresFolder = Path.Combine(cloudFolder, "scores");
    readonly Dictionary<string, int> best = [];
    List<Profile> others = [];
    string ownFile = "", ownName = "";

    // A best score comes with every floor. The worker writes the newest scores once for all that came while it was busy,
    // from a buffer that only it touches; the lock keeps the main thread's changes to the scores out of its reading.
    readonly Lock scoresGate = new();
    readonly ArrayBufferWriter<byte> scoresJson = new();
    Utf8JsonWriter? jsonWriter;
    byte[] readBack = [];
    Profile? ownProfile;
    DiskFiles? scoreFiles;
    Action? writeScoresLater;
    bool isWritePending;

    public string UserName => playerName;

    public void SignIn(Action<bool> answered) => work.Run<string?>(ScoresFileOfThisProfile, null, file =>
    {
        if (file is null) answered(false);
        else
        {
            (ownFile, ownName) = (file, Path.GetFileName(file));
            Refresh(() => answered(true));
        }
    });

    public void ReportScore(string board, int score)
    {
        if (score <= best.GetValueOrDefault(board)) return;
        lock (scoresGate)
        {
            best[board] = score;
            if (isWritePending) return;
            isWritePending = true;
        }
        (writeScoresLater ??= work.Keep(WriteScores))();
    }

    /// <summary>The player's place in the table that the leaderboard shows, where a tie goes to the player.</summary>
    public void LoadRank(string board, Action<int, int> loaded)
    {
        var own = best.GetValueOrDefault(board);
        if (own <= 0) return;

        var (above, count) = (0, 1);
        foreach (var other in others)
            if (other.Best.GetValueOrDefault(board) is > 0 and var floors)
                (above, count) = (floors > own ? above + 1 : above, count + 1);
        loaded(above + 1, count);
    }

    public void ShowLeaderboard(string board) => Refresh(() =>
    {
        if (World.Root.FindAll<HighScores>() is []) World.Root.Add(new HighScores(Leaderboards.LocationOf(board), Table(board)));
    });

    public void Dispose() => work.Dispose();

    static Profile? ReadProfile(string file)
    {
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllBytes(file), ProfileJson.Default.Profile);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    void WriteScores()
    {
        lock (scoresGate)
        {
            isWritePending = false;
            scoresJson.ResetWrittenCount();
            (jsonWriter ??= new(scoresJson)).Reset(scoresJson);
            JsonSerializer.Serialize(jsonWriter, ownProfile ??= new(playerName, best), ProfileJson.Default.Profile);
        }
        if (readBack.Length <= scoresJson.WrittenCount) readBack = new byte[scoresJson.WrittenCount * 2];
        (scoreFiles ??= new(scoresFolder)).Replace(ownName, scoresJson.WrittenSpan, readBack);
    }

    string ScoresFileOfThisProfile()
    {
        var file = Path.Combine(dataFolder, "profile");
        if (!File.Exists(file) || !Guid.TryParse(File.ReadAllText(file), out var id))
            File.WriteAllText(file, (id = Guid.NewGuid()).ToString());
        Directory.CreateDirectory(scoresFolder);
        return Path.Combine(scoresFolder, $"{id}.json");
    }

    Dictionary<string, Profile?> ReadProfiles() =>
        Directory.GetFiles(scoresFolder, "*.json").ToDictionary(file => file, ReadProfile);

    void Refresh(Action refreshed) => work.Run(ReadProfiles, failure: [], read =>
    {
        // A score reported while the files were being read is newer than they are.
        if (read.Remove(ownFile, out var own) && own is not null)
            lock (scoresGate)
            {
                foreach (var (board, score) in own.Best) best[board] = Math.Max(score, best.GetValueOrDefault(board));
            }
        others = [.. read.Values.OfType<Profile>()];
        refreshed();
    });

    List<HighScore> Table(string board) =>
    [
        .. others.Select(other => new HighScore(other.Name, other.Best.GetValueOrDefault(board), IsPlayer: false))
            .Prepend(new(playerName, best.GetValueOrDefault(board), IsPlayer: true))
            .Where(row => row.Floors > 0)
            .OrderByDescending(row => row.Floors),
    ];

    sealed record Profile(string Name, Dictionary<string, int> Best);

    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true)]
    [JsonSerializable(typeof(Profile))]
    sealed partial class ProfileJson : JsonSerializerContext;
}
