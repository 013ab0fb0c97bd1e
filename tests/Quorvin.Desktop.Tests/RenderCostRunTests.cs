using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvin.Desktop.Tests;

/// <summary>The real executable in a window: what its renderer sends to the GPU, from the line it logs at quit.</summary>
public partial class RenderCostRunTests
{
    [Theory]
    // scene, most draw calls a frame, most blended pixels a frame as a share of the game area
    [InlineData("Main", 30, 1.0)]
    // The kitchen's large art drawn texel for pixel takes its own sampler, and so a few draw calls more; it costs
    // less CPU than filtering it.
    [InlineData("Kitchen", 34, 1.8)]
    [InlineData("Pipes", 30, 1.5)]
    [InlineData("Game 1", 10, 0.5)]
    public void A_steady_scene_draws_in_few_calls_blends_little_and_allocates_nothing(string scene, double calls, double blendedShare)
    {
        using var game = new GameProcess();
        var (code, _, err) = WarmRun(game, $"--scene \"{scene}\" --frames 300 --fixed-dt 0.016 --seed 7 --mute");
        Assert.True(code == 0, err);
        var line = Line(game.LogText);
        Assert.True(line.DrawCalls <= calls, $"{scene}: {line.Text}");
        Assert.True(line.Blended <= blendedShare * line.Area, $"{scene}: {line.Text}");
        Assert.True(line.Covered <= 2.6 * line.Area, $"{scene}: {line.Text}");
        Assert.True(line.RecentBytes == 0, $"{scene}: {line.Text}");
    }

    [Theory]
    // scene, a draw item moved a little every frame among still layers in front of the pet, most pixels covered a
    // frame as a share of the game area: drawing every layer every frame covers 2.5 times the area in the kitchen,
    // 2.3 times in the bedroom
    [InlineData("Kitchen", "ShopButton", 2.3)]
    [InlineData("Bedroom", "KitchenButton", 2.2)]
    public void Still_layers_are_drawn_into_pictures_once_and_still_pay_with_an_item_moving_among_them(string scene, string mover,
        double coveredShare)
    {
        RenderLine Run(string? moved)
        {
            using var game = new GameProcess();
            var env = new Dictionary<string, string> { ["QUORVIN_RENDER_MOVER"] = moved ?? "" };
            var (code, _, err) = WarmRun(game, $"--scene \"{scene}\" --frames 300 --fixed-dt 0.016 --seed 7 --mute", env);
            Assert.True(code == 0, err);
            return Line(game.LogText);
        }
        var still = Run(null);
        var moving = Run(mover);
        foreach (var line in new[] { still, moving })
        {
            // Drawn once the layers have been still a while, and again only as runs settle: never every frame.
            Assert.True(line.Pictures is >= 1 and <= 12, $"{scene}: {line.Text}");
            Assert.True(line.RecentBytes == 0, $"{scene}: {line.Text}");
            // The pictures are shown instead of the layers they hold, which cover more.
            Assert.True(line.Covered <= coveredShare * line.Area, $"{scene}: {line.Text}");
        }
        // The item moved: it is drawn apart from the pictures, in calls of its own.
        Assert.True(moving.DrawCalls > still.DrawCalls, $"{mover} did not move: {moving.Text}");
    }

    [Fact]
    public void Touring_the_rooms_keeps_only_the_room_shown_and_the_one_just_left_on_the_GPU()
    {
        RenderLine Run(params string[] buttons)
        {
            using var run = new GameProcess();
            var lines = buttons.Select((b, i) => $"{20 + i * 140} tap @{b}");
            var script = run.WriteFile("tour.txt", string.Join('\n', lines) + "\n");
            var (c, _, e) = run.Run($"--scene Main --frames {20 + buttons.Length * 140 + 60} --fixed-dt 0.016 --seed 7 --mute --input \"{script}\"");
            Assert.True(c == 0, e);
            return Line(run.LogText);
        }
        string[] tour = ["KitchenButton", "BathroomButton", "BedroomButton", "LivingRoomButton"];

        var lastTwo = Run("BedroomButton", "LivingRoomButton");
        var once = Run(tour);
        var thrice = Run([.. tour, .. tour, .. tour]);
        // The kitchen's and the bathroom's own textures are gone; atlas pages may keep some of the room they made.
        Assert.True(once.Textures <= lastTwo.Textures, $"bedroom then living room: {lastTwo.Text}\na tour of all rooms: {once.Text}");
        Assert.True(thrice.GpuMegabytes <= once.GpuMegabytes * 1.05, $"after one tour: {once.Text}\nafter three: {thrice.Text}");
    }

    /// <summary>
    /// Runs the game twice on a picture cache of the test's own, and returns the second run: the first bakes what the
    /// scene and the preloader want, so no picture arrives late in the measured run (the shared cache of a fresh build
    /// is filled by the other tests' runs meanwhile, and a picture found there late is uploaded late).
    /// </summary>
    private static (int ExitCode, string StdOut, string StdErr) WarmRun(GameProcess game, string args, Dictionary<string, string>? env = null)
    {
        env = new Dictionary<string, string>(env ?? []) { ["XDG_CACHE_HOME"] = Path.Combine(game.DataDir, "cache") };
        var first = game.Run(args, env);
        if (first.ExitCode != 0) return first;
        File.Delete(Path.Combine(game.DataDir, "quorvin.log"));
        return game.Run(args, env);
    }

    private static RenderLine Line(string log)
    {
        var m = LinePattern().Match(log);
        Assert.True(m.Success, "no rendering line in the log:\n" + log);
        double D(string name) => double.Parse(m.Groups[name].Value, CultureInfo.InvariantCulture);
        return new RenderLine(m.Value, D("calls"), D("covered") * 1e6, D("blended") * 1e6, D("area") * 1e6,
            long.Parse(m.Groups["bytes"].Value, CultureInfo.InvariantCulture), (int)D("textures"), D("gpu"), (int)D("pictures"));
    }

    [GeneratedRegex(@"Rendering: (?<calls>[\d.]+) draw calls, [\d.]+ quads, (?<covered>[\d.]+) Mpx covered \((?<blended>[\d.]+) Mpx blended\) per frame in a (?<area>[\d.]+) Mpx game area.*?; still layers drawn into pictures (?<pictures>\d+) times; (?<bytes>\d+) B allocated while rendering.*?; (?<textures>\d+) textures on the GPU.*?, (?<gpu>[\d.]+) MB")]
    private static partial Regex LinePattern();

    private sealed record RenderLine(string Text, double DrawCalls, double Covered, double Blended, double Area, long RecentBytes, int Textures, double GpuMegabytes, int Pictures);
}
