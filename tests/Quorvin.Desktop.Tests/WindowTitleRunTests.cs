using System.Diagnostics;
using System.Globalization;

namespace Quorvin.Desktop.Tests;

/// <summary>What the window tells the desktop of itself: its title and the game's icon, read back from the X server.</summary>
public class WindowTitleRunTests
{
    [NeedsToolFact("xprop", "xdotool", "Xvfb")]
    public void The_window_is_titled_Quorvin_and_shows_the_robot_tile_as_its_icon_drawn_or_read_back()
    {
        using var display = PrivateDisplay.Start();
        using var game = new GameProcess();
        // The first start draws the icon into a picture cache of its own, the second reads it back from there.
        var env = new Dictionary<string, string> { ["DISPLAY"] = display.Name, ["XDG_CACHE_HOME"] = Path.Combine(game.DataDir, "cache") };
        var (title, drawn) = TitleAndIcon(display, game, env);
        var (_, readBack) = TitleAndIcon(display, game, env);

        Assert.Equal("_NET_WM_NAME = \"Quorvin\"", title);
        Assert.Equal(drawn, readBack);
        // Width, height, then one ARGB value a pixel, row by row.
        var values = drawn[(drawn.IndexOf('=', StringComparison.Ordinal) + 1)..].Split(',').Select(v => uint.Parse(v.Trim(), CultureInfo.InvariantCulture)).ToArray();
        Assert.Equal((128u, 128u, 2 + 128 * 128), (values[0], values[1], values.Length));
        uint Pixel(int x, int y) => values[2 + y * 128 + x];
        // Transparent outside the rounded tile, the tile's warm peach inside its top-left, and not one flat colour.
        Assert.Equal(0u, Pixel(0, 0) >> 24);
        var peach = Pixel(20, 40);
        Assert.True(peach >> 24 == 0xFF && ((peach >> 16) & 0xFF) > 220 && ((peach >> 8) & 0xFF) > 180 && (peach & 0xFF) > 140, $"tile is {peach:X8}");
        Assert.True(values.Skip(2).Distinct().Count() > 200, "the icon is nearly one colour");
    }

    private static (string Title, string Icon) TitleAndIcon(PrivateDisplay display, GameProcess game, Dictionary<string, string> env)
    {
        using var p = game.Start("--scene Main --mute --frames 100000000", env);
        p.OutputDataReceived += (_, _) => { };
        p.ErrorDataReceived += (_, _) => { };
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        try
        {
            var window = "";
            QuitSignalRunTests.WaitFor(() => (window = HostKeyRunTests.Xdotool(display, "search", "--onlyvisible", "--pid", p.Id.ToString(CultureInfo.InvariantCulture))) != "", p);
            window = window.Split('\n')[^1];
            return (Xprop(display, window, "-notype", "_NET_WM_NAME"), Xprop(display, window, "-notype", "-f", "_NET_WM_ICON", "32c", "_NET_WM_ICON"));
        }
        finally
        {
            p.Kill(entireProcessTree: true);
            p.WaitForExit();
        }
    }

    private static string Xprop(PrivateDisplay display, string window, params string[] args)
    {
        var psi = new ProcessStartInfo("xprop", ["-id", window, .. args]) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        psi.Environment["DISPLAY"] = display.Name;
        using var x = Process.Start(psi)!;
        var output = x.StandardOutput.ReadToEnd().Trim();
        x.StandardError.ReadToEnd();
        x.WaitForExit();
        return output;
    }
}
