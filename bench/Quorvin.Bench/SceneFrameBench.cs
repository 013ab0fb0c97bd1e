using BenchmarkDotNet.Attributes;
using Quorvin.Engine.Core;
using Quorvin.Engine.Storage;
using Quorvin.Game;

namespace Quorvin.Bench;

/// <summary>
/// One frame of every scene in play, on the game's real SQLite store in a fresh data directory, with a calendar that
/// moves with the frames (so the needs drain and their writes happen as in a run).
/// </summary>
public class SceneFrameBench : FrameBenchBase
{
    private string dataDir = "";
    private SqliteSettingsStore store = null!;
    private FixedCalendarClock clock = null!;
    private ScenePlay play = null!;

    [ParamsSource(nameof(Scenes))]
    public string Scene { get; set; } = "Main";

    public static IEnumerable<string> Scenes => ScenePlay.SceneNames;

    [GlobalSetup]
    public void Setup()
    {
        dataDir = Path.Combine(Path.GetTempPath(), "quorvin-bench-" + Guid.NewGuid().ToString("N"));
        store = SqliteSettingsStore.Open(dataDir, _ => { });
        clock = new FixedCalendarClock(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc));
        Runtime = new GameRuntime(store, clock, seed: 1);
        Quorvin.Content.GameContent.Install(Runtime.Resources);
        QuorvinGame.Install(Runtime);
        play = ScenePlay.For(Scene);
        play.BeforeLoad(Runtime);
        Runtime.SceneManager.SynchronousBaking = true;
        // The scene's pictures and sounds are made before it is shown, as a player's load makes them.
        var assets = Runtime.SceneManager.Definition(Scene)!.Assets?.Invoke() ?? [];
        foreach (var path in Runtime.Resources.Expand(assets)) Runtime.Resources.Bake(path);
        Runtime.SceneManager.LoadScene(Scene);
        for (var i = 0; i < 2; i++) Runtime.Step(FrameTime);
        play.AfterLoad(Runtime);
        // Past the first drain tick and any opening animation, and long enough (almost three minutes of play) for the
        // kept copies of bullets and fruit and the physics engines' buffers to reach what the play needs at most, so
        // the measured frames are steady ones.
        Warm(10_000);
        MeasureAllocations(Scene, 600);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        store.Dispose();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        try { Directory.Delete(dataDir, true); } catch (IOException) { }
    }

    protected override void BeforeFrame(int frame)
    {
        clock.Advance(TimeSpan.FromSeconds(FrameTime));
        play.BeforeFrame(Runtime, frame);
    }
}
