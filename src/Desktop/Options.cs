/*
 * Turns the command line into the record from which the host takes its data folder, window size
 * and launch options. Without arguments Parse builds the defaults itself; otherwise ParseGiven has
 * System.CommandLine split the line, and a small converter checks each value. A bad value ends in
 * a SetupException, whose message Host.Run prints before it returns 1, while a null result makes
 * it return 0.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using LanternPairs.Game.Scenes;

namespace LanternPairs.Desktop;

/// <summary>The command line.</summary>
/// <param name="WindowSize">Without one, the window is as tall as fits the desktop.</param>
public sealed record Options(string DataFolder, (int Width, int Height)? WindowSize, LaunchOptions Launch)
{
    public const int SmallestSide = 100;
    private const int LargestSide = 8192;

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; DataFolderLock.Take
    /// creates it later.
    /// </summary>
    private static string StandardDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "LanternPairs");

    /// <returns>Null when the line only asked for help or the version, which has then been printed.</returns>
    /// <exception cref="SetupException">An option is unknown or has a bad value.</exception>
    public static Options? Parse(string[] args) =>
        // Players start the game without options, and need not wait for the parser to load.
        args.Length == 0 ? new Options(StandardDataFolder, null, new LaunchOptions()) : ParseGiven(args);

    private static Options? ParseGiven(string[] args)
    {
        var data = Valued("--data", "DIR", "The folder for saves, settings and logs.");
        var window = Valued("--window", "WxH", "The size of the window.");
        var dev = new Option<bool>("--dev") { Description = "Puts the cheat console into the scenes." };
        var design = Valued("--level-design", "FILE", "Opens a level list in the level-design test scene.");
        var level = Valued("--level", "N", "The level of that list, from 1.");
        var command = new RootCommand("Clear the board by collecting free pairs.") { data, window, dev, design, level };

        // Without a replacer, an argument that starts with @ stays plain text instead of naming a
        // file of further arguments.
        var line = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // This comes before the look at Action, because the library sets an action for a faulty
        // line too.
        if (line.Errors is [ParseError first, ..])
            throw new SetupException($"{first.Message} See --help.");
        // The command has no action of its own, so one found here belongs to the built-in help or
        // version option.
        if (line.Action is not null)
        {
            line.Invoke();
            return null;
        }

        // Resolved first, since Level refuses a number when there is no list.
        string? list = line.GetValue(design) is { } file ? ExistingFile(file) : null;
        return new Options(
            line.GetValue(data) is { } folder ? Folder(folder) : StandardDataFolder,
            line.GetValue(window) is { } size ? Size(size) : null,
            new LaunchOptions(line.GetValue(dev), list, line.GetValue(level) is { } number ? Level(number, list) : 1));
    }

    private static Option<string> Valued(string name, string value, string description) =>
        new(name) { HelpName = value, Description = description };

    /// <summary>
    /// Refuses a value such as --foo, which would otherwise become the name of a folder.
    /// </summary>
    private static string Folder(string text) =>
        string.IsNullOrWhiteSpace(text) || text.StartsWith("--", StringComparison.Ordinal)
            ? throw new SetupException("--data must name a folder.")
            : Path.GetFullPath(text);

    private static string ExistingFile(string text) =>
        File.Exists(text) ? Path.GetFullPath(text) : throw new SetupException($"--level-design: there is no file \"{text}\".");

    /// <summary>
    /// "800x600" gives (800, 600). "800" has one part and "800x" yields 800 and 0, so neither fits
    /// the pattern.
    /// </summary>
    private static (int, int) Size(string text) =>
        text.Split('x', 'X').Select(Number).ToArray()
            is [>= SmallestSide and <= LargestSide and var width, >= SmallestSide and <= LargestSide and var height]
            ? (width, height)
            : throw new SetupException($"--window must be WxH, each side {SmallestSide} to {LargestSide}, not \"{text}\".");

    private static int Level(string text, string? list) =>
        list is null ? throw new SetupException("--level needs --level-design.")
        : Number(text) is > 0 and var level ? level
        : throw new SetupException($"--level must be a whole number from 1, not \"{text}\".");

    /// <summary>
    /// Takes digits only. A sign, a space, an empty text or an overflow such as 3000000000 gives 0,
    /// which both callers reject because their ranges start above it.
    /// </summary>
    private static int Number(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int number) ? number : 0;
}
