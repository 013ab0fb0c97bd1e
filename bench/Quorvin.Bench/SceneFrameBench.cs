using BenchmarkDotNet.Attributes;
using Quorvin.Engine.Core;
using Quorvin.Engine.Storage;
using Quorvin.Game;

namespace Quorvin.Bench;

/// <summary>One frame of a room in its steady state.</summary>
public class SceneFrameBench : FrameBenchBase
{
    [Params("Main")]
    public string Scene { get; set; } = "Main";

    [GlobalSetup]
    public void Setup()
    {
        Runtime = new GameRuntime(new InMemorySettingsStore(), new FixedCalendarClock(new DateTime(2026, 1, 1)), seed: 1);
        QuorvinGame.Install(Runtime);
        Runtime.SceneManager.LoadScene(Scene);
        // Let the meters settle and the first drain tick pass, so the frame is in its steady state.
        for (var i = 0; i < 600; i++) Runtime.Step(1 / 60f);
    }
}
