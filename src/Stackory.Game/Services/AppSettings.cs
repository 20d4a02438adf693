using System.Text.Json.Serialization;

namespace Stackory.Game.Services;

/// <summary>What an installation may change in settings.json: hosts, links, ids, keys and video lengths.</summary>
public sealed partial class AppSettings
{
    public const string FileName = "settings.json";

    public static AppSettings Current => GameSetup.Current.Settings;

    /// <summary>Without a host, the computer's clock is used.</summary>
    public string TimeHost { get; set; } = "";

    /// <summary>Without a host, nothing is uploaded.</summary>
    public string CrashHost { get; set; } = "";

    /// <summary>A full path, or one inside the data folder. Games that share it share their tower and high scores.</summary>
    public string CloudFolder { get; set; } = "cloud";

    public string PlayerName { get; set; } = "";

    // A link is a web address or the name of one of the game's documents. An empty one hides its button.
    public string TermsLink { get; set; } = "terms.html";
    public string PrivacyLink { get; set; } = "privacy.html";
    public string CommunityLink { get; set; } = "";
    public string StoreLink { get; set; } = "";
    public string SupportEmail { get; set; } = "";

    public float VideoSeconds { get; set; } = 3;
    public float InterstitialSeconds { get; set; } = 3;

    /// <summary>8 ASCII characters. A save can only be read with the key that wrote it.</summary>
    public string SaveKey { get; set; } = "Stackory";

    // The key and the vector of the two enciphered older save formats: 16 ASCII characters each.
    public string LegacySaveSalt { get; set; } = "stackory-save-k1";
    public string LegacySaveVector { get; set; } = "stackory-save-v1";

    public string CompanyName { get; set; } = "Stackory";
    public string ConsentSettingsId { get; set; } = "local";

    /// <summary>Where the consent banner is shown.</summary>
    public string[] ConsentCountries { get; set; } =
    [
        "at", "be", "bg", "ch", "cy", "cz", "de", "dk", "ee", "es", "fi", "fr", "gb", "gr", "hr", "hu",
        "ie", "is", "it", "li", "lt", "lu", "lv", "mt", "nl", "no", "pl", "pt", "ro", "se", "si", "sk",
    ];

    public string EarthLeaderboardId { get; set; } = "highest_towers";
    public string MoonLeaderboardId { get; set; } = "moonest_towers";

    // The local services need none of these; they are handed to whichever services take their place.
    public string AdsKey { get; set; } = "";
    public string RewardedAdUnitId { get; set; } = "";
    public string InterstitialAdUnitId { get; set; } = "";
    public string SecondaryAnalyticsKey { get; set; } = "";
    public string AttributionKey { get; set; } = "";
    public string StoreId { get; set; } = "";

    [JsonIgnore]
    public Uri? TimeEndpoint => Endpoint(TimeHost, "time.php");

    [JsonIgnore]
    public Uri? CrashEndpoint => Endpoint(CrashHost, "crash.php");

    static Uri? Endpoint(string host, string path) =>
        host != "" && !host.Contains("://") && Uri.TryCreate($"https://{host}/{path}", UriKind.Absolute, out var uri) ? uri : null;
}
