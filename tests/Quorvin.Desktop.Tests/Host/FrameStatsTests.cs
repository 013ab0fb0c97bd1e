using System.Text.Json;

namespace Quorvin.Desktop.Tests.Host;

/// <summary>The frame statistics: a ring of the latest frames, the longest of the whole run, the JSON written at quit.</summary>
public class FrameStatsTests
{
    private static FrameTiming Frame(int n, float total, string scene = "Main", float wait = 0f) =>
        new(n, scene, (total - wait) * 0.5f, (total - wait) * 0.5f, wait, total);

    [Fact]
    public void The_ring_keeps_the_latest_frames_and_the_longest_come_from_the_whole_run()
    {
        var stats = new FrameStats(capacity: 50);
        // Frame 7 is the longest of all but falls out of the ring; every tenth frame is slow; frame 3 is long only
        // because it waited (as hidden windows' frames do), so it is not among the longest.
        for (var n = 1; n <= 200; n++)
            stats.Record(n == 3 ? Frame(n, 250f, "Main", wait: 245f) : Frame(n, n == 7 ? 900f : n % 10 == 0 ? 30f + n / 10f : 16f, n <= 100 ? "Main" : "Game 9"));

        using var json = new MemoryStream();
        stats.WriteJson(json);
        var root = JsonDocument.Parse(json.ToArray()).RootElement;
        Assert.Equal(200, root.GetProperty("frames_recorded").GetInt32());
        var frames = root.GetProperty("frames").EnumerateArray().ToArray();
        Assert.Equal(Enumerable.Range(151, 50), frames.Select(f => f.GetProperty("frame").GetInt32()));
        Assert.All(frames, f => Assert.Equal("Game 9", f.GetProperty("scene").GetString()));

        var longest = root.GetProperty("longest").EnumerateArray().Select(f => f.GetProperty("frame").GetInt32()).ToArray();
        Assert.Equal(new[] { 7, 200, 190, 180, 170, 160, 150, 140, 130, 120 }, longest);
        var total = root.GetProperty("summary").GetProperty("total_ms");
        Assert.Equal(16, total.GetProperty("p50").GetDouble());
        Assert.Equal(50, total.GetProperty("max").GetDouble());
        Assert.Equal(8, root.GetProperty("summary").GetProperty("draw_ms").GetProperty("p50").GetDouble());
        Assert.Equal("Game 9", root.GetProperty("longest")[1].GetProperty("scene").GetString());
    }

    [Fact]
    public void Recording_and_metering_a_frame_allocate_nothing()
    {
        var meter = new FrameMeter(new FrameStats(capacity: 1000));
        for (var i = 0; i < 50; i++) Step(meter);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 500; i++) Step(meter);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(549, meter.Run!.Recorded);
        Assert.Equal(FrameMeter.RecentFrames, meter.Recent.Kept);
    }

    private static void Step(FrameMeter meter)
    {
        meter.BeginFrame();
        meter.AfterWait();
        meter.AfterUpdate("Main");
    }
}
