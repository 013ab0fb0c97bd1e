namespace Quorvin.Game.Tests;

/// <summary>
/// Whole frames as the host runs them: the engine's update (with the GUI pass), the draw list the renderer walks, the
/// end of the frame. Counts what this thread allocates over them.
/// </summary>
internal sealed class HostFrames(GameFixture game)
{
    public const float Dt = 1 / 60f;

    private readonly DrawListBuilder drawList = new();
    // As big as the most one-shots a frame can hand over, as the host's own list is.
    private readonly List<(Quorvin.Engine.Audio.AudioSource, Quorvin.Engine.Audio.AudioClip, float)> shots = new(256);

    public IReadOnlyList<DrawItem> Drawn => drawList.Items;

    /// <summary>Makes the scene's pictures and sounds first, as the load a player goes through does, so none is made on a frame.</summary>
    public static void Bake(GameFixture game, string scene)
    {
        var runtime = game.Runtime;
        var assets = runtime.SceneManager.Definition(scene)!.Assets?.Invoke() ?? [];
        foreach (var path in runtime.Resources.Expand(assets)) runtime.Resources.Bake(path);
    }

    /// <summary>Runs the frames, calling <paramref name="beforeFrame"/> with each frame's number first, and returns the bytes allocated.</summary>
    public long Allocated(int frames, Action<int>? beforeFrame = null)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(frames, beforeFrame);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// The bytes of a steady window (see <see cref="SteadyFrameTests"/>), measured up to its number of rounds, each
    /// between the same two drain ticks as the first, and the least of them; <paramref name="firstRound"/> is a first
    /// window the caller has measured already. <paramref name="beforeFrame"/> gets the frames' numbers counted on from
    /// the warm-up's.
    /// </summary>
    public long SteadyAllocated(long? firstRound = null, Action<int>? beforeFrame = null)
    {
        const int gap = SteadyFrameTests.TickFrames - SteadyFrameTests.Window;
        var frame = SteadyFrameTests.WarmUp;
        var least = firstRound ?? Allocated(SteadyFrameTests.Window, From(beforeFrame, frame));
        for (var round = 1; round < SteadyFrameTests.Rounds && least > 0; round++)
        {
            // On past the next drain tick, whose saved moment is a new text, so this round starts as the first did.
            Run(gap, From(beforeFrame, frame + SteadyFrameTests.Window));
            frame += SteadyFrameTests.TickFrames;
            least = Math.Min(least, Allocated(SteadyFrameTests.Window, From(beforeFrame, frame)));
        }
        return least;
    }

    private static Action<int>? From(Action<int>? beforeFrame, int first) => beforeFrame == null ? null : i => beforeFrame(first + i);

    public void Run(int frames, Action<int>? beforeFrame = null)
    {
        var runtime = game.Runtime;
        for (var i = 0; i < frames; i++)
        {
            beforeFrame?.Invoke(i);
            game.Clock.Advance(TimeSpan.FromTicks(166_667));
            runtime.Update(Dt);
            drawList.Build(runtime.ActiveScene!);
            runtime.EndFrame();
            // The one-shots the host hands to its sound device.
            runtime.Audio.TakeOneShots(shots);
            shots.Clear();
        }
    }
}
