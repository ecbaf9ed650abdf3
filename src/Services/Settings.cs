/*
 * Builds the build's configuration out of JSON files as one immutable record. Load starts from the
 * property defaults, lays the shipped file over them and then, where there is one, the file in the
 * data folder. OverriddenBy folds a file's keys into the record one at a time through With, which
 * picks the property and the reader that checks the value. A reader reports a bad value as a
 * JsonException, which OverriddenBy turns into a SetupException that names the file.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using LanternPairs.Engine.Storage;

namespace LanternPairs.Services;

public enum NetworkAnswer
{
    /// <summary>Ask the operating system.</summary>
    System,
    Offline,
    Online,
}

/// <summary>
/// The configuration of the build: <c>content/settings.json</c>, overridden key by key by the one in the data folder.
/// </summary>
public sealed record Settings
{
    public const string FileName = "settings.json";

    public bool Ads { get; init; } = true;
    /// <summary>
    /// Stays Online unless a file says otherwise; the operating system's answer has to be chosen
    /// with "system".
    /// </summary>
    public NetworkAnswer Network { get; init; } = NetworkAnswer.Online;
    public string TimeUrl { get; init; } = "";
    public string RegionUrl { get; init; } = "";
    public string RemoteConfigUrl { get; init; } = "";
    public string AdKey { get; init; } = "";
    public string InterstitialAdUnitId { get; init; } = "";
    public string RewardedAdUnitId { get; init; } = "";
    public string BannerAdUnitId { get; init; } = "";
    public string AppOpenAdUnitId { get; init; } = "";
    public bool PrivacyOptionsRequired { get; init; }

    /// <exception cref="SetupException">A file cannot be read, or a value is of the wrong kind.</exception>
    public static Settings Load(string contentFolder, string dataFolder)
    {
        var shipped = new Settings().OverriddenBy(Path.Combine(contentFolder, FileName));
        string own = Path.Combine(dataFolder, FileName);
        // The shipped file has to exist, but this one is optional. A key missing from it keeps the
        // shipped value: if the shipped file sets ads to false and this one sets only network, ads
        // stays false.
        return File.Exists(own) ? shipped.OverriddenBy(own) : shipped;
    }

    /// <summary>
    /// A JSON null arrives as a null node and fails the pattern, and so does the quoted text
    /// "true".
    /// </summary>
    private static bool Switch(string key, JsonNode? value) =>
        value is JsonValue json && json.TryGetValue(out bool on) ? on : throw Bad(key, "true or false");

    private static string Text(string key, JsonNode? value) =>
        value is JsonValue json && json.TryGetValue(out string? text) ? text : throw Bad(key, "a text");

    private static string Address(string key, JsonNode? value)
    {
        string text = Text(key, value);
        // Relative addresses fail TryCreate, and the scheme test turns away absolute ones such as
        // file paths. Empty text is not a web address, so the next line lets it through by itself.
        bool isWeb = Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
        return text == "" || isWeb ? text : throw Bad(key, "empty or a web address");
    }

    private static NetworkAnswer Answer(string key, JsonNode? value) => Text(key, value) switch
    {
        "system" => NetworkAnswer.System,
        "offline" => NetworkAnswer.Offline,
        "online" => NetworkAnswer.Online,
        _ => throw Bad(key, "system, offline or online"),
    };

    private static JsonException Bad(string key, string expected) => new($"\"{key}\" must be {expected}");

    private Settings OverriddenBy(string path)
    {
        try
        {
            // Text that parses but holds no object, such as [] or null, is refused here. A
            // repeated key makes JsonObject throw an ArgumentException, which the filter below
            // catches too.
            var keys = JsonNode.Parse(File.ReadAllText(path)) as JsonObject ?? throw new JsonException("it is not a JSON object");
            return keys.Aggregate(this, (settings, pair) => settings.With(pair.Key, pair.Value));
        }
        catch (Exception error)
            when (error is JsonException or ArgumentException or InvalidOperationException || Files.IsFailure(error))
        {
            throw new SetupException($"Cannot use the settings in {path}: {error.Message}");
        }
    }

    /// <summary>
    /// Keys match by exact case, and an unknown key leaves the record unchanged. A new property
    /// needs an arm here before a file can set it.
    /// </summary>
    private Settings With(string key, JsonNode? value) => key switch
    {
        "ads" => this with { Ads = Switch(key, value) },
        "network" => this with { Network = Answer(key, value) },
        "timeUrl" => this with { TimeUrl = Address(key, value) },
        "regionUrl" => this with { RegionUrl = Address(key, value) },
        "remoteConfigUrl" => this with { RemoteConfigUrl = Address(key, value) },
        "adKey" => this with { AdKey = Text(key, value) },
        "interstitialAdUnitId" => this with { InterstitialAdUnitId = Text(key, value) },
        "rewardedAdUnitId" => this with { RewardedAdUnitId = Text(key, value) },
        "bannerAdUnitId" => this with { BannerAdUnitId = Text(key, value) },
        "appOpenAdUnitId" => this with { AppOpenAdUnitId = Text(key, value) },
        "privacyOptionsRequired" => this with { PrivacyOptionsRequired = Switch(key, value) },
        _ => this,
    };
}
