namespace Quorvin.Game.Minigames.Pipes;

/// <summary>
/// The player's blinking as its protection ends: 0.3 and full alpha in turn every 0.1 s of game time for 3 s, then
/// full alpha and the end of the protection at 3.3 s. Each start runs its own copy of the steps beside any earlier
/// one still going. A step is due on a later frame than its start, once the game time has reached it, as the timed
/// steps of the engine's coroutines are; kept in reused lists, so blinking allocates nothing.
/// </summary>
public sealed class BlinkSchedule
{
    /// <summary>What a step changes.</summary>
    public interface ITarget
    {
        void Blink(float alpha, bool isFinal);
    }

    private static readonly (float Delay, float Alpha)[] Steps = MakeSteps();

    private readonly List<Pass> runs = new();

    public bool IsRunning => runs.Count > 0;

    public void Start(Time time) => runs.Add(new Pass(time.PreciseGameTime, time.FrameCount, 0));

    /// <summary>Drops every step not yet taken.</summary>
    public void Clear() => runs.Clear();

    /// <summary>Takes the due steps of every run, the earlier runs first, each run's in order.</summary>
    public void Run(Time time, ITarget target)
    {
        var now = time.PreciseGameTime + 1e-5;
        for (var i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            if (time.FrameCount <= run.StartFrame) continue;
            while (run.Next < Steps.Length && now >= run.Start + Steps[run.Next].Delay)
            {
                var step = Steps[run.Next++];
                target.Blink(step.Alpha, run.Next == Steps.Length);
            }
            runs[i] = run;
        }
        runs.RemoveAll(static r => r.Next == Steps.Length);
    }

    // The steps' delays as single-precision sums of 0.2, so they fall on the same frames as ever.
    private static (float, float)[] MakeSteps()
    {
        var steps = new List<(float, float)>();
        for (var d = 0f; d < 3f; d += 0.2f)
        {
            steps.Add((d, 0.3f));
            steps.Add((d + 0.1f, 1f));
        }
        steps.Add((3.3f, 1f));
        return steps.ToArray();
    }

    private record struct Pass(double Start, int StartFrame, int Next);
}
