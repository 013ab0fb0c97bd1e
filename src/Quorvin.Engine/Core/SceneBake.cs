using Quorvin.Engine.Diagnostics;
using Quorvin.Engine.Resources;

namespace Quorvin.Engine.Core;

/// <summary>
/// Makes a scene's assets before it is shown: its textures' pixels first, then its sounds, on a few worker threads
/// (or one asset per call on the frame thread, for runs that must switch on the same frame however fast the
/// machine is). A failed asset is logged and counted as done, so a load always ends.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Reliability", "CA1001",
    Justification = "The event is waited on with Wait only, so it never makes an operating-system handle to free.")]
internal sealed class SceneBake
{
    /// <summary>Leave a core to the frame and the window; more than four gain little on a scene's few large pictures.</summary>
    private static readonly int Workers = Math.Clamp(Environment.ProcessorCount - 1, 1, 4);

    private readonly ResourceRegistry resources;
    private readonly GameLog log;
    private readonly string[] order;
    private readonly int pictures;
    /// <summary>The scene the assets are made for: a picture it left undrawn is made when drawn instead (and counts as done).</summary>
    private readonly string? scene;
    private readonly Task? worker;
    private readonly ManualResetEventSlim picturesDone = new(false);
    private int next = -1;
    private int done;
    private int picturesMade;

    /// <param name="soundsBehind">
    /// make the sounds on one low-priority thread once the pictures are made, so they do not slow the first frame
    /// of a run (which waits for the pictures alone)
    /// </param>
    public SceneBake(ResourceRegistry resources, GameLog log, IReadOnlyList<string> assets, bool onWorkers, bool soundsBehind = false,
        string? scene = null)
    {
        this.resources = resources;
        this.log = log;
        this.scene = scene;
        // Pictures first: a scene can be drawn once they are made, its sounds are wanted only when played.
        order = assets.Where(resources.IsPicture).Concat(assets.Where(a => !resources.IsPicture(a))).ToArray();
        pictures = assets.Count(resources.IsPicture);
        if (pictures == 0) picturesDone.Set();
        if (!onWorkers || order.Length == 0) return;
        var last = soundsBehind ? pictures : order.Length;
        var tasks = new List<Task>();
        for (var i = 0; i < Math.Min(Workers, last); i++) tasks.Add(Task.Run(() => Drain(last)));
        if (last < order.Length) tasks.Add(SoundsBehind());
        worker = Task.WhenAll(tasks);
    }

    private Task SoundsBehind()
    {
        var finished = new TaskCompletionSource();
        var thread = new Thread(() =>
        {
            picturesDone.Wait();
            Drain(order.Length);
            finished.SetResult();
        })
        { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Scene sounds" };
        // Started from the pool: a thread's start waits until the new thread runs, which a scene's first frame need not.
        Task.Run(thread.Start);
        return finished.Task;
    }

    public int Count => order.Length;
    public int Done => Math.Min(Volatile.Read(ref done), order.Length);
    public bool IsComplete => Done >= order.Length;
    public float Progress => order.Length == 0 ? 1f : Done / (float)order.Length;

    /// <summary>Bakes the next asset on this thread (the frame-thread mode).</summary>
    public void Step()
    {
        if (worker != null) return;
        var i = Interlocked.Increment(ref next);
        if (i < order.Length) One(i);
    }

    /// <summary>Blocks until every asset is made.</summary>
    public void Wait()
    {
        if (worker != null) worker.Wait();
        else while (!IsComplete) Step();
    }

    /// <summary>
    /// Blocks until the pictures are made, the sounds going on behind: only for the first scene of a run, where
    /// nothing is on screen yet to keep alive and the first frame should come as soon as it can be drawn.
    /// </summary>
    public void WaitForPictures()
    {
        if (worker != null) picturesDone.Wait();
        else Wait();
    }

    /// <summary>Makes assets in order until the next one would be at or past <paramref name="end"/>.</summary>
    private void Drain(int end)
    {
        while (true)
        {
            var i = Volatile.Read(ref next) + 1;
            if (i >= end) return;
            if (Interlocked.CompareExchange(ref next, i, i - 1) == i - 1) One(i);
        }
    }

    private void One(int index)
    {
        var path = order[index];
        try
        {
            if (scene == null || !resources.IsReady(path, scene)) resources.Bake(path);
        }
        catch (Exception ex) { log.Error($"Baking {path} failed: {ex.Message}"); }
        if (index < pictures && Interlocked.Increment(ref picturesMade) == pictures) picturesDone.Set();
        Interlocked.Increment(ref done);
    }
}
