using Quorvin.Engine.Core;
using Quorvin.Engine.Storage;
using Quorvin.Game;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Quorvin.Game.Tests;

/// <summary>The real game in a runtime with an in-memory store, a fixed calendar and a seeded random source.</summary>
internal sealed class GameFixture
{
    public static readonly DateTime Noon = new(2026, 3, 14, 12, 0, 0, DateTimeKind.Utc);

    public GameFixture(Action<ISettingsStore>? prepare = null, DateTime? utcNow = null)
    {
        Store = new InMemorySettingsStore();
        prepare?.Invoke(Store);
        Clock = new FixedCalendarClock(utcNow ?? Noon);
        Runtime = new GameRuntime(Store, Clock, seed: 1234);
        QuorvinGame.Install(Runtime);
    }

    public InMemorySettingsStore Store { get; }
    public FixedCalendarClock Clock { get; }
    public GameRuntime Runtime { get; }
    public Scene Scene => Runtime.ActiveScene!;

    public GameFixture Load(string scene, int frames = 1)
    {
        Runtime.SceneManager.LoadScene(scene);
        Step(frames);
        return this;
    }

    /// <summary>Steps frames of 0.02 s; the calendar moves with them.</summary>
    public void Step(int frames = 1, float dt = 0.02f)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(dt));
            Runtime.Step(dt);
        }
    }

    public GameObject Find(string name) => Scene.Find(name) ?? throw new Xunit.Sdk.XunitException($"no object \"{name}\"");

    public T Get<T>(string name) where T : class =>
        Find(name).GetComponent<T>() ?? throw new Xunit.Sdk.XunitException($"\"{name}\" has no {typeof(T).Name}");
}
