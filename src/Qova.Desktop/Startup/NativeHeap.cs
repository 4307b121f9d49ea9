using System.Runtime.InteropServices;

namespace Qova.Desktop;

/// <summary>Tunes the C library's allocator, which Skia, FreeType and Mesa's software OpenGL draw on, to hold back less.</summary>
internal static partial class NativeHeap
{
    private const int MostArenas = -8;
    private const int MappingThreshold = -3;

    /// <summary>Before the threads start: an arena once made stays.</summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            // Every thread that bakes pictures would otherwise get an arena of its own, and each keeps what was freed in it.
            _ = mallopt(MostArenas, 2);
            // Blocks from a quarter of a megabyte up, such as pixels and sounds, get mappings of their own, which go back to
            // the system when freed. Left to itself the threshold rises after the first such block is freed, and the next
            // ones stay in the heap.
            _ = mallopt(MappingThreshold, 256 << 10);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library than glibc's keeps its own ways.
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);
}
