using Quorvin.Engine.Diagnostics;
using Quorvin.Engine.Resources;

namespace Quorvin.Engine.Core;

/// <summary>
/// Makes a scene's assets before it is shown: its textures' pixels and its sounds, on a few worker threads (or one
/// asset per call on the frame thread, for runs that must switch on the same frame however fast the machine is).
/// A failed asset is logged and counted as done, so a load always ends.
/// </summary>
internal sealed class SceneBake
{
    /// <summary>Leave a core to the frame and the window; more than four gain little on a scene's few large pictures.</summary>
    private static readonly int Workers = Math.Clamp(Environment.ProcessorCount - 1, 1, 4);

    private readonly ResourceRegistry resources;
    private readonly GameLog log;
    private readonly Task? worker;
    private int done;

    public SceneBake(ResourceRegistry resources, GameLog log, IReadOnlyList<string> assets, bool onWorkers)
    {
        this.resources = resources;
        this.log = log;
        Assets = assets;
        if (!onWorkers || assets.Count == 0) return;
        worker = Task.Run(() => Parallel.ForEach(assets, new ParallelOptions { MaxDegreeOfParallelism = Workers }, One));
    }

    public IReadOnlyList<string> Assets { get; }
    public int Done => Math.Min(Volatile.Read(ref done), Assets.Count);
    public bool IsComplete => Done >= Assets.Count;
    public float Progress => Assets.Count == 0 ? 1f : Done / (float)Assets.Count;

    /// <summary>Bakes the next asset on this thread (the frame-thread mode).</summary>
    public void Step()
    {
        if (worker == null && !IsComplete) One(Assets[Done]);
    }

    /// <summary>Blocks until every asset is made: only where nothing is on screen yet to keep alive.</summary>
    public void Wait()
    {
        if (worker != null) worker.Wait();
        else while (!IsComplete) Step();
    }

    private void One(string path)
    {
        try { resources.Bake(path); }
        catch (Exception ex) { log.Error($"Baking {path} failed: {ex.Message}"); }
        Interlocked.Increment(ref done);
    }
}
