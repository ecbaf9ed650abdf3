using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using LanternPairs.Engine.Storage;

namespace LanternPairs.Game.Common;

/// <summary>Records as JSON files. A failure of the disk, or text that is no such record, reaches the caller.</summary>
public static class FileUtils
{
    /// <summary>The file is wholly old or wholly new, whenever the game is killed.</summary>
    public static void SaveJsonDataToFile<T>(T? data, string filePath, JsonTypeInfo<T> form)
    {
        if (data is null)
            Log.Error("Error: Data is null !!!");
        else
            World.Current.Platform.Files.Replace(filePath, JsonSerializer.Serialize(data, form));
    }

    public static T? ReadJsonDataFromFile<T>(string filePath, JsonTypeInfo<T> form)
    {
        var files = World.Current.Platform.Files;
        if (files.Exists(filePath))
            return JsonSerializer.Deserialize(files.Read(filePath), form);
        Log.Error("Error: File doesn't exist !!!");
        return default;
    }
}
