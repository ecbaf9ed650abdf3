/*
 * Supplies the generated JSON metadata for level lists and snapshots. Fields are included because
 * the level types keep their data in public fields, and positions pass through a converter of
 * their own.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace LanternPairs.Game.Board.Levels;

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(LevelDataWrapper))]
[JsonSerializable(typeof(LevelData))]
[JsonSerializable(typeof(PositionConverter.Stored))]
public sealed partial class LevelJson : JsonSerializerContext;

/// <summary>Stores a position with the lower-case keys that level files use.</summary>
public sealed class PositionConverter : JsonConverter<Vector2>
{
    public record struct Stored(float x, float y);

    public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // Goes through the generated metadata for Stored, which must therefore stay registered on
        // LevelJson. A missing key leaves its coordinate at 0.
        var (x, y) = JsonSerializer.Deserialize(ref reader, LevelJson.Default.Stored);
        return new Vector2(x, y);
    }

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteNumber("x"u8, value.X);
        writer.WriteNumber("y"u8, value.Y);
        writer.WriteEndObject();
    }
}
