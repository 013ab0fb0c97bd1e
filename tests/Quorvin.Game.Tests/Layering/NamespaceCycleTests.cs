using System.Reflection;

namespace Quorvin.Game.Tests.Layering;

public class NamespaceCycleTests
{
    [Theory]
    [InlineData("Quorvin.Game")]
    [InlineData("Quorvin.Engine")]
    public void NamespacesFormNoCycle(string assemblyName)
    {
        var graph = NamespaceGraph.Of(Assembly.Load(assemblyName));
        var cycles = graph.Cycles(graph.Edges.Where(e => e.From == "Quorvin.Engine.Core").ToHashSet());
        var text = string.Join("\n\n", cycles.Select(group => string.Join("\n", graph.Edges
            .Where(e => group.Contains(e.From) && group.Contains(e.To))
            .Select(e => $"{e.From} -> {e.To} (in {string.Join(", ", graph.Users(e.From, e.To))})"))));
        Assert.True(cycles.Count == 0, text);
    }
}
