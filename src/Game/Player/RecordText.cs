/*
 * Turns the player record into JSON and back, keeping what is readable when parts of the text are
 * damaged. Read parses the text, then ReadValue walks it beside the generated type metadata:
 * objects go to ReadObject and arrays to ReadList, which call ReadValue again for their parts, and
 * plain values go to ReadPlain. A null result means the value was unusable; its key joins the one
 * mended set passed down the whole walk.
 */
using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace LanternPairs.Game.Player;

/// <summary>The stored form of the player record.</summary>
public static class RecordText
{
    public static string Write(GameData record) => JsonSerializer.Serialize(record, RecordJson.Default.GameData);

    /// <summary>Reads value by value, so that one of the wrong kind costs only itself; its key is added to the set.</summary>
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static GameData Read(string text, ISet<string> mended)
    {
        using var document = JsonDocument.Parse(text);
        // A root of the wrong kind has already put GAME_DATA into the set by the time this throws.
        return (GameData?)ReadValue(document.RootElement, typeof(GameData), DataManager.GAME_DATA, mended)
            ?? throw new JsonException("The player record is not a JSON object.");
    }

    private static object? ReadValue(JsonElement json, Type type, string key, ISet<string> mended)
    {
        var form = FormOf(type);
        // Both kinds must agree, so a number or a JSON null where a list belongs falls to the last
        // case and counts as mended.
        object? value = (form.Kind, json.ValueKind) switch
        {
            (JsonTypeInfoKind.Object, JsonValueKind.Object) => ReadObject(json, form, mended),
            (JsonTypeInfoKind.Enumerable, JsonValueKind.Array) => ReadList(json, form, key, mended),
            (JsonTypeInfoKind.None, _) => ReadPlain(json, form),
            _ => null,
        };
        if (value is null)
            mended.Add(key);
        return value;
    }

    private static object ReadObject(JsonElement json, JsonTypeInfo form, ISet<string> mended)
    {
        object made = form.CreateObject!();
        foreach (var member in form.Properties)
        {
            // A member that is missing from the text keeps the value its constructor gave it and
            // is not reported. One that fails to read keeps that value too, but is reported.
            if (member.Set is { } set
                && json.TryGetProperty(member.Name, out var stored)
                && ReadValue(stored, member.PropertyType, member.Name, mended) is { } value)
            {
                set(made, value);
            }
        }
        return made;
    }

    /// <summary>
    /// Items have no name of their own, so a bad one reports the key of the whole list.
    /// </summary>
    private static IList ReadList(JsonElement json, JsonTypeInfo form, string key, ISet<string> mended)
    {
        var list = (IList)form.CreateObject!();
        foreach (var stored in json.EnumerateArray())
        {
            // Tasks are known by their index, so a blank one holds the place of one that is lost.
            if (ReadValue(stored, form.ElementType!, key, mended) is { } item)
                list.Add(item);
            else if (list is List<DailyTask> tasks)
                tasks.Add(new DailyTask());
        }
        return list;
    }

    private static object? ReadPlain(JsonElement json, JsonTypeInfo form)
    {
        try
        {
            return json.Deserialize(form);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static JsonTypeInfo FormOf(Type type) => RecordJson.Default.Options.GetTypeInfo(type);
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(GameData))]
internal sealed partial class RecordJson : JsonSerializerContext;
