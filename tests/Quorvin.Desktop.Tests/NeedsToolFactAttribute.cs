namespace Quorvin.Desktop.Tests;

/// <summary>A test that drives the window with a system tool (xdotool, say): skipped where the tool is missing.</summary>
public sealed class NeedsToolFactAttribute : FactAttribute
{
    public NeedsToolFactAttribute(string tool)
    {
        if (!SystemTools.Has(tool)) Skip = $"needs {tool} on the PATH";
    }
}
