using System.Reflection;
using LanternPairs.Engine.Storage;

namespace LanternPairs.Desktop;

/// <summary>Finds a damaged installation at start, not in the middle of a level. It reads a few bytes of each file.</summary>
public static class ContentCheck
{
    /// <summary>The files of the content folder when the game was built.</summary>
    private static string[] Shipped => typeof(ContentCheck).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(entry => entry.Key == "Content").Value!.Replace('\\', '/').Split('|');

    private static ReadOnlySpan<byte> PngEnd => [(byte)'I', (byte)'E', (byte)'N', (byte)'D', 0xAE, 0x42, 0x60, 0x82];

    /// <exception cref="SetupException">A file is missing, empty, cut short or of the wrong kind.</exception>
    public static void Verify(string folder)
    {
        foreach (string name in Shipped)
        {
            string path = Path.Combine(folder, name);
            try
            {
                if (!LooksWhole(path))
                    throw Broken(path, "it is damaged");
            }
            catch (Exception error) when (Files.IsFailure(error))
            {
                throw Broken(path, File.Exists(path) ? error.Message : "it is missing");
            }
        }
    }

    public static SetupException Broken(string path, string reason) => new($"Cannot use the content file {path}: {reason}");

    private static bool LooksWhole(string path)
    {
        using var file = File.OpenHandle(path);
        long length = RandomAccess.GetLength(file);
        return Path.GetExtension(path) switch
        {
            ".png" => Holds(PngEnd, length - PngEnd.Length),
            ".ogg" => Holds("OggS"u8, 0),
            _ => length > 0,
        };

        bool Holds(ReadOnlySpan<byte> mark, long offset)
        {
            Span<byte> found = stackalloc byte[mark.Length];
            return offset >= 0 && RandomAccess.Read(file, found, offset) == mark.Length && found.SequenceEqual(mark);
        }
    }
}
