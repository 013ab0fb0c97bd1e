namespace Quorvin.Desktop.Tests;

/// <summary>A test that drives the window with a system tool (xdotool, say): skipped where the tool is missing.</summary>
public sealed class NeedsToolFactAttribute : FactAttribute
{
    public NeedsToolFactAttribute(params string[] tools)
    {
        var missing = tools.Where(t => !SystemTools.Has(t)).ToArray();
        if (missing.Length > 0) Skip = $"needs {string.Join(" and ", missing)} on the PATH";
    }
}
