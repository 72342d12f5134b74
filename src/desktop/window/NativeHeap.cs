using System.Runtime.InteropServices;

namespace Lexivo.Desktop;

/// <summary>
/// The C library's heap, from which software OpenGL takes every texture and buffer. Linux's usual one gives a large block
/// memory of its own, which goes back to the system when the block is freed, but each time such a block is freed it
/// raises the size that counts as large to that block's. After the first picture of several megabytes has gone, every
/// texture is then cut from the shared heap, and the memory of those that go stays with the process. So the size that
/// counts as large is fixed at the heap's own starting value.
/// </summary>
static unsafe class NativeHeap
{
    // The option's number in glibc's malloc.h, and its default value there.
    const int MmapThreshold = -3;
    const int LargeBlock = 128 * 1024;

    /// <summary>Does nothing on systems with another C library.</summary>
    public static void GiveLargeBlocksBack()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out var mallopt))
            ((delegate* unmanaged<int, int, int>)mallopt)(MmapThreshold, LargeBlock);
    }
}
