/*
 * Pins the order of work inside a frame and what bears on it: fixed steps fed by scaled time, the
 * cap on a long frame, destruction, exceptions, quitting, focus and pause. Probes write
 * "label.call@frame" entries to a shared journal, which the tests compare whole or count by
 * prefix. ProbeSetup hands a probe its journal and label while the scene is being built, before
 * the first frame wakes it.
 */
using Quorvin.Engine.Core;

namespace Quorvin.Engine.Tests.Core;

public class FrameOrderTests
{
    [Fact]
    public void First_frame_wakes_in_creation_order_then_starts_then_steps_in_order()
    {
        var journal = new List<string>();
        var rt = TestRuntime.WithScene(s =>
        {
            s.CreateObject("a").AddComponent<Probe>().Init(journal, "a");
            s.CreateObject("b").AddComponent<Probe>().Init(journal, "b");
        });
        rt.Step(0.02f);
        // Equality of the whole journal also proves that each phase finishes for both objects
        // before the next one begins.
        Assert.Equal(new[]
        {
            "a.Awake@1", "b.Awake@1", "a.Start@1", "b.Start@1",
            "a.FixedUpdate@1", "b.FixedUpdate@1", "a.Update@1", "b.Update@1", "a.LateUpdate@1", "b.LateUpdate@1",
        }, journal);
    }

    /// <summary>
    /// The rows rest on a fixed step of 0.02 s. The last one, five frames of exactly one step,
    /// would show a step lost or gained by rounding.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 2, 1)]   // two half steps make one fixed step
    [InlineData(0.05f, 1, 2)]   // one frame of 2.5 steps runs two, keeps the half
    [InlineData(0.02f, 5, 5)]
    public void Fixed_steps_follow_accumulated_game_time(float dt, int frames, int expectedFixed)
    {
        var journal = new List<string>();
        var rt = TestRuntime.WithScene(s => s.CreateObject("a").AddComponent<Probe>().Init(journal, "a"));
        rt.Frames(frames, dt);
        Assert.Equal(expectedFixed, journal.Count(e => e.StartsWith("a.FixedUpdate", StringComparison.Ordinal)));
    }

    [Fact]
    public void Time_scale_zero_freezes_fixed_steps_but_not_updates()
    {
        var journal = new List<string>();
        var rt = TestRuntime.WithScene(s => s.CreateObject("a").AddComponent<Probe>().Init(journal, "a"));
        rt.Time.TimeScale = 0;
        rt.Frames(10);
        Assert.DoesNotContain(journal, e => e.Contains("FixedUpdate"));
        Assert.Equal(10, journal.Count(e => e.Contains(".Update")));
        Assert.Equal(0f, rt.Time.GameTime);
        // Unscaled time runs on regardless of the scale: 10 × 0.02 s, compared to four places
        // because it is a sum of floats.
        Assert.Equal(0.2f, rt.Time.UnscaledTime, 4);
    }

    [Fact]
    public void A_long_frame_counts_as_a_third_of_a_second()
    {
        var rt = TestRuntime.WithScene(_ => { });
        rt.Step(5f);
        // Game logic sees only 0.3333 s of the 5 s frame, while the real-time clock takes all of
        // it.
        Assert.Equal(1f / 3f, rt.Time.DeltaTime, 5);
        Assert.Equal(5f, rt.Time.RealtimeSinceStartup, 5);
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame_children_too()
    {
        var journal = new List<string>();
        GameObject? parent = null, child = null;
        var rt = TestRuntime.WithScene(s =>
        {
            parent = s.CreateObject("parent");
            child = s.CreateObject("child", parent.Transform);
            child.AddComponent<Probe>().Init(journal, "c");
        });
        rt.Step(0.02f);
        var scene = rt.ActiveScene!;
        scene.Destroy(parent!);
        // Destroy only marks the parent; until the frame ends, the child is still alive and can be
        // found.
        Assert.False(child!.IsDestroyed);
        Assert.NotNull(scene.Find("child"));
        rt.Step(0.02f);
        Assert.True(parent!.IsDestroyed);
        Assert.True(child.IsDestroyed);
        Assert.Null(scene.Find("child"));
        Assert.Contains("c.OnDestroy@2", journal);
        // The destroyed behaviour still had its update in the frame it was marked in, and none after.
        Assert.Equal(2, journal.Count(e => e.StartsWith("c.Update", StringComparison.Ordinal)));
    }

    [Fact]
    public void An_exception_in_one_behaviour_is_logged_and_the_frame_goes_on()
    {
        var journal = new List<string>();
        var rt = TestRuntime.WithScene(s =>
        {
            // Created first, so it updates before "good": an exception that broke the loop would
            // leave the g.Update entries missing.
            s.CreateObject("bad").AddComponent<Thrower>();
            s.CreateObject("good").AddComponent<Probe>().Init(journal, "g");
        });
        rt.Frames(2);
        Assert.Equal(2, journal.Count(e => e.StartsWith("g.Update", StringComparison.Ordinal)));
        Assert.Contains(rt.Log.Lines, l => l.Contains("Thrower") && l.Contains("boom"));
    }

    [Fact]
    public void Quit_runs_the_quit_calls_once_at_the_end_of_the_frame()
    {
        var journal = new List<string>();
        var rt = TestRuntime.WithScene(s => s.CreateObject("a").AddComponent<Probe>().Init(journal, "a"));
        rt.Step(0.02f);
        rt.Quit();
        rt.Step(0.02f);
        // Ending the frame once more gives the quit calls a second chance to run, and the Single
        // check below proves that they don't take it.
        rt.EndFrame();
        Assert.True(rt.HasQuit);
        Assert.Single(journal, e => e.StartsWith("a.Quit", StringComparison.Ordinal));
    }

    [Fact]
    public void Focus_and_pause_messages_reach_active_behaviours_once_per_change()
    {
        var journal = new List<string>();
        var rt = TestRuntime.WithScene(s =>
        {
            s.CreateObject("a").AddComponent<Probe>().Init(journal, "a");
            var hidden = s.CreateObject("h");
            hidden.AddComponent<Probe>().Init(journal, "h");
            hidden.SetActive(false);
        });
        rt.Step(0.02f);
        journal.Clear();
        rt.SetFocus(false);
        rt.SetFocus(false);
        rt.SetPaused(true);
        rt.SetPaused(true);
        rt.SetPaused(false);
        rt.SetFocus(true);
        Assert.Equal(new[] { "a.Blur@1", "a.Pause@1", "a.Resume@1", "a.Focus@1" }, journal);
        Assert.True(rt.HasFocus);
        Assert.False(rt.IsPaused);
    }

    private sealed class Thrower : Behaviour
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }
}

internal static class ProbeSetup
{
    /// <summary>
    /// Runs after AddComponent has returned, which is early enough only because Awake waits for the
    /// first frame; an Awake run inside AddComponent would write to the probe's own default list.
    /// Returning the probe lets a scene builder assign it in the same expression.
    /// </summary>
    public static Probe Init(this Probe p, List<string> journal, string label)
    {
        p.Journal = journal;
        p.Label = label;
        return p;
    }
}
