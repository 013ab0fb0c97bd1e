namespace Quorvin.Desktop.Tests;

/// <summary>A fact that needs to mount a small tmpfs (root on Linux); skipped, with the reason, where it cannot.</summary>
public sealed class TinyDiskFactAttribute : FactAttribute
{
    public TinyDiskFactAttribute()
    {
        using var probe = TinyDisk.TryMount(64, out var reason);
        if (probe is null) Skip = reason;
    }
}
