using System.Text.Json;
using System.Text.Json.Serialization;

namespace LanternPairs.Engine.Storage;

/// <summary>Strings by key, kept in one JSON file. Nothing reaches the file before <see cref="Save"/>.</summary>
public sealed class PreferenceStore
{
    public const string FileName = "prefs.json";

    private readonly IFileSystem files;
    private readonly string folder;
    private readonly Dictionary<string, string> values = [];
    private readonly Queue<(string Name, string Text)> unreadable = new();

    public PreferenceStore(IFileSystem files, string folder, ILog log)
    {
        (this.files, this.folder) = (files, folder);
        if (ReadFile() is not { } text)
            return;
        try
        {
            ReadValues(text);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            log.Write(LogLevel.Error, $"{FileName} cannot be read in full, and a copy of it is kept: {error.Message}");
            KeepUnreadable("prefs", text);
        }
    }

    private string FilePath => Path.Combine(folder, FileName);

    public string? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string value) => values[key] = value;

    /// <summary>Keeps a text that could not be understood in a file beside the store. No save succeeds before that has.</summary>
    public void KeepUnreadable(string name, string text)
    {
        unreadable.Enqueue((name, text));
        try
        {
            WriteUnreadable();
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            // It stays queued, and the next save reports the failure if it lasts.
        }
    }

    public void Save()
    {
        WriteUnreadable();
        files.Replace(FilePath, JsonSerializer.Serialize(values, StoreJson.Default.DictionaryStringString), flush: true);
    }

    /// <summary>Takes every string before it complains of the rest, so that one stray key does not cost the others.</summary>
    private void ReadValues(string text)
    {
        using var document = JsonDocument.Parse(text);
        var entries = document.RootElement.EnumerateObject().ToLookup(entry => entry.Value.ValueKind == JsonValueKind.String);
        foreach (var entry in entries[true])
            values[entry.Name] = entry.Value.GetString()!;
        if (entries.Contains(false))
            throw new JsonException("It is not an object of strings.");
    }

    private string? ReadFile()
    {
        try
        {
            return files.Exists(FilePath) ? files.Read(FilePath) : null;
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            // The file may be perfectly good, so playing on from nothing would lose it.
            throw new SetupException($"Cannot read {FilePath}: {error.Message}");
        }
    }

    private void WriteUnreadable()
    {
        for (; unreadable.TryPeek(out var copy); unreadable.Dequeue())
        {
            string path = Enumerable.Range(1, int.MaxValue)
                .Select(number => Path.Combine(folder, $"{copy.Name}.unreadable-{number}.txt"))
                .First(candidate => !files.Exists(candidate) || files.Read(candidate) == copy.Text);
            files.Replace(path, copy.Text, flush: true);
        }
    }
}

[JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class StoreJson : JsonSerializerContext;
