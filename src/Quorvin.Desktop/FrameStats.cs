using System.Text.Json;
using Quorvin.Engine.Files;

namespace Quorvin.Desktop;

/// <summary>
/// Frame timings in a ring of fixed size (the latest frames) and the longest frames of the whole run, all in arrays
/// made up front, so recording a frame allocates nothing. Writes itself as JSON.
/// </summary>
public sealed class FrameStats
{
    /// <summary>Frames kept for a run with no frame limit: an hour at 60 frames a second.</summary>
    public const int DefaultCapacity = 216_000;
    public const int LongestKept = 10;

    private readonly FrameTiming[] ring;
    private readonly FrameTiming[] longest = new FrameTiming[LongestKept];
    private int longestCount;

    public FrameStats(int capacity) => ring = new FrameTiming[Math.Max(1, capacity)];

    /// <summary>Frames recorded since the start; the ring keeps the last <see cref="Capacity"/> of them.</summary>
    public int Recorded { get; private set; }
    public int Capacity => ring.Length;
    public int Kept => Math.Min(Recorded, ring.Length);

    /// <summary>A kept frame, 0 the oldest kept.</summary>
    public ref readonly FrameTiming this[int index] => ref ring[(Recorded - Kept + index) % ring.Length];

    /// <summary>When the first frame drawn in a window had drawn, in milliseconds after the process started; NaN until then (and headless).</summary>
    public double FirstDrawnMs { get; private set; } = double.NaN;

    /// <summary>Full collections of the garbage collector by the first drawn frame (in a window).</summary>
    public int FullCollectionsBeforeFirstFrame { get; private set; }

    /// <summary>Notes the first drawn frame's moment and the full collections so far; later calls change nothing.</summary>
    public void FirstDrawn(double msAfterProcessStart, int fullCollections)
    {
        if (!double.IsNaN(FirstDrawnMs)) return;
        FirstDrawnMs = msAfterProcessStart;
        FullCollectionsBeforeFirstFrame = fullCollections;
    }

    /// <summary>The longest frames of the run by their own time (the pacer's wait left out), longest first.</summary>
    public ReadOnlySpan<FrameTiming> Longest => longest.AsSpan(0, longestCount);

    public void Record(in FrameTiming frame)
    {
        ring[Recorded % ring.Length] = frame;
        Recorded++;
        if (longestCount == LongestKept && frame.BusyMs <= longest[LongestKept - 1].BusyMs) return;
        var i = Math.Min(longestCount, LongestKept - 1);
        while (i > 0 && longest[i - 1].BusyMs < frame.BusyMs)
        {
            longest[i] = longest[i - 1];
            i--;
        }
        longest[i] = frame;
        if (longestCount < LongestKept) longestCount++;
    }

    /// <summary>
    /// { "frames_recorded", "frames_kept", "first_frame_ms" and "full_collections_before_first_frame" (in a window), "summary": { "total_ms"/"update_ms"/"draw_ms": mean, p50, p99, max; "fps" },
    /// "longest": [frame...], "frames": [frame...] } where a frame is { frame, scene, update_ms, draw_ms, wait_ms, total_ms }.
    /// </summary>
    public void WriteJson(Stream stream)
    {
        using var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        w.WriteStartObject();
        w.WriteNumber("frames_recorded", Recorded);
        w.WriteNumber("frames_kept", Kept);
        if (!double.IsNaN(FirstDrawnMs))
        {
            w.WriteNumber("first_frame_ms", Math.Round(FirstDrawnMs, 1));
            w.WriteNumber("full_collections_before_first_frame", FullCollectionsBeforeFirstFrame);
        }
        w.WriteStartObject("summary");
        Summary(w, "total_ms", f => f.TotalMs);
        Summary(w, "update_ms", f => f.UpdateMs);
        Summary(w, "draw_ms", f => f.DrawMs);
        double sum = 0;
        for (var i = 0; i < Kept; i++) sum += this[i].TotalMs;
        w.WriteNumber("fps", sum > 0 ? Math.Round(Kept * 1000 / sum, 2) : 0);
        w.WriteEndObject();
        w.WriteStartArray("longest");
        foreach (var f in Longest) Write(w, f);
        w.WriteEndArray();
        w.WriteStartArray("frames");
        for (var i = 0; i < Kept; i++) Write(w, this[i]);
        w.WriteEndArray();
        w.WriteEndObject();
    }

    /// <summary>Writes the statistics to a file, a pipe or a terminal (see <see cref="OutputFile"/>).</summary>
    public void WriteFile(string path) => OutputFile.Write(path, WriteJson);

    private void Summary(Utf8JsonWriter w, string name, Func<FrameTiming, float> pick)
    {
        var values = new float[Kept];
        for (var i = 0; i < values.Length; i++) values[i] = pick(this[i]);
        Array.Sort(values);
        w.WriteStartObject(name);
        w.WriteNumber("mean", values.Length == 0 ? 0 : Round(values.Average()));
        w.WriteNumber("p50", Round(Percentile(values, 0.50)));
        w.WriteNumber("p99", Round(Percentile(values, 0.99)));
        w.WriteNumber("max", values.Length == 0 ? 0 : Round(values[^1]));
        w.WriteEndObject();
    }

    /// <summary>The nearest-rank percentile of sorted values.</summary>
    private static double Percentile(float[] sorted, double p) =>
        sorted.Length == 0 ? 0 : sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Length) - 1, 0, sorted.Length - 1)];

    private static double Round(double ms) => Math.Round(ms, 3);

    private static void Write(Utf8JsonWriter w, in FrameTiming f)
    {
        w.WriteStartObject();
        w.WriteNumber("frame", f.Frame);
        w.WriteString("scene", f.Scene);
        w.WriteNumber("update_ms", Round(f.UpdateMs));
        w.WriteNumber("draw_ms", Round(f.DrawMs));
        w.WriteNumber("wait_ms", Round(f.WaitMs));
        w.WriteNumber("total_ms", Round(f.TotalMs));
        w.WriteEndObject();
    }
}
