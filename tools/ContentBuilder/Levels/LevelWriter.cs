/*
 * Serialises each level by itself and joins the results by hand, because the serialiser's own
 * layout would not put one level on each line.
 */
using System.Collections;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using LanternPairs.Game.Board.Levels;

namespace LanternPairs.ContentBuilder.Levels;

/// <summary>Writes a level list with one level to a line and no key at its default.</summary>
public static class LevelWriter
{
    private static readonly JsonSerializerOptions Compact = new(LevelJson.Default.Options)
    {
        TypeInfoResolver = LevelJson.Default.WithAddedModifier(type =>
        {
            foreach (var key in type.Properties)
            {
                // A reader has to take a missing key for its default. The pattern 0 matches a
                // boxed int only, so a zero of another numeric type is still written.
                key.ShouldSerialize = (_, value) => value is not (0 or false or ICollection { Count: 0 });
            }
        }),
    };

    public static byte[] Write(IEnumerable<LevelData> levels)
    {
        string lines = string.Join(",\n", levels.Select(level => JsonSerializer.Serialize(level, Compact)));
        return Encoding.UTF8.GetBytes($"{{\"{nameof(LevelDataWrapper.listLevel)}\":[\n{lines}\n]}}\n");
    }
}
