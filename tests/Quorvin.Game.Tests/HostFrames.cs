using Quorvin.Engine.Rendering;

namespace Quorvin.Game.Tests;

/// <summary>
/// Whole frames as the host runs them: the engine's update (with the GUI pass), the draw list the renderer walks, the
/// end of the frame. Counts what this thread allocates over them.
/// </summary>
internal sealed class HostFrames(GameFixture game)
{
    public const float Dt = 1 / 60f;

    private readonly DrawListBuilder drawList = new();

    public IReadOnlyList<DrawItem> Drawn => drawList.Items;

    /// <summary>Makes the scene's pictures and sounds first, as the load a player goes through does, so none is made on a frame.</summary>
    public static void Bake(GameFixture game, string scene)
    {
        var runtime = game.Runtime;
        foreach (var asset in runtime.SceneManager.Definition(scene)!.Assets?.Invoke() ?? []) runtime.Resources.Bake(asset);
    }

    /// <summary>Runs the frames, calling <paramref name="beforeFrame"/> with each frame's number first, and returns the bytes allocated.</summary>
    public long Allocated(int frames, Action<int>? beforeFrame = null)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(frames, beforeFrame);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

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
        }
    }
}
