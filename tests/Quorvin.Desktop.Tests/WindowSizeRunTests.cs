using System.Diagnostics;
using System.Globalization;
using SkiaSharp;

namespace Quorvin.Desktop.Tests;

/// <summary>The window's size and full screen on screens of several sizes, each an X server of the test's own with no window manager.</summary>
public class WindowSizeRunTests
{
    private const string SizeKey = "Settings_WindowSize";

    [Theory]
    [InlineData("1280x1024", 486, 864)]
    [InlineData("1920x1080", 513, 912)]
    [InlineData("800x600", 279, 496)]
    public void A_first_start_opens_at_the_largest_portrait_size_under_most_of_the_screen_and_keeps_it(string screen, int width, int height)
    {
        using var display = PrivateDisplay.Start(screen);
        using var game = new GameProcess();
        var shot = Path.Combine(game.DataDir, "room.png");
        var (code, _, err) = game.Run($"--scene Main --frames 10 --fixed-dt 0.02 --screenshot \"{shot}\"", Env(display));
        Assert.True(code == 0, err);
        // A 9:16 window is all game area: the screenshot is the window.
        using (var bitmap = SKBitmap.Decode(shot)) Assert.Equal((width, height), (bitmap.Width, bitmap.Height));
        Assert.Equal($"{width}x{height}", StoreReader.ReadAll(game.SettingsPath)[SizeKey].Value);
    }

    [NeedsToolFact("xdotool", "Xvfb")]
    public void The_size_the_player_left_the_window_at_opens_again_fitted_down_on_a_smaller_screen()
    {
        using var game = new GameProcess();
        using (var display = PrivateDisplay.Start())
        using (var p = StartLive(game, display, ""))
        {
            try
            {
                var window = WaitForWindow(game, display, p);
                HostKeyRunTests.Xdotool(display, "windowsize", "--sync", window, "700", "900");
                Thread.Sleep(500);
                Quit(p);
            }
            finally
            {
                if (!p.HasExited) p.Kill(entireProcessTree: true);
            }
        }
        Assert.Equal("700x900", StoreReader.ReadAll(game.SettingsPath)[SizeKey].Value);

        // The same screen opens at it again (a wide window letterboxes the room: the picture is the window's height).
        var shot = Path.Combine(game.DataDir, "again.png");
        using (var display = PrivateDisplay.Start())
        {
            var (code, _, err) = game.Run($"--scene Main --frames 10 --fixed-dt 0.02 --screenshot \"{shot}\"", Env(display));
            Assert.True(code == 0, err);
        }
        using (var bitmap = SKBitmap.Decode(shot)) Assert.Equal(900, bitmap.Height);

        // A screen too low for it fits it down, its shape kept, under 85 % of the screen's height; --window is not kept.
        using (var display = PrivateDisplay.Start("800x600"))
        {
            var (code, _, err) = game.Run("--scene Main --frames 10 --fixed-dt 0.02", Env(display));
            Assert.True(code == 0, err);
            Assert.Equal("396x510", StoreReader.ReadAll(game.SettingsPath)[SizeKey].Value);
            (code, _, err) = game.Run("--window 300x500 --scene Main --frames 10 --fixed-dt 0.02", Env(display));
            Assert.True(code == 0, err);
        }
        Assert.Equal("396x510", StoreReader.ReadAll(game.SettingsPath)[SizeKey].Value);
    }

    [NeedsToolFact("import", "Xvfb")]
    public void Full_screen_without_a_window_manager_covers_the_screen_with_the_whole_picture()
    {
        using var display = PrivateDisplay.Start("1280x1024");
        using var game = new GameProcess();
        var grab = Path.Combine(game.DataDir, "screen.png");
        using (var p = StartLive(game, display, "--fullscreen"))
        {
            try
            {
                WaitForWindow(game, display, p);
                // Full screen takes a few frames to stand: the screen is grabbed until it shows it, or for 30 s.
                var sw = Stopwatch.StartNew();
                do
                {
                    var psi = new ProcessStartInfo("import", ["-display", display.Name, "-window", "root", grab]) { UseShellExecute = false };
                    using (var import = Process.Start(psi)!) import.WaitForExit();
                }
                while (WhatFullScreenLacks(grab) != null && sw.Elapsed < TimeSpan.FromSeconds(30));
                Quit(p);
            }
            finally
            {
                if (!p.HasExited) p.Kill(entireProcessTree: true);
            }
        }
        Assert.Null(WhatFullScreenLacks(grab));
    }

    /// <summary>What the grab of a 1280 x 1024 screen lacks of the game in full screen; null when nothing.</summary>
    private static string? WhatFullScreenLacks(string grab)
    {
        using var bitmap = SKBitmap.Decode(grab);
        if (bitmap == null) return "no picture was grabbed";
        // The bars reach every corner of the screen, where the bare X server's root is black.
        foreach (var (x, y) in new[] { (2, 2), (1277, 2), (2, 1021), (1277, 1021) })
        {
            var c = bitmap.GetPixel(x, y);
            if (c.Red != 0x2B || c.Green != 0x22 || c.Blue != 0x42) return $"corner ({x}, {y}) is {c}, not the bars";
        }
        // The room is 576 x 1024 in the middle: its peach wall high on the left, its first gauge green at the bottom.
        var wall = bitmap.GetPixel(352 + 107, 320);
        if (!(wall.Red > 220 && wall.Green > 180 && wall.Blue > 140)) return $"wall is {wall}";
        var gauge = bitmap.GetPixel(352 + 36, 955);
        if (!(gauge.Green > 200 && gauge.Red < 120 && gauge.Blue < 120)) return $"gauge is {gauge}, not green";
        return null;
    }

    private static Dictionary<string, string> Env(PrivateDisplay display) => new() { ["DISPLAY"] = display.Name };

    private static Process StartLive(GameProcess game, PrivateDisplay display, string flags) =>
        game.StartLive($"--scene Main --mute --frames 100000000 {flags}", Env(display));

    /// <summary>The game's window once it is shown and its room loaded.</summary>
    private static string WaitForWindow(GameProcess game, PrivateDisplay display, Process p)
    {
        var window = "";
        QuitSignalRunTests.WaitFor(() => (window = HostKeyRunTests.Xdotool(display, "search", "--onlyvisible", "--pid", p.Id.ToString(CultureInfo.InvariantCulture))) != ""
            && game.LogText.Contains("Scene loaded: Main", StringComparison.Ordinal), p);
        return window.Split('\n')[^1];
    }

    private static void Quit(Process p)
    {
        SystemTools.Must("kill", "-s", "TERM", p.Id.ToString(CultureInfo.InvariantCulture));
        Assert.True(p.WaitForExit(60_000), "the game did not quit");
        Assert.Equal(0, p.ExitCode);
    }
}
