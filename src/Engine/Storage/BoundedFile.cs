using System.Text;

namespace LanternPairs.Engine.Storage;

/// <summary>A file of lines that, once full, moves aside as ".old" and starts again. Writing never throws.</summary>
public sealed class BoundedFile(IFileSystem files, string path, long limit = 1 << 20)
{
    private readonly Lock gate = new();
    private long? length;

    /// <returns>Whether the line was written.</returns>
    public bool TryAppend(string line)
    {
        lock (gate)
        {
            try
            {
                if ((length ??= files.LengthOf(path)) >= limit)
                {
                    files.Move(path, path + ".old");
                    length = 0;
                }
                files.Append(path, line + "\n");
                length += Encoding.UTF8.GetByteCount(line) + 1;
                return true;
            }
            catch (Exception error) when (Files.IsFailure(error))
            {
                length = null;
                return false;
            }
        }
    }
}
