using LanternPairs.Engine.Storage;

namespace LanternPairs.Desktop.Platform;

/// <summary>Makes one running game the owner of a data folder. The system frees the lock however the game ends.</summary>
public static class DataFolderLock
{
    private const string FileName = "game.lock";

    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;
    private const int WindowsSharingViolation = unchecked((int)0x80070020);

    /// <exception cref="SetupException">The folder cannot be written, or another game has it.</exception>
    public static IDisposable Take(string folder)
    {
        IDisposable? held = null;
        try
        {
            Directory.CreateDirectory(folder);
            string path = Path.Combine(folder, FileName);
            held = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

            // An old lock file opens even in a folder that takes no new files, and every save makes one.
            File.WriteAllBytes(path + ".tmp", [0]);
            File.Delete(path + ".tmp");
            return held;
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            held?.Dispose();
            throw new SetupException(error.HResult is LinuxWouldBlock or MacWouldBlock or WindowsSharingViolation
                ? $"Another running game owns the data folder {folder}."
                : $"Cannot write to the data folder {folder}: {error.Message}");
        }
    }
}
