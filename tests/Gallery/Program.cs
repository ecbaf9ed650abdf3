/*
 * Saves a screenshot at each stop of the tour into one folder, named after the stop.
 */
namespace LanternPairs.Gallery;

/// <summary>Writes a picture of every stop of the <see cref="Tour"/>.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        // A leading dash is refused, so that an option such as --help prints the usage instead of
        // becoming a folder's name.
        if (args.Length > 1 || args.Any(arg => arg.StartsWith('-')))
        {
            Console.Error.WriteLine("Usage: Gallery [DIR]\nWrites a PNG of every screen and popup to DIR (default: gallery).");
            return 1;
        }

        var folder = Directory.CreateDirectory(args.FirstOrDefault("gallery"));
        int count = 0;
        Tour.Walk((name, game) =>
        {
            game.Screenshot(Path.Combine(folder.FullName, $"{name}.png"));
            count++;
        });
        Console.WriteLine($"Wrote {count} pictures to {folder.FullName}");
        return 0;
    }
}
