using System.Text.Json;
using System.Text.Json.Serialization;

namespace LanternPairs.Game.Online;

/// <summary>The answer of the IP geolocation service.</summary>
public sealed record LocationData(string? country, string? region, string? city, string? timezone)
{
    /// <summary>Null for a text that is not a JSON object of this form.</summary>
    public static LocationData? Read(string json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, LocationJson.Default.LocationData);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

[JsonSerializable(typeof(LocationData))]
internal sealed partial class LocationJson : JsonSerializerContext;
