namespace Quorvin.Desktop.Tests.Host;

/// <summary>Tests that open a graphics device in the test process: one at a time, as the window library allows.</summary>
[CollectionDefinition(Name)]
public sealed class GraphicsDeviceCollection
{
    public const string Name = "In-process graphics device";
}
