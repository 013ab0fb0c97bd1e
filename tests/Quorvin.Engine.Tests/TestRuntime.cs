using Quorvin.Engine.Core;
using Quorvin.Engine.Storage;

namespace Quorvin.Engine.Tests;

/// <summary>A runtime with an in-memory store and a scene built by the test.</summary>
internal static class TestRuntime
{
    public static GameRuntime WithScene(Action<Scene> build, string name = "Test")
    {
        var rt = new GameRuntime(new InMemorySettingsStore(), new FixedCalendarClock(new DateTime(2026, 1, 1)), seed: 1);
        rt.SceneManager.Register(new SceneDefinition(name, build));
        rt.SceneManager.LoadScene(name);
        return rt;
    }

    public static void Frames(this GameRuntime rt, int count, float dt = 0.02f)
    {
        for (var i = 0; i < count; i++) rt.Step(dt);
    }
}
