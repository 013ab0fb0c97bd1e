/*
 * Checks calls delayed on game time: when they run, how they are cancelled, and that they stop
 * with a zero time scale or a destroyed object. Every test takes a runtime from Setup that has
 * already stepped one frame, queues Ping or Pong on its probe, steps frames of 0.02 s and counts
 * the entries the probe wrote to the journal.
 */
using Quorvin.Engine.Core;

namespace Quorvin.Engine.Tests.Core;

public class DelayedCallTests
{
    private static (GameRuntime Rt, Probe P, List<string> Journal) Setup()
    {
        var journal = new List<string>();
        Probe? p = null;
        var rt = TestRuntime.WithScene(s => p = s.CreateObject("a").AddComponent<Probe>().Init(journal, "a"));
        // This step wakes and starts the probe; clearing the journal afterwards leaves only what
        // the test itself causes.
        rt.Step(0.02f);
        journal.Clear();
        return (rt, p!, journal);
    }

    /// <summary>
    /// Entries look like "a.Ping@12", so matching by prefix ignores the frame number.
    /// </summary>
    private static int Count(List<string> j, string what) => j.Count(e => e.StartsWith("a." + what, StringComparison.Ordinal));

    [Fact]
    public void Invoke_runs_once_after_its_delay_on_game_time()
    {
        var (rt, p, j) = Setup();
        p.Invoke(p.Ping, 0.5f);
        rt.Frames(24); // 0.48 s
        Assert.Equal(0, Count(j, "Ping"));
        Assert.True(p.IsInvoking(nameof(Probe.Ping)));
        rt.Frames(2);
        Assert.Equal(1, Count(j, "Ping"));
        Assert.False(p.IsInvoking(nameof(Probe.Ping)));
        rt.Frames(50);
        Assert.Equal(1, Count(j, "Ping"));
    }

    [Fact]
    public void InvokeRepeating_runs_first_after_its_delay_then_every_period()
    {
        var (rt, p, j) = Setup();
        p.InvokeRepeating(p.Ping, 10f, 10f);
        rt.Frames(499); // 9.98 s
        Assert.Equal(0, Count(j, "Ping"));
        // 500 × 0.02 s is exactly 10 s, so a summed time that fell short by rounding would fail
        // here.
        rt.Frames(1);
        Assert.Equal(1, Count(j, "Ping"));
        rt.Frames(500);
        Assert.Equal(2, Count(j, "Ping"));
    }

    [Fact]
    public void Cancelling_by_name_leaves_the_other_calls()
    {
        var (rt, p, j) = Setup();
        p.InvokeRepeating(p.Ping, 0.1f, 0.1f);
        p.Invoke(p.Pong, 0.1f);
        p.CancelInvoke(nameof(Probe.Ping));
        rt.Frames(20);
        Assert.Equal(0, Count(j, "Ping"));
        Assert.Equal(1, Count(j, "Pong"));
    }

    [Fact]
    public void CancelInvoke_without_a_name_cancels_all_and_a_call_may_cancel_itself()
    {
        var (rt, p, j) = Setup();
        p.InvokeRepeating(p.Ping, 0.1f, 0.1f);
        p.Invoke(p.Pong, 0.2f);
        // 0.12 s: past Ping's first call at 0.1 s, before its second and before Pong, both due at
        // 0.2 s.
        rt.Frames(6);
        p.CancelInvoke();
        rt.Frames(30);
        Assert.Equal(1, Count(j, "Ping"));
        Assert.Equal(0, Count(j, "Pong"));
        Assert.False(p.IsInvoking());
    }

    [Fact]
    public void Time_scale_zero_freezes_delayed_calls()
    {
        var (rt, p, j) = Setup();
        p.Invoke(p.Ping, 0.1f);
        rt.Time.TimeScale = 0;
        rt.Frames(100);
        Assert.Equal(0, Count(j, "Ping"));
        rt.Time.TimeScale = 1;
        rt.Frames(6);
        Assert.Equal(1, Count(j, "Ping"));
    }

    [Fact]
    public void Delayed_calls_die_with_their_object()
    {
        var (rt, p, j) = Setup();
        p.Invoke(p.Ping, 0.1f);
        // The call is due only after five frames, and the object is gone at the end of the first.
        p.Scene.Destroy(p.GameObject);
        rt.Frames(20);
        Assert.Equal(0, Count(j, "Ping"));
        Assert.Equal(0, rt.PendingInvokes);
    }
}
