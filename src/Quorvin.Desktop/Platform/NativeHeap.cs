namespace Quorvin.Desktop.Platform;

/// <summary>
/// The C library's heap, where the software GL keeps its textures and the font library its glyphs. With glibc's
/// defaults a freed large block raises the size from which blocks are mapped apart, so later textures are carved out
/// of the heap itself, and the holes their release leaves stay resident: a window touring the scenes grew a little
/// with every tour. Elsewhere (another C library, another system) both calls do nothing.
/// </summary>
internal static unsafe class NativeHeap
{
    /// <summary>glibc's M_MMAP_THRESHOLD: blocks from this size are mapped apart and unmapped when freed.</summary>
    private const int MmapThreshold = -3;
    /// <summary>glibc's own starting value, kept from then on: a texture larger than 128 x 64 texels is mapped apart.</summary>
    private const int MappedFrom = 128 * 1024;

    private static readonly delegate* unmanaged<int, int, int> Mallopt = (delegate* unmanaged<int, int, int>)SystemExports.Find("libc.so.6", "mallopt");
    private static readonly delegate* unmanaged<nuint, int> MallocTrim = (delegate* unmanaged<nuint, int>)SystemExports.Find("libc.so.6", "malloc_trim");

    /// <summary>Fixes the size from which blocks are mapped apart; called first thing, before the GL starts.</summary>
    public static void Configure()
    {
        if (Mallopt != null) Mallopt(MmapThreshold, MappedFrom);
    }

    /// <summary>Gives the free pages inside the heap back to the system, after a scene's textures are released.</summary>
    public static void Trim()
    {
        if (MallocTrim != null) MallocTrim(0);
    }
}
