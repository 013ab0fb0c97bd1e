using BenchmarkDotNet.Attributes;
using Quorvin.Engine.Core;
using Quorvin.Engine.Physics2D;
using Quorvin.Engine.Storage;
using Quorvin.Game;
using Quorvin.Game.Minigames.Pipes;

namespace Quorvin.Bench;

/// <summary>
/// One frame of the flying game while its course streams past and recycles (the robot held in the air and let
/// through the rocks).
/// </summary>
public class PipesFrameBench : FrameBenchBase
{
    [GlobalSetup]
    public void Setup()
    {
        ClassFields.Reset();
        Runtime = new GameRuntime(new InMemorySettingsStore(), new FixedCalendarClock(new DateTime(2026, 1, 1)), seed: 1);
        QuorvinGame.Install(Runtime);
        Runtime.SceneManager.LoadScene("Pipes");
        for (var i = 0; i < 5; i++) Runtime.Step(1 / 60f);
        Runtime.ActiveScene!.FindObjectOfType<GameplayUIManager>()!.FirstTouch();
        var player = Runtime.ActiveScene!.Find("player")!;
        player.GetComponent<Rigidbody2D>()!.IsKinematic = true;
        player.GetComponent<Player>()!.isUsingEagleEye = true;
        // Skulls on the course must not end the run while it is measured.
        GameplayUIManager.lives = 1_000_000;
        for (var i = 0; i < 600; i++) Runtime.Step(1 / 60f);
    }
}
