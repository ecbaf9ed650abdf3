/*
 * Loads tuning values in two steps, so that they change only when the caller wants. Fetch gets the
 * text from the web or the shipped file, and Take parses it into the fetched set. Activate then
 * makes that set the one that GetLong and GetBool read. A failed fetch leaves both sets as they
 * were.
 */
using System.Text.Json;
using LanternPairs.Engine.Platform;
using LanternPairs.Engine.Storage;

namespace LanternPairs.Services.RemoteConfig;

/// <summary>Reads one JSON object from a web address or, without one, from the shipped file. It keeps no cache.</summary>
internal sealed class JsonRemoteConfig(World world, string url) : IRemoteConfigClient
{
    private const string ShippedFile = "remote-config.json";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Replaced as a whole and never altered in place. After Activate both fields share one
    /// dictionary, yet a later fetch cannot change the active values.
    /// </summary>
    private Dictionary<string, JsonElement> fetched = [];
    private Dictionary<string, JsonElement> active = [];

    public void Fetch(TimeSpan cacheExpiration, Action<FetchInfo> done)
    {
        if (url == "")
            world.Post(() => Finish(Take(ReadShipped())));
        else if (world.Platform.IsNetworkReachable)
            world.Web.Get(url, Patience, done: answer => Finish(Take(answer)));
        else
            world.Post(() => Finish(FetchFailure.Offline));

        // The time is taken when the fetch ends, not when it starts.
        void Finish(FetchFailure failure) => done(new FetchInfo(failure, world.Time.DeviceNow));
    }

    public void Activate(Action done)
    {
        active = fetched;
        world.Post(done);
    }

    /// <summary>
    /// A missing key yields an element of kind Undefined, which fails the pattern. The kind is
    /// tested first because TryGetInt64 throws on anything but a number; 5 gives 5, while 5.5 and
    /// "5" give null.
    /// </summary>
    public long? GetLong(string key) =>
        active.GetValueOrDefault(key) is { ValueKind: JsonValueKind.Number } value && value.TryGetInt64(out long whole)
            ? whole
            : null;

    public bool? GetBool(string key) =>
        active.GetValueOrDefault(key) is { ValueKind: JsonValueKind.True or JsonValueKind.False } value
            ? value.GetBoolean()
            : null;

    private static FetchFailure Refuse(FetchFailure failure, string detail)
    {
        Log.Warning($"Cannot use the remote configuration: {detail}");
        return failure;
    }

    /// <summary>
    /// A read failure is wrapped as an answer with an error, so that Take treats both sources
    /// alike.
    /// </summary>
    private HttpAnswer ReadShipped()
    {
        try
        {
            return new HttpAnswer(null, File.ReadAllText(world.Content.PathOf(ShippedFile)));
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            return new HttpAnswer(error.Message);
        }
    }

    private FetchFailure Take(HttpAnswer answer)
    {
        if (answer.Error is not null)
            return Refuse(FetchFailure.Error, answer.Error);
        try
        {
            var values = new Dictionary<string, JsonElement>();
            // If a name occurs twice, the later value wins.
            foreach (var property in JsonElement.Parse(answer.Body).EnumerateObject())
                values[property.Name] = property.Value;
            // Assigned only once the whole object has been read, so a bad answer never leaves a
            // partial set.
            fetched = values;
            return FetchFailure.None;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return Refuse(FetchFailure.InvalidAnswer, error.Message);
        }
    }
}
