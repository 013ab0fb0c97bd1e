namespace Quorvin.Desktop.Tests;

/// <summary>Cases that mount small file systems (read-only, full): skipped where mounting is not permitted.</summary>
public sealed class NeedsMountTheoryAttribute : TheoryAttribute
{
    public NeedsMountTheoryAttribute()
    {
        if (!SystemTools.CanMount) Skip = "mounting a tmpfs is not permitted here (needs root outside a locked-down container)";
    }
}
