/*
 * Checks the timing, order and lifetime of delayed calls by scheduling them in a loaded room and
 * stepping frames of 0.02 s. The callbacks only record that they ran, so each assertion compares
 * that record with the number of frames stepped.
 */
using Invoker = Quorvin.Game.Minigames.Pipes.Invoker;

namespace Quorvin.Game.Tests.Minigames;

[Collection(GameStateCollection.Name)]
public sealed class InvokerTests
{
    private static GameFixture Room() => new GameFixture().Load("Main", 2);

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(7f)]
    public void A_call_runs_after_its_real_seconds_whatever_the_time_scale(float timeScale)
    {
        var game = Room();
        var runs = 0;
        Invoker.InvokeDelayed(() => runs++, 3f);
        game.Runtime.Time.TimeScale = timeScale;
        // 148 frames are 2.96 s and four more make 3.04 s, so the call must fall due between the
        // two checks at each time scale.
        game.Step(148);
        Assert.Equal(0, runs);
        game.Step(4);
        Assert.Equal(1, runs);
        game.Step(100);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void Due_calls_run_in_order_of_their_time_and_a_call_scheduled_by_a_call_waits_a_frame()
    {
        var game = Room();
        var order = new List<string>();
        Invoker.InvokeDelayed(() => order.Add("one second"), 1f);
        Invoker.InvokeDelayed(() => order.Add("half"), 0.5f);
        Invoker.InvokeDelayed(() =>
        {
            order.Add("zero");
            Invoker.InvokeDelayed(() => order.Add("chained"), 0f);
        }, 0f);
        game.Step();
        Assert.Equal(new[] { "zero" }, order);
        game.Step();
        Assert.Equal(new[] { "zero", "chained" }, order);
        // These 60 frames last 1.2 s, enough for both the half-second and the one-second call.
        game.Step(60);
        Assert.Equal(new[] { "zero", "chained", "half", "one second" }, order);
        // Four calls were scheduled, one from inside another, and they share a single scene
        // object.
        Assert.Single(game.Scene.Objects, o => o.Name == Invoker.ObjectName);
    }

    [Fact]
    public void A_scene_switch_drops_the_waiting_calls_and_a_failing_call_is_logged_once()
    {
        var game = Room();
        var lines = new List<string>();
        game.Runtime.Log.AddSink(lines.Add);
        var ran = false;
        Invoker.InvokeDelayed(() => ran = true, 0.5f);
        Invoker.InvokeDelayed(() => throw new InvalidOperationException("boom"), 0f);
        // Only 0.04 s pass here, so the half-second call is still waiting when the scene changes.
        game.Step(2);
        game.Load("Kitchen", 60);
        Assert.False(ran);
        Assert.Single(lines, l => l.Contains("boom"));
        Assert.DoesNotContain(game.Scene.Objects, o => o.Name == Invoker.ObjectName);
    }
}
