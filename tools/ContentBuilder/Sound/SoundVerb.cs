/*
 * Provides the command that renders each .score file below the sound folder into an encoded clip
 * and lists the clip lengths in a JSON index. Build reads all the scores, then renders them, then
 * encodes them, and passes the results to Folders in a single call at the end. An error in any
 * score therefore stops the build before that call.
 */
using System.CommandLine;
using System.Text;
using System.Text.Json;
using LanternPairs.ContentBuilder.Sound.Scores;
using LanternPairs.ContentBuilder.Sound.Synthesis;

namespace LanternPairs.ContentBuilder.Sound;

public static class SoundVerb
{
    private const int LengthDecimals = 4;

    public static Command Create()
    {
        var command = new Command("sound", "Plays the scores of sound/ into the clips of audio/.");
        command.SetAction(line => Build(Folders.From(line), new OggEncoder().Encode));
        return command;
    }

    public static void Build(Folders folders, Func<Stereo, byte[]> encode)
    {
        string source = Path.Combine(folders.Source, "sound");
        // Ordinal sorting keeps the order independent of the file system and the culture.
        var scores = Directory.GetFiles(source, "*.score", SearchOption.AllDirectories)
            .Select(file => (Name: ClipName(source, file), Score: ScoreReader.Read(file, File.ReadAllLines(file))))
            .OrderBy(clip => clip.Name, StringComparer.Ordinal)
            .ToList();
        if (scores.Count == 0)
            throw new SourceException(source, "holds no .score file");

        var clips = scores.ConvertAll(clip => (clip.Name, Sound: Mixdown.Render(clip.Score)));
        var files = clips.ConvertAll(clip => (Name: $"audio/{clip.Name}.ogg", Bytes: encode(clip.Sound)));
        files.Add(("audio/clips.json", Index(clips)));
        folders.Write(files);
        Console.WriteLine($"{clips.Count} clips, {files.Sum(file => file.Bytes.Length) / 1024} KB");
    }

    /// <summary>
    /// Subfolders stay in the name, with forward slashes on every platform: ui/tap.score below the
    /// source becomes ui/tap.
    /// </summary>
    private static string ClipName(string source, string file) =>
        Path.ChangeExtension(Path.GetRelativePath(source, file), null).Replace('\\', '/');

    private static byte[] Index(List<(string Name, Stereo Sound)> clips)
    {
        var lengths = clips.ToDictionary(clip => clip.Name, clip => Math.Round(clip.Sound.Seconds, LengthDecimals));
        // The fixed newline keeps the index the same on every platform.
        var options = new JsonSerializerOptions { WriteIndented = true, NewLine = "\n" };
        return Encoding.UTF8.GetBytes(JsonSerializer.Serialize(lengths, options) + "\n");
    }
}
