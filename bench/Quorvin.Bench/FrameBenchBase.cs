using BenchmarkDotNet.Attributes;
using Quorvin.Engine.Core;
using Quorvin.Engine.Rendering;

namespace Quorvin.Bench;

/// <summary>
/// A frame of a scene stepped headless (logic and the draw list a renderer walks), against the least a renderer must
/// do: one pass over the scene's objects reading their world matrices. Subclasses bring the scene to its steady state.
/// </summary>
[MemoryDiagnoser]
public abstract class FrameBenchBase
{
    private readonly DrawListBuilder drawList = new();

    protected GameRuntime Runtime { get; set; } = null!;

    [Benchmark(Baseline = true)]
    public float BareObjectWalk()
    {
        var sum = 0f;
        foreach (var o in Runtime.ActiveScene!.Objects) sum += o.Transform.LocalToWorldMatrix.M41;
        return sum;
    }

    [Benchmark]
    public int Frame()
    {
        Runtime.Update(1 / 60f);
        drawList.Build(Runtime.ActiveScene!);
        Runtime.EndFrame();
        return drawList.Items.Count;
    }
}
