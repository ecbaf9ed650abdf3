/*
 * Writes each message to a bounded file in the data folder, stamped with the device's local time
 * and its level.
 */
using System.Globalization;
using LanternPairs.Engine.Storage;

namespace LanternPairs.Engine.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public interface ILog
{
    void Write(LogLevel level, string message);
}

/// <summary>The log in the data folder. May be written from any thread.</summary>
public sealed class FileLog(IFileSystem files, string dataFolder, IClock clock) : ILog
{
    public const string FileName = "game.log";

    private readonly BoundedFile file = new(files, Path.Combine(dataFolder, FileName));

    /// <summary>
    /// The invariant culture keeps the stamp's digits, separators and calendar the same whatever
    /// the device's region.
    /// </summary>
    public void Write(LogLevel level, string message) => file.TryAppend(
        string.Create(CultureInfo.InvariantCulture, $"{clock.LocalNow:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}"));
}
