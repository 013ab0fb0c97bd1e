using System.Numerics;
using Quorvin.Engine.Physics2D;
using Quorvin.Engine.Physics3D;
using Quorvin.Engine.Storage;

namespace Quorvin.Engine.Core;

/// <summary>
/// Runs a few frames of a runtime of its own, with bodies that fall onto each other in both physics worlds, so the
/// code of a first fixed step (the physics libraries' solvers and contacts) is ready before a game's first step
/// needs it: a host starts it while its window opens. It touches nothing outside itself.
/// </summary>
public static class EngineWarmUp
{
    /// <summary>Runs it on a worker, in an execution context of its own (a runtime made there is current only there).</summary>
    public static Task Start() => Task.Run(Run);

    private static void Run()
    {
        var runtime = new GameRuntime(new InMemorySettingsStore(), new FixedCalendarClock(new DateTime(2026, 1, 1)));
        runtime.SceneManager.Register(new SceneDefinition("WarmUp", Build));
        runtime.SceneManager.LoadScene("WarmUp");
        for (var i = 0; i < 3; i++) runtime.Step(1 / 30f);
    }

    private static void Build(Scene scene)
    {
        scene.CreateObject("Ground2D").AddComponent<BoxCollider2D>().Size = new Vector2(10, 1);
        var box = scene.CreateObject("Box2D");
        box.Transform.Position = new Vector3(0, 0.9f, 0);
        box.AddComponent<Rigidbody2D>();
        box.AddComponent<BoxCollider2D>();
        scene.CreateObject("Ground3D").AddComponent<BoxCollider>().Size = new Vector3(10, 1, 10);
        var cube = scene.CreateObject("Box3D");
        cube.Transform.Position = new Vector3(0, 0.9f, 0);
        cube.AddComponent<Rigidbody>();
        cube.AddComponent<BoxCollider>();
    }
}
