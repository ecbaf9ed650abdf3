using System.Runtime.InteropServices;

namespace LanternPairs.Desktop.Platform;

internal static unsafe class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int BigBlock = 1 << 20;

    /// <summary>
    /// Unless told otherwise, the GNU allocator keeps the memory of decoded pictures long after they are freed.
    /// </summary>
    public static void ReturnBigBlocksAtOnce()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint library)
            && NativeLibrary.TryGetExport(library, "mallopt", out nint setOption))
        {
            ((delegate* unmanaged<int, int, int>)setOption)(MmapThreshold, BigBlock);
        }
    }
}
