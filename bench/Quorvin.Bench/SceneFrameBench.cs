using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quorvin.Engine.Core;
using Quorvin.Engine.Rendering;
using Quorvin.Engine.Storage;
using Quorvin.Game;

namespace Quorvin.Bench;

/// <summary>
/// The cost of one frame of a scene stepped headless (logic and the draw list a renderer walks), against the least a
/// renderer must do: one pass over the scene's objects reading their world matrices.
/// </summary>
[MemoryDiagnoser]
public class SceneFrameBench
{
    private GameRuntime runtime = null!;
    private readonly DrawListBuilder drawList = new();

    [Params("Main")]
    public string Scene { get; set; } = "Main";

    [GlobalSetup]
    public void Setup()
    {
        runtime = new GameRuntime(new InMemorySettingsStore(), new FixedCalendarClock(new DateTime(2026, 1, 1)), seed: 1);
        QuorvinGame.Install(runtime);
        runtime.SceneManager.LoadScene(Scene);
        // Let the meters settle and the first drain tick pass, so the frame is in its steady state.
        for (var i = 0; i < 600; i++) runtime.Step(1 / 60f);
    }

    [Benchmark(Baseline = true)]
    public float BareObjectWalk()
    {
        var sum = 0f;
        foreach (var o in runtime.ActiveScene!.Objects) sum += o.Transform.LocalToWorldMatrix.M41;
        return sum;
    }

    [Benchmark]
    public int Frame()
    {
        runtime.Update(1 / 60f);
        drawList.Build(runtime.ActiveScene!);
        runtime.EndFrame();
        return drawList.Items.Count;
    }
}
