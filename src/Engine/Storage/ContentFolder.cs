using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace LanternPairs.Engine.Storage;

/// <summary>The files that ship with the game. One that is missing or broken is a <see cref="SetupException"/>.</summary>
public sealed class ContentFolder(string folder)
{
    public string PathOf(string name) => Path.Combine(folder, name);

    public T Read<T>(string name, JsonTypeInfo<T> form)
    {
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllBytes(PathOf(name)), form) ?? throw Broken(name, "it is empty");
        }
        catch (Exception error) when (error is JsonException || Files.IsFailure(error))
        {
            throw Broken(name, error is FileNotFoundException or DirectoryNotFoundException ? "it is missing" : error.Message);
        }
    }

    public SetupException Broken(string name, string reason) => new($"Cannot use the content file {PathOf(name)}: {reason}");
}
