using System.Runtime.InteropServices;

namespace Vrel.Desktop;

internal static unsafe class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlockBytes = 128 << 10;

    /// <summary>
    /// Once glibc has seen a block of some megabytes freed, it keeps all such blocks for itself. Pictures are that
    /// size, so the process would never shrink when they are dropped. Setting the threshold stops it from growing.
    /// </summary>
    public static void HandBackLargeBlocks()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "mallopt", out var mallopt))
        {
            ((delegate* unmanaged<int, int, int>)mallopt)(MmapThreshold, LargeBlockBytes);
        }
    }
}
