using Quorvin.Engine.Storage;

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
        Runtime = new GameRuntime(Store, Clock, seed: 1234) { Analytics = Analytics };
        BlankContent.Install(Runtime.Resources);
        QuorvinGame.Install(Runtime);
    }

    public InMemorySettingsStore Store { get; }
    public FixedCalendarClock Clock { get; }
    public GameRuntime Runtime { get; }
    public RecordedAnalytics Analytics { get; } = new();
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

    /// <summary>The screen point of an object as scripts see it (a collider's centre for the pet).</summary>
    public Vector2 ScreenOf(string name) => Quorvin.Engine.Diagnostics.InputScriptPlayer.ScreenPoint(Find(name), Runtime);

    /// <summary>Presses at a point on one frame and releases at another on the next.</summary>
    public void Gesture(Vector2 from, Vector2 to)
    {
        Runtime.Input.FeedPointer(from);
        Runtime.Input.FeedButton(0, true);
        Step();
        Runtime.Input.FeedPointer(to);
        Runtime.Input.FeedButton(0, false);
        Step();
    }

    public void TapPet() => Gesture(ScreenOf("Character"), ScreenOf("Character"));

    /// <summary>Presses at one point, moves in even steps to another over as many frames, holds there, releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10, int hold = 5)
    {
        Runtime.Input.FeedPointer(from);
        Runtime.Input.FeedButton(0, true);
        Step();
        for (var i = 1; i <= steps; i++)
        {
            Runtime.Input.FeedPointer(Vector2.Lerp(from, to, i / (float)steps));
            Step();
        }
        Step(hold);
        Runtime.Input.FeedButton(0, false);
        Step();
    }

    public void Click(string name) => Gesture(ScreenOf(name), ScreenOf(name));

    public IReadOnlyList<string> PetTriggers => Get<Animator>("Character").TriggerHistory;

    /// <summary>The components of that type on the object and everything under it, parents before children.</summary>
    public static IEnumerable<T> Under<T>(GameObject root) where T : class
    {
        foreach (var c in root.GetComponents<T>()) yield return c;
        foreach (var child in root.Transform.Children)
            foreach (var c in Under<T>(child.GameObject)) yield return c;
    }

    public GameObject Find(string name) => Scene.Find(name) ?? throw new Xunit.Sdk.XunitException($"no object \"{name}\"");

    public T Get<T>(string name) where T : class =>
        Find(name).GetComponent<T>() ?? throw new Xunit.Sdk.XunitException($"\"{name}\" has no {typeof(T).Name}");
}
