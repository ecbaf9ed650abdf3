/*
 * Climbs from the folder of the test binaries to the nearest one that holds the solution file.
 */
namespace LanternPairs.Harness;

/// <summary>The checkout that the tests were built from.</summary>
public static class Repository
{
    public static string Root { get; } = Find(new DirectoryInfo(AppContext.BaseDirectory));
    /// <summary>
    /// Must stay below Root, because static initializers run in textual order.
    /// </summary>
    public static string Content { get; } = Path.Combine(Root, "content");

    private static string Find(DirectoryInfo? folder) =>
        folder is null ? throw new DirectoryNotFoundException("The tests do not run inside the repository.")
        : File.Exists(Path.Combine(folder.FullName, "LanternPairs.slnx")) ? folder.FullName : Find(folder.Parent);
}
