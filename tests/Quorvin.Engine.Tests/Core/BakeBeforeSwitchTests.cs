/*
 * Checks when a scene switch happens relative to making the new scene's assets, and on which
 * thread they are made. Runtime registers scenes "One" and "Two"; the texture of "Two" cannot
 * finish baking until the gate opens, which lets a test hold a switch halfway. The asset factories
 * record their thread ids, which are compared with the thread that steps the runtime. Other tests
 * turn on SynchronousBaking, or use ReadyToShow to let the host delay the switch.
 */
using Quorvin.Engine.Audio;
using Quorvin.Engine.Core;
using Quorvin.Engine.Rendering;
using Quorvin.Engine.Storage;

namespace Quorvin.Engine.Tests.Core;

public sealed class BakeBeforeSwitchTests : IDisposable
{
    /// <summary>
    /// Closed at first. A test that isn't about waiting opens it before stepping.
    /// </summary>
    private readonly ManualResetEventSlim gate = new(false);
    /// <summary>
    /// Gets one entry per texture bake and per sound made, so a count of 2 also proves nothing was
    /// made twice.
    /// </summary>
    private readonly List<int> bakeThreads = new();
    private int frameThread;

    public void Dispose()
    {
        // Opened before it is disposed, so a bake still waiting after a failed test is released.
        gate.Set();
        gate.Dispose();
    }

    /// <summary>Scene "Two" draws a texture whose bake waits for the gate, and plays a sound made on first load.</summary>
    private GameRuntime Runtime()
    {
        var rt = new GameRuntime(new InMemorySettingsStore());
        rt.Resources.Register("tex", () => new Texture2D("tex", 8, 8, (w, h) =>
        {
            // Bakes may run on several threads at once, and List is not safe for concurrent adds.
            lock (bakeThreads) bakeThreads.Add(Environment.CurrentManagedThreadId);
            // The time limit keeps a gate that is never opened from hanging the run.
            gate.Wait(TimeSpan.FromSeconds(20));
            return new byte[w * h * 4];
        }, null));
        rt.Resources.Register("snd", () =>
        {
            lock (bakeThreads) bakeThreads.Add(Environment.CurrentManagedThreadId);
            return new AudioClip("snd", new float[10], 1, 44100);
        });
        rt.SceneManager.Register(new SceneDefinition("One", s => s.CreateObject("one")));
        rt.SceneManager.Register(new SceneDefinition("Two", s => s.CreateObject("two"), Assets: () => new[] { "tex", "snd" }));
        rt.SceneManager.BakeBeforeSwitch = true;
        // Valid as the frame thread because the tests step the runtime from the thread that called
        // Runtime.
        frameThread = Environment.CurrentManagedThreadId;
        return rt;
    }

    /// <summary>
    /// Gives up quietly after 20 s, so callers must assert the outcome themselves. The short sleep
    /// leaves background threads time to work between frames.
    /// </summary>
    private static void StepUntil(GameRuntime rt, Func<bool> done)
    {
        var deadline = DateTime.UtcNow.AddSeconds(20);
        while (!done() && DateTime.UtcNow < deadline)
        {
            rt.Step(0.02f);
            Thread.Sleep(1);
        }
    }

    [Fact]
    public void The_old_scene_runs_on_while_the_new_ones_assets_are_made_off_the_frame()
    {
        var rt = Runtime();
        rt.SceneManager.LoadScene("One");
        rt.Step(0.02f);
        rt.SceneManager.LoadScene("Two");
        // With the gate closed, no number of frames may bring the switch about.
        for (var i = 0; i < 20; i++) rt.Step(0.02f);
        Assert.Equal("One", rt.ActiveScene!.Name);
        gate.Set();
        StepUntil(rt, () => rt.ActiveScene!.Name == "Two");
        Assert.Equal("Two", rt.ActiveScene!.Name);
        Assert.True(rt.Resources.Load<Texture2D>("tex")!.IsBaked);
        Assert.Equal(2, bakeThreads.Count);
        Assert.DoesNotContain(frameThread, bakeThreads);
    }

    [Fact]
    public async Task The_first_scene_of_a_run_is_waited_for_since_nothing_is_on_screen()
    {
        var rt = Runtime();
        rt.SceneManager.LoadScene("Two");
        // Must be started before the step: that step blocks this thread until the texture is
        // baked, so the gate has to be opened from another one.
        var opener = Task.Run(() => { Thread.Sleep(100); gate.Set(); });
        rt.Step(0.02f);
        Assert.Equal("Two", rt.ActiveScene!.Name);
        Assert.True(rt.Resources.Load<Texture2D>("tex")!.IsBaked);
        await opener;
        // Its sounds are made behind the first frames, still off the frame.
        StepUntil(rt, () => rt.Resources.IsMade("snd"));
        Assert.Equal(2, bakeThreads.Count);
        Assert.DoesNotContain(frameThread, bakeThreads);
    }

