using BenchmarkDotNet.Attributes;
using Quorvin.Engine.Core;
using Quorvin.Engine.Physics2D;
using Quorvin.Engine.Rendering;
using Quorvin.Engine.Storage;
using Quorvin.Game;
using Quorvin.Game.Minigames.Pipes;

namespace Quorvin.Bench;

/// <summary>
/// One frame of the flying game while its course streams past and recycles (the robot held in the air and let
/// through the rocks), against the same bare walk over the scene's objects as the room benchmark.
/// </summary>
[MemoryDiagnoser]
public class PipesFrameBench
{
    private GameRuntime runtime = null!;
    private readonly DrawListBuilder drawList = new();

    [GlobalSetup]
    public void Setup()
    {
        ClassFields.Reset();
        runtime = new GameRuntime(new InMemorySettingsStore(), new FixedCalendarClock(new DateTime(2026, 1, 1)), seed: 1);
        QuorvinGame.Install(runtime);
        runtime.SceneManager.LoadScene("Pipes");
        for (var i = 0; i < 5; i++) runtime.Step(1 / 60f);
        runtime.ActiveScene!.FindObjectOfType<GameplayUIManager>()!.FirstTouch();
        var player = runtime.ActiveScene!.Find("player")!;
        player.GetComponent<Rigidbody2D>()!.IsKinematic = true;
        player.GetComponent<Player>()!.isUsingEagleEye = true;
        // Skulls on the course must not end the run while it is measured.
        GameplayUIManager.lives = 1_000_000;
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
