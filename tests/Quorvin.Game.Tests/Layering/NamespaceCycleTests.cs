using System.Reflection;

namespace Quorvin.Game.Tests.Layering;

public class NamespaceCycleTests
{
    private const string Engine = "Quorvin.Engine.";

    /// <summary>
    /// The engine's edges that still close cycles. The runtime (Core) owns every subsystem and a behaviour reaches
    /// them through members it inherits, while every subsystem's components derive from Core's component and find
    /// the runtime through their scene: breaking that needs an object model apart from the runtime. The draw list
    /// (Rendering) collects the UI's graphics and Texture2D bakes its pixels through Resources, which hands out
    /// textures; the physics worlds and buttons log through Diagnostics, which also holds the dump and the input
    /// scripts that read every subsystem.
    /// </summary>
    private static readonly (string From, string To)[] EngineEdgesLeft =
    [
        .. new[] { "Animation", "Audio", "Diagnostics", "Gui", "Physics2D", "Physics3D", "Rendering", "Resources", "Ui" }
            .Select(to => ("Core", to)),
        ("Rendering", "Ui"), ("Rendering", "Resources"),
        ("Physics2D", "Diagnostics"), ("Physics3D", "Diagnostics"), ("Ui", "Diagnostics"),
    ];

    public static TheoryData<string, (string, string)[]> Assemblies => new()
    {
        { "Quorvin.Game", [] },
        { "Quorvin.Assets", [] },
        { "Quorvin.Content", [] },
        { "Quorvin.Engine", EngineEdgesLeft.Select(e => (Engine + e.From, Engine + e.To)).ToArray() },
    };

    [Theory]
    [MemberData(nameof(Assemblies))]
    public void Namespaces_form_no_cycle_beyond_the_edges_known_to_close_one(string assemblyName, (string, string)[] left)
    {
        var graph = NamespaceGraph.Of(Assembly.Load(assemblyName));
        // An edge that is gone comes off the list, so a cycle it leaves broken cannot come back unseen.
        Assert.All(left, e => Assert.True(graph.Uses(e.Item1, e.Item2), $"{e.Item1} no longer uses {e.Item2}"));
        var cycles = graph.Cycles(left.ToHashSet());
        var text = string.Join("\n\n", cycles.Select(group => string.Join("\n", graph.Edges
            .Where(e => group.Contains(e.From) && group.Contains(e.To))
            .Select(e => $"{e.From} -> {e.To} (in {string.Join(", ", graph.Users(e.From, e.To))})"))));
        Assert.True(cycles.Count == 0, text);
    }
}
