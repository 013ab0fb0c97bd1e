namespace Quorvin.Desktop.Tests;

/// <summary>Cases that make device nodes: skipped unless the tests run as root on Linux.</summary>
public sealed class NeedsRootTheoryAttribute : TheoryAttribute
{
    public NeedsRootTheoryAttribute()
    {
        if (!SystemTools.IsRoot) Skip = "making device nodes needs root on Linux";
    }
}
