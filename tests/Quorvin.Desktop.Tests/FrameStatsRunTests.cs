using System.Text.Json;

namespace Quorvin.Desktop.Tests;

/// <summary>The real executable with --frame-stats: every frame's times and the longest frames, written at quit.</summary>
public class FrameStatsRunTests
{
    [Theory]
    [InlineData("")]
    [InlineData("--headless")]
    public void Every_frame_of_the_run_is_written_with_its_scene_and_the_longest_first(string host)
    {
        using var game = new GameProcess();
        var file = Path.Combine(game.DataDir, "frames.json");
        var wall = System.Diagnostics.Stopwatch.StartNew();
        var (code, _, err) = game.Run($"{host} --scene \"Game 9\" --frames 40 --fixed-dt 0.016 --frame-stats \"{file}\"");
        wall.Stop();
        Assert.True(code == 0, err);

        var root = JsonDocument.Parse(File.ReadAllText(file)).RootElement;
        Assert.Equal(40, root.GetProperty("frames_recorded").GetInt32());
        var frames = root.GetProperty("frames").EnumerateArray().ToArray();
        Assert.Equal(Enumerable.Range(1, 40), frames.Select(f => f.GetProperty("frame").GetInt32()));
        Assert.All(frames, f =>
        {
            Assert.Equal("Game 9", f.GetProperty("scene").GetString());
            var parts = f.GetProperty("update_ms").GetDouble() + f.GetProperty("draw_ms").GetDouble() + f.GetProperty("wait_ms").GetDouble();
            Assert.Equal(f.GetProperty("total_ms").GetDouble(), parts, 0.01);
        });
        var longest = root.GetProperty("longest").EnumerateArray()
            .Select(f => f.GetProperty("total_ms").GetDouble() - f.GetProperty("wait_ms").GetDouble()).ToArray();
        Assert.Equal(FrameStats.LongestKept, longest.Length);
        // Longest first, as far as the written times tell: each is rounded, so two frames of nearly one length may swap.
        Assert.All(longest.Zip(longest.Skip(1)), pair => Assert.True(pair.First >= pair.Second - 0.01, $"{pair.First} before {pair.Second}"));
        Assert.Equal(frames.Max(f => f.GetProperty("total_ms").GetDouble()), root.GetProperty("summary").GetProperty("total_ms").GetProperty("max").GetDouble());
        // A window notes when its first frame had drawn, after the process began and before its run was over.
        if (host.Length == 0)
        {
            var first = root.GetProperty("first_frame_ms").GetDouble();
            Assert.InRange(first, 1, wall.Elapsed.TotalMilliseconds);
        }
        else Assert.False(root.TryGetProperty("first_frame_ms", out _));
    }

    [Fact]
    public void A_window_started_on_warm_caches_runs_no_collection_before_its_first_frame()
    {
        using var game = new GameProcess();
        var cache = Path.Combine(game.DataDir, "cache");
        var env = new Dictionary<string, string> { ["XDG_CACHE_HOME"] = cache };
        var file = Path.Combine(game.DataDir, "frames.json");
        // The first run bakes the scene's pictures and makes its sounds into the caches; the second reads them.
        for (var run = 0; run < 2; run++)
        {
            var (code, _, err) = game.Run($"--scene \"Game 9\" --frames 40 --fixed-dt 0.016 --mute --frame-stats \"{file}\"", env);
            Assert.True(code == 0, err);
        }
        var root = JsonDocument.Parse(File.ReadAllText(file)).RootElement;
        // What such a start reads stays in use: a collection then only stops every thread. The one allowed is the
        // collector's own, as it sets the start's allowance aside.
        Assert.InRange(root.GetProperty("full_collections_before_first_frame").GetInt32(), 0, 1);
    }
}
