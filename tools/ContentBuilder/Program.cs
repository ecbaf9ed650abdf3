/*
 * Gathers the art, sound and level commands under one root, runs the one asked for, and turns
 * expected failures into a one-line message and exit code 1.
 */
using System.CommandLine;
using LanternPairs.ContentBuilder.Art;
using LanternPairs.ContentBuilder.Levels;
using LanternPairs.ContentBuilder.Sound;

namespace LanternPairs.ContentBuilder;

internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Builds content/ from artwork/.")
        {
            Folders.Artwork, Folders.Content, ArtVerb.Create(), SoundVerb.Create(), LevelsVerb.Create(),
        };

        try
        {
            // With the library's own handler on, exceptions would not reach the catch below.
            return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error) when (error is SourceException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
