using SkiaSharp;

namespace Quorvin.Desktop.Tests;

/// <summary>The real executable in a window (under a display), at a size of its own: the picture it draws.</summary>
public class WindowRunTests
{
    [Fact]
    public void The_living_room_draws_its_walls_pet_and_four_full_green_gauges()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
            "These tests open a window: run them under a display, e.g. xvfb-run -a dotnet test");
        using var game = new GameProcess();
        var shot = Path.Combine(game.DataDir, "main.png");
        var (code, _, err) = game.Run($"--window 540x960 --scene Main --frames 30 --fixed-dt 0.02 --screenshot \"{shot}\"");
        Assert.True(code == 0, err);
        using var bitmap = SKBitmap.Decode(shot);
        Assert.Equal(540, bitmap.Width);
        Assert.Equal(960, bitmap.Height);
        // The gauges: the bottom bar's four windows at y 880 from the top, one per quarter of the width, left of each icon.
        foreach (var x in new[] { 34, 169, 304, 439 })
        {
            var c = bitmap.GetPixel(x, 895);
            Assert.True(c.Green > 200 && c.Red < 120 && c.Blue < 120, $"gauge at x {x} is {c}, not green");
        }
        // The peach wall at the left, between the camera button and the fart button, and the white shell of the robot's head in the middle.
        var wall = bitmap.GetPixel(100, 300);
        Assert.True(wall.Red > 220 && wall.Green > 180 && wall.Blue > 140 && wall.Red > wall.Blue, $"wall is {wall}");
        // The pet breathes, so look for its shell in a band across the top of its head rather than at one pixel.
        var white = 0;
        for (var y = 415; y < 455; y++)
            for (var x = 220; x < 320; x++)
            {
                var c = bitmap.GetPixel(x, y);
                if (c.Red > 235 && c.Green > 235 && c.Blue > 235) white++;
            }
        Assert.True(white > 300, $"only {white} shell-white pixels where the robot's head should be");
    }

    [Fact]
    public void A_run_that_starts_in_a_landscape_minigame_draws_its_first_frame_in_a_landscape_window()
    {
        // The first frame, which turns the screen, runs before the window exists.
        using var game = new GameProcess();
        var shot = Path.Combine(game.DataDir, "first.png");
        var (code, _, err) = game.Run($"--window 540x960 --scene Pipes --frames 2 --fixed-dt 0.02 --screenshot \"{shot}\"");
        Assert.True(code == 0, err);
        using var bitmap = SKBitmap.Decode(shot);
        Assert.Equal((960, 540), (bitmap.Width, bitmap.Height));
    }

    [Fact]
    public void A_minigame_turns_the_window_to_landscape_and_escape_brings_the_portrait_room_back()
    {
        using var game = new GameProcess();
        var script = Path.Combine(game.DataDir, "round.txt");
        File.WriteAllText(script, """
            30 tap @MinigamesButton
            60 tap @MINIGAMES/Panel/Pipes
            180 tap @TapArea
            210 key Escape down
            211 key Escape up
            """);
        var flying = Path.Combine(game.DataDir, "flying.png");
        var (code, _, err) = game.Run($"--window 540x960 --scene Main --frames 190 --fixed-dt 0.02 --input \"{script}\" --screenshot \"{flying}\"");
        Assert.True(code == 0, err);
        using (var bitmap = SKBitmap.Decode(flying)) Assert.True(bitmap.Width > bitmap.Height, $"{bitmap.Width}x{bitmap.Height}");

        var back = Path.Combine(game.DataDir, "back.png");
        (code, _, err) = game.Run($"--window 540x960 --scene Main --frames 280 --fixed-dt 0.02 --input \"{script}\" --screenshot \"{back}\"");
        Assert.True(code == 0, err);
        using (var bitmap = SKBitmap.Decode(back)) Assert.Equal((540, 960), (bitmap.Width, bitmap.Height));
        Assert.Contains("Scene loaded: Pipes", game.LogText);
        var screens = File.ReadAllLines(Path.Combine(game.DataDir, "analytics.jsonl"));
        Assert.Contains(screens, l => l.Contains("\"screen_name\":\"Pipes\""));
        Assert.Equal("Main", System.Text.Json.JsonDocument.Parse(screens[^1]).RootElement.GetProperty("screen_name").GetString());
    }
}
