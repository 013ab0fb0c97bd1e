/*
 * Checks when coroutines resume and what ends them, using a Probe whose Sequence writes a journal
 * entry at each of its four steps. Setup runs one frame and clears the journal; each test then
 * starts Sequence, advances frames of 0.02 s and counts the entries. RunningCoroutines shows
 * whether the runtime still holds any.
 */
using Quorvin.Engine.Core;

namespace Quorvin.Engine.Tests.Core;

public class CoroutineTests
{
    private static (GameRuntime Rt, Probe P, List<string> Journal) Setup()
    {
        var journal = new List<string>();
        Probe? p = null;
        var rt = TestRuntime.WithScene(s => p = s.CreateObject("a").AddComponent<Probe>().Init(journal, "a"));
        rt.Step(0.02f);
        journal.Clear();
        return (rt, p!, journal);
    }

    /// <summary>
    /// Keeps only the entries of Sequence, leaving out whatever else the probe journals.
    /// </summary>
    private static List<string> Steps(List<string> j) => j.Where(e => e.StartsWith("a.Seq", StringComparison.Ordinal)).ToList();

    [Fact]
    public void Runs_its_first_step_at_once_then_one_frame_then_game_time_then_real_time()
    {
        var (rt, p, j) = Setup();
        p.StartCoroutine(p.Sequence());
        Assert.Equal(new[] { "a.Seq0@1" }, Steps(j));
        rt.Frames(1);
        Assert.Equal("a.Seq1@2", Steps(j)[^1]);
        rt.Frames(4); // 0.08 s of the 0.1 s wait
        Assert.Equal(2, Steps(j).Count);
        // The fifth frame completes the 0.1 s wait.
        rt.Frames(1);
        Assert.Equal(3, Steps(j).Count);
        rt.Frames(5);
        Assert.Equal(4, Steps(j).Count);
        Assert.Equal(0, rt.RunningCoroutines);
    }

    [Fact]
    public void Under_time_scale_zero_frame_and_real_time_waits_go_on_but_game_time_waits_hold()
    {
        var (rt, p, j) = Setup();
        rt.Time.TimeScale = 0;
        p.StartCoroutine(p.Sequence());
        // Two seconds of real time pass, yet the sequence stays in its game-time wait after
        // "Seq1".
        rt.Frames(100);
        Assert.Equal(new[] { "a.Seq0", "a.Seq1" }, Steps(j).Select(s => s.Split('@')[0]));
        rt.Time.TimeScale = 1;
        // 0.24 s covers the whole 0.1 s game-time wait, which made no progress at scale zero, and
        // the real-time wait after it.
        rt.Frames(12);
        Assert.Equal(4, Steps(j).Count);
    }

    [Fact]
    public void Stopping_by_name_and_all_at_once()
    {
        var (rt, p, j) = Setup();
        p.StartCoroutine(p.Sequence());
        p.StopCoroutine(nameof(Probe.Sequence));
        rt.Frames(20);
        // The one entry is the first step, which ran inside StartCoroutine before the stop.
        Assert.Single(Steps(j));

        j.Clear();
        p.StartCoroutine(p.Sequence());
        p.StartCoroutine(p.Sequence());
        p.StopAllCoroutines();
        rt.Frames(20);
        // One first step from each of the two coroutines, and nothing after the stop.
        Assert.Equal(2, Steps(j).Count);
        Assert.Equal(0, rt.RunningCoroutines);
    }

    [Fact]
    public void Coroutines_die_with_their_object()
    {
        var (rt, p, j) = Setup();
        p.StartCoroutine(p.Sequence());
        p.Scene.Destroy(p.GameObject);
        rt.Frames(1); // the object lives to the end of this frame
        // Cleared only now, since the coroutine may still take a step in the object's last frame.
        j.Clear();
        rt.Frames(20);
        Assert.Empty(Steps(j));
        Assert.Equal(0, rt.RunningCoroutines);
    }
}
