using System.Runtime;

namespace Quorvin.Desktop.Platform;

/// <summary>
/// Holds off the garbage collector while a window starts on pictures its disk cache holds. Nearly all such a start
/// allocates stays alive (the first scene, its pictures read from the cache), and the pictures are large objects:
/// with the collector's small starting budget for those, each few megabytes set off a full collection that freed
/// nothing, half a dozen before the first frame, each stopping every thread. A start that bakes (the first run, a new
/// window size) leaves garbage behind and collects as usual, as does one that allocates more than the allowance.
/// </summary>
internal static class StartCollections
{
    /// <summary>What a start may allocate without a collection, and how much of it in large objects.</summary>
    private const long Allowance = 96L << 20;
    private const long LargeObjects = 64L << 20;

    public static void HoldOff()
    {
        try { GC.TryStartNoGCRegion(Allowance, LargeObjects); }
        catch (Exception ex) when (ex is ArgumentOutOfRangeException or InvalidOperationException)
        {
            // A runtime that cannot set so much aside collects as usual.
        }
    }

    /// <summary>Called once the first frame has drawn.</summary>
    public static void Resume()
    {
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion) return;
        try { GC.EndNoGCRegion(); }
        catch (InvalidOperationException)
        {
            // The allowance ran out and a collection already ended the hold.
        }
    }
}
