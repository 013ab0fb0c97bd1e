using BenchmarkDotNet.Attributes;
using Quorvin.Engine.Core;
using Quorvin.Engine.Rendering;

namespace Quorvin.Bench;

/// <summary>
/// A frame of a scene stepped headless (logic and the draw list a renderer walks), against the least a renderer must
/// do: one pass over the scene's objects reading their world matrices. Each measured iteration is one frame, so the
/// percentile columns are those of single frames. Subclasses bring the scene to its steady state and feed its input.
/// </summary>
[Config(typeof(FrameConfig))]
public abstract class FrameBenchBase
{
    public const float FrameTime = 1 / 60f;

    private readonly DrawListBuilder drawList = new();
    // The one-shots the host would hand to its sound device each frame.
    private readonly List<(Quorvin.Engine.Audio.AudioSource, Quorvin.Engine.Audio.AudioClip, float)> shots = new(256);

    protected GameRuntime Runtime { get; set; } = null!;
    protected int FrameNumber { get; private set; }

    /// <summary>Input for the coming frame (the pointer, keys); must not allocate.</summary>
    protected virtual void BeforeFrame(int frame) { }

    [Benchmark(Baseline = true)]
    public float BareObjectWalk()
    {
        var sum = 0f;
        // An index loop: walking the list through its interface would allocate an enumerator.
        var objects = Runtime.ActiveScene!.Objects;
        for (var i = 0; i < objects.Count; i++) sum += objects[i].Transform.LocalToWorldMatrix.M41;
        return sum;
    }

    [Benchmark]
    public int Frame()
    {
        BeforeFrame(++FrameNumber);
        Runtime.Update(FrameTime);
        drawList.Build(Runtime.ActiveScene!);
        Runtime.EndFrame();
        Runtime.Audio.TakeOneShots(shots);
        shots.Clear();
        return drawList.Items.Count;
    }

    /// <summary>
    /// Bytes allocated a frame by each benchmark over many frames, for <see cref="AllocationColumn"/>: the diagnoser's
    /// own figure, taken over the one frame of an iteration, would count a drain tick's write as every frame's.
    /// </summary>
    protected void MeasureAllocations(string key, int frames)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++) BareObjectWalk();
        var walk = GC.GetAllocatedBytesForCurrentThread() - before;
        before = GC.GetAllocatedBytesForCurrentThread();
        Warm(frames);
        var frame = GC.GetAllocatedBytesForCurrentThread() - before;
        AllocationColumn.Record(this, key, nameof(BareObjectWalk), walk / (double)frames);
        AllocationColumn.Record(this, key, nameof(Frame), frame / (double)frames);
    }

    /// <summary>Steps whole frames, draw list included, as the measured ones will be.</summary>
    protected void Warm(int frames)
    {
        for (var i = 0; i < frames; i++) Frame();
    }
}
