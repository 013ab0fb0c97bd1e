/*
 * Checks scene loading through SceneManager and object lookup in a Scene. TwoScenes registers
 * "One" and "Two" and requests "One", but a request takes effect only when the next frame starts,
 * so tests step the runtime before they rely on ActiveScene. The background load runs with
 * SynchronousBaking on and is followed frame by frame.
 */
using Quorvin.Engine.Core;
using Quorvin.Engine.Storage;

namespace Quorvin.Engine.Tests.Core;

public class SceneTests
{
    private sealed class Counter : Behaviour
    {
        public static int SharedTotal;
        protected internal override void Update() => SharedTotal++;
    }

    private static GameRuntime TwoScenes(List<string> journal)
    {
        var rt = new GameRuntime(new InMemorySettingsStore());
        rt.SceneManager.Register(new SceneDefinition("One", s => s.CreateObject("one").AddComponent<Probe>().Init(journal, "one")));
        // The three assets are what makes the progress of a background load go up in thirds.
        rt.SceneManager.Register(new SceneDefinition("Two", s => s.CreateObject("two").AddComponent<Probe>().Init(journal, "two"),
            Assets: () => new[] { "a", "b", "c" }));
        rt.SceneManager.LoadScene("One");
        return rt;
    }

    [Fact]
    public void A_load_replaces_the_scene_at_the_start_of_the_next_frame()
    {
        var journal = new List<string>();
        var rt = TwoScenes(journal);
        rt.Frames(2);
        rt.SceneManager.LoadScene("Two");
        Assert.Equal("One", rt.ActiveScene!.Name);
        rt.Step(0.02f);
        Assert.Equal("Two", rt.ActiveScene!.Name);
        var at3 = journal.Where(e => e.EndsWith("@3", StringComparison.Ordinal)).ToList();
        // One frame holds the whole change: the old scene is torn down first, then the new one is
        // woken and started. The old scene gets no update in that frame.
        Assert.Equal(new[] { "one.OnDestroy@3", "two.Awake@3", "two.Start@3" }, at3.Take(3));
        Assert.DoesNotContain("one.Update@3", journal);
        Assert.Contains(rt.Log.Lines, l => l == "Scene loaded: Two");
    }

    [Fact]
    public void Loading_an_unknown_scene_is_logged_and_ignored()
    {
        var rt = TwoScenes(new List<string>());
        rt.Step(0.02f);
        rt.SceneManager.LoadScene("Nowhere");
        rt.Step(0.02f);
        Assert.Equal("One", rt.ActiveScene!.Name);
        Assert.Contains(rt.Log.Lines, l => l.Contains("Scene not found: Nowhere"));
    }

    [Fact]
    public void A_background_load_reports_real_progress_then_switches()
    {
        var rt = TwoScenes(new List<string>());
        rt.SceneManager.SynchronousBaking = true;
        rt.Step(0.02f);
        var op = rt.SceneManager.LoadSceneAsync("Two")!;
        var seen = new List<float>();
        // Stops at the switch, or after six steps so that a load that never finishes fails the
        // test rather than hanging it.
        for (var i = 0; i < 6 && rt.ActiveScene!.Name == "One"; i++)
        {
            rt.Step(0.02f);
            seen.Add(op.Progress);
        }
        // Only the first three readings are compared, since the switch may need a further frame
        // after progress reaches 1.
        Assert.Equal(new[] { 1f / 3, 2f / 3, 1f }, seen.Take(3), new ToleranceComparer());
        Assert.True(op.IsDone);
        Assert.Equal("Two", rt.ActiveScene!.Name);
    }

    [Fact]
    public void Class_level_fields_survive_scene_loads()
    {
        // A static field outlives the runtime as well, so the count must start from zero here.
        Counter.SharedTotal = 0;
        var rt = new GameRuntime(new InMemorySettingsStore());
        rt.SceneManager.Register(new SceneDefinition("A", s => s.CreateObject("c").AddComponent<Counter>()));
        rt.SceneManager.LoadScene("A");
        rt.Frames(3);
        rt.SceneManager.LoadScene("A");
        rt.Frames(3);
        // Three updates before the reload and three after: the frame that loads a scene also
        // updates it, and the new Counter adds to the same total.
        Assert.Equal(6, Counter.SharedTotal);
    }

    [Fact]
    public void Find_returns_the_first_active_object_in_creation_order_and_paths_from_the_root()
    {
        GameObject? first = null, second = null, nested = null;
        var rt = TestRuntime.WithScene(s =>
        {
            first = s.CreateObject("Twin");
            second = s.CreateObject("Twin");
            var root = s.CreateObject("Root");
            nested = s.CreateObject("Leaf", s.CreateObject("Mid", root.Transform).Transform);
        });
        rt.Step(0.02f);
        var scene = rt.ActiveScene!;
        Assert.Same(first, scene.Find("Twin"));
        // Find passes over inactive objects, so the later twin now answers to the name.
        first!.SetActive(false);
        Assert.Same(second, scene.Find("Twin"));
        Assert.Same(nested, scene.Find("Root/Mid/Leaf"));
        Assert.Equal("Root/Mid/Leaf", nested!.Transform.Path);
        // A path must name each level; leaving out "Mid" finds nothing.
        Assert.Null(scene.Find("Root/Leaf"));
    }

    private sealed class ToleranceComparer : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) < 1e-4f;
        /// <summary>
        /// Values within the tolerance count as equal and must share a hash code, which only a
        /// constant can ensure.
        /// </summary>
        public int GetHashCode(float v) => 0;
    }
}
