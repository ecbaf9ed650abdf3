using System.Buffers;
using System.Text;

namespace LanternPairs.Engine.Storage;

/// <summary>The file operations of the data folder, each of which can fail; see <see cref="Files.IsFailure"/>.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    long LengthOf(string path);

    string Read(string path);

    /// <param name="flush">Whether to wait until the disk has the text.</param>
    void Write(string path, string text, bool flush);

    void Append(string path, string text);

    /// <summary>Renames a file in one step, over any that is there.</summary>
    void Move(string from, string to);
}

public static class Files
{
    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Writes beside the file and renames, so that it is always wholly old or wholly new.</summary>
    public static void Replace(this IFileSystem files, string path, string text, bool flush = false)
    {
        files.Write(path + ".tmp", text, flush);
        files.Move(path + ".tmp", path);
    }
}

public sealed class DiskFileSystem : IFileSystem
{
    public bool Exists(string path) => File.Exists(path);

    public long LengthOf(string path) => new FileInfo(path) is { Exists: true } file ? file.Length : 0;

    public string Read(string path) => File.ReadAllText(path);

    public void Write(string path, string text, bool flush)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        using var bytes = MemoryPool<byte>.Shared.Rent(Encoding.UTF8.GetByteCount(text));
        file.Write(bytes.Memory.Span[..Encoding.UTF8.GetBytes(text, bytes.Memory.Span)]);
        file.Flush(flush);
    }

    public void Append(string path, string text) => File.AppendAllBytes(path, Encoding.UTF8.GetBytes(text));

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);
}