    [Fact]
    public void Pictures_only_the_scene_left_used_let_go_of_their_pixels_when_a_cache_can_give_them_back()
    {
        var root = Path.Combine(Path.GetTempPath(), "quorvin-left-" + Guid.NewGuid().ToString("N"));
        try
        {
            var rt = new GameRuntime(new InMemorySettingsStore());
            // The folder is unique to this run, so no pixels left by another run can be found in
            // it.
            rt.Resources.Baking.Cache = new Quorvin.Engine.Resources.DiskPixelCache(root, "v", _ => { });
            foreach (var name in new[] { "room", "shared", "game" })
                rt.Resources.Register(name, () => new Texture2D(name, 4, 4, (w, h) => new byte[w * h * 4], "p"));
            rt.SceneManager.Register(new SceneDefinition("Room", _ => { }, Assets: () => new[] { "room", "shared" }));
            rt.SceneManager.Register(new SceneDefinition("Game", _ => { }, Assets: () => new[] { "game", "shared" }));
            rt.SceneManager.SynchronousBaking = true;
            rt.SceneManager.LoadScene("Room");
            rt.Step(0.02f);
            // Synchronous switching bakes nothing by itself. Without these calls "room" would have
            // no pixels to let go of, and the check below would pass for nothing.
            foreach (var name in new[] { "room", "shared" }) rt.Resources.Bake(name);
            rt.SceneManager.LoadScene("Game");
            rt.Step(0.02f);
            Assert.False(rt.Resources.Load<Texture2D>("room")!.IsBaked);
            // "shared" is also listed by the scene being entered, so it keeps its pixels.
            Assert.True(rt.Resources.Load<Texture2D>("shared")!.IsBaked);
        }
        finally { if (Directory.Exists(root)) Directory.Delete(root, recursive: true); }
    }

    [Fact]
    public void A_run_that_bakes_on_the_frame_switches_on_the_next_frame_as_before()
    {
        var rt = Runtime();
        // If a bake did run on the frame, an open gate keeps it from stalling this thread.
        gate.Set();
        rt.SceneManager.SynchronousBaking = true;
        rt.SceneManager.LoadScene("One");
        rt.Step(0.02f);
        rt.SceneManager.LoadScene("Two");
        rt.Step(0.02f);
        Assert.Equal("Two", rt.ActiveScene!.Name);
        // SynchronousBaking overrides the BakeBeforeSwitch set in Runtime: the switch makes
        // nothing ahead, and nothing here draws the texture.
        Assert.Empty(bakeThreads);
    }

    [Fact]
    public void The_switch_waits_until_the_host_is_ready_to_show_the_made_scene()
    {
        var rt = Runtime();
        gate.Set();
        var asked = new List<string>();
        var ready = false;
        // Records each question and answers with the current value of ready, so the test can
        // change the answer later.
        rt.SceneManager.ReadyToShow = name => { asked.Add(name); return ready; };
        rt.SceneManager.LoadScene("One");
        rt.Step(0.02f);
        Assert.Equal("One", rt.ActiveScene!.Name); // nothing was on screen to wait behind
        rt.SceneManager.LoadScene("Two");
        // Three questions mean the host refused on several frames and was asked again each time.
        StepUntil(rt, () => asked.Count >= 3);
        Assert.Equal("One", rt.ActiveScene!.Name);
        // Asked only once the scene's assets were made.
        Assert.True(rt.Resources.Load<Texture2D>("tex")!.IsBaked);
        // Also proves the host was not asked about "One", the first scene.
        Assert.All(asked, name => Assert.Equal("Two", name));
        ready = true;
        rt.Step(0.02f);
        Assert.Equal("Two", rt.ActiveScene!.Name);
    }

    [Fact]
    public void A_run_that_bakes_on_the_frame_does_not_wait_for_the_host()
    {
        var rt = Runtime();
        gate.Set();
        rt.SceneManager.SynchronousBaking = true;
        // A host that is never ready would block the switch for good if it were asked.
        rt.SceneManager.ReadyToShow = _ => false;
        rt.SceneManager.LoadScene("One");
        rt.Step(0.02f);
        rt.SceneManager.LoadScene("Two");
        rt.Step(0.02f);
        Assert.Equal("Two", rt.ActiveScene!.Name);
    }
}
