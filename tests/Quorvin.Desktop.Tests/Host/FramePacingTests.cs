/*
 * Checks how frames are spaced in time and how window state reaches the game. The pacer is given
 * made-up times and answers with the seconds to wait, so no test sleeps. Window state goes through
 * WindowManners, which passes it to a GameRuntime and returns a presence, from which RateFor picks
 * the frame rate. The runtime tests share a helper that loads a scene with fixed settings and a
 * fixed calendar.
 */
using Quorvin.Engine.Core;
using Quorvin.Engine.Storage;
using Quorvin.Game;

namespace Quorvin.Desktop.Tests.Host;

/// <summary>Frames held to a rate on a made-up clock, and the window's focus and visibility passed on to the game.</summary>
public class FramePacingTests
{
    private const double P = 1 / 60.0;

    /// <summary>
    /// Delays count from when the previous frame was due, so a late wake-up shortens the next wait:
    /// due at 2P and asked at P + 0.003, the frame waits P - 0.003. A frame that is already late
    /// starts at once and becomes the new base: after a start at 0.05 the next is due at 0.05 + P,
    /// so asking at 0.051 waits P - 0.001.
    /// </summary>
    public static TheoryData<string, double[], double[]> PacerCases => new()
    {
        // Frames asked for at these times (s) wait these delays (s).
        { "quick frames wait out the period", new[] { 0, 0.004, P + 0.004 }, new[] { 0, P - 0.004, P - 0.004 } },
        { "a sleep that overshoots is made up on the next frame", new[] { 0, 0.001, P + 0.003 }, new[] { 0, P - 0.001, P - 0.003 } },
        { "a long frame goes on at once, with no burst after it", new[] { 0, 0.05, 0.051 }, new[] { 0, 0, P - 0.001 } },
        { "a frame late by less than a period starts at once", new[] { 0, P + 0.005, P + 0.009 }, new[] { 0, 0, P - 0.004 } },
        { "frames a hair early, as a display a little faster than the pacer presents them, follow its beat",
            new[] { 0, P - 0.0004, 2 * P - 0.0008, 3 * P - 0.0012 }, new double[] { 0, 0, 0, 0 } },
    };

    [Theory]
    [MemberData(nameof(PacerCases))]
    public void The_pacer_keeps_one_period_between_frame_starts(string name, double[] asks, double[] delays)
    {
        var pacer = new FramePacer();
        // The pacer remembers earlier frames, so the times must be asked in order on one instance.
        var seen = asks.Select(pacer.Delay).ToArray();
        for (var i = 0; i < asks.Length; i++) Assert.True(Math.Abs(delays[i] - seen[i]) < 1e-9, $"{name}: frame {i} waits {seen[i]}");
    }

    [Fact]
    public void A_window_back_from_hiding_is_not_kept_waiting_for_the_slow_rate()
    {
        var pacer = new FramePacer(FramePacer.HiddenHz);
        Assert.Equal(0, pacer.Delay(10));
        pacer.SetRate(FramePacer.DefaultHz);
        // The wait is measured from the last start, at 10, with the new period. Had the due time
        // from the hidden rate been kept, the first visible frame would be held back by the slow
        // period.
        Assert.Equal(P - 0.002, pacer.Delay(10.002), 9);
    }

    /// <summary>
    /// A reported rate of 0 or an implausible 5000 falls back to 60, while 144 is used as it is.
    /// </summary>
    [Theory]
    [InlineData(0, 60)]
    [InlineData(144, 144)]
    [InlineData(5000, 60)]
    public void The_display_rate_is_used_when_it_is_plausible(int reported, double hz) => Assert.Equal(hz, FramePacer.RateOf(reported));

    /// <summary>
    /// Loads a scene and steps it three times, so tests start from one already running. Fullness
    /// starts at 80, which the draining test relies on.
    /// </summary>
    private static GameRuntime Scene(string name)
    {
        var store = new InMemorySettingsStore();
        store.SetFloat("foodFull", 80f);
        var runtime = new GameRuntime(store, new FixedCalendarClock(new DateTime(2026, 3, 14, 12, 0, 0)), 7);
        Quorvin.Content.GameContent.Install(runtime.Resources);
        QuorvinGame.Install(runtime);
        runtime.Screen.SetSize(540, 960);
        runtime.SceneManager.LoadScene(name);
        for (var i = 0; i < 3; i++) runtime.Step(0.02f);
        return runtime;
    }

    [Fact]
    public void Focus_and_visibility_reach_the_game_and_set_the_rate()
    {
        var runtime = Scene("Game 9");
        var manners = new WindowManners(runtime);
        // The first frames come before the window is shown, and a display without a window manager gives no focus.
        Assert.Equal(WindowPresence.Focused, manners.Observe(active: false, hidden: true));
        Assert.Equal(WindowPresence.Focused, manners.Observe(active: false, hidden: false));
        Assert.Equal(1f, runtime.Time.TimeScale);

        Assert.Equal(WindowPresence.Focused, manners.Observe(active: true, hidden: false));
        // Losing focus counts only now that the window has had it once; the same inputs gave
        // Focused above.
        Assert.Equal(WindowPresence.Unfocused, manners.Observe(active: false, hidden: false));
        // The game's own reaction, time stopped and a resume button present, is checked after it
        // has had a step to run.
        runtime.Step(0.02f);
        Assert.False(runtime.HasFocus);
        Assert.Equal(0f, runtime.Time.TimeScale);
        Assert.NotNull(runtime.ActiveScene!.Find("ResumeButton"));

        Assert.Equal(WindowPresence.Hidden, manners.Observe(active: false, hidden: true));
        Assert.True(runtime.IsPaused);
        Assert.Equal(WindowPresence.Focused, manners.Observe(active: true, hidden: false));
        Assert.True(runtime.HasFocus);
        Assert.False(runtime.IsPaused);

        Assert.Equal(60, WindowManners.RateFor(WindowPresence.Focused, 60));
        Assert.InRange(WindowManners.RateFor(WindowPresence.Unfocused, 60), 15, 20);
        Assert.InRange(WindowManners.RateFor(WindowPresence.Hidden, 60), 2, 5);
    }

    [Fact]
    public void A_hidden_room_updated_a_few_times_a_second_keeps_draining_its_needs()
    {
        var runtime = Scene("Main");
        var clock = (FixedCalendarClock)runtime.Calendar;
        var manners = new WindowManners(runtime);
        // The window has to be active once first; otherwise hiding it would still be reported as
        // Focused.
        manners.Observe(active: true, hidden: false);
        manners.Observe(active: false, hidden: true);
        var step = 1 / (float)WindowManners.RateFor(WindowPresence.Hidden, 60);
        // Twelve seconds takes in one ten-second drain tick but not a second. Calendar and game
        // time advance by the same step.
        for (var t = 0f; t < 12f; t += step)
        {
            clock.Advance(TimeSpan.FromSeconds(step));
            runtime.Step(step);
        }
        // One drain tick in ten seconds of game time takes 0.3 from the fullness.
        Assert.Equal(79.7f, runtime.Settings.GetFloat("foodFull", -1f), 3);
    }
}
