using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Quorvin.Desktop.Tests;

/// <summary>The window's own keys, pressed through the display server as a keyboard would.</summary>
public class HostKeyRunTests
{
    [NeedsToolFact("xdotool", "Xvfb")]
    public void Every_quick_F12_press_saves_a_screenshot_of_its_own()
    {
        const int presses = 45;
        // A display of its own: the other window runs' games would take the keyboard's focus.
        using var display = PrivateDisplay.Start();
        var env = new Dictionary<string, string> { ["DISPLAY"] = display.Name };
        using var game = new GameProcess();
        using var p = game.Start("--scene Main --mute --frames 100000000", env);
        p.OutputDataReceived += (_, _) => { };
        p.ErrorDataReceived += (_, _) => { };
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        try
        {
            var window = "";
            QuitSignalRunTests.WaitFor(() => (window = Xdotool(display, "search", "--onlyvisible", "--pid", p.Id.ToString(System.Globalization.CultureInfo.InvariantCulture))) != ""
                && game.LogText.Contains("Scene loaded: Main", StringComparison.Ordinal), p);
            // Shown and drawing, the window takes the keyboard a moment later.
            Thread.Sleep(1000);
            // Taps 12 ms apart, each let go within a frame, so several fall between two frames. Sent to the focused
            // window through the test extension, which stamps them with the server's time as a keyboard's are (sent
            // events carry no time, and SDL takes a release and press with equal times for a held key's repeat).
            Xdotool(display, "windowfocus", "--sync", window.Split('\n')[^1]);
            Xdotool(display, ["key", "--delay", "12", .. Enumerable.Repeat("F12", presses)]);
            var sw = Stopwatch.StartNew();
            while (Regex.Count(game.LogText, "Screenshot saved") < presses && sw.Elapsed < TimeSpan.FromSeconds(30)) Thread.Sleep(100);
            SystemTools.Must("kill", "-s", "TERM", p.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Assert.True(p.WaitForExit(60_000), "the game did not quit");
        }
        finally
        {
            if (!p.HasExited) p.Kill(entireProcessTree: true);
        }
        Assert.Equal(presses, Directory.GetFiles(game.DataDir, "quorvin-*.png").Length);
        Assert.Equal(presses, Regex.Count(game.LogText, "Screenshot saved"));
    }

    /// <summary>Runs xdotool on the display; what it printed.</summary>
    internal static string Xdotool(PrivateDisplay display, params string[] args)
    {
        var psi = new ProcessStartInfo("xdotool", args) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        psi.Environment["DISPLAY"] = display.Name;
        using var x = Process.Start(psi)!;
        var output = x.StandardOutput.ReadToEnd().Trim();
        x.StandardError.ReadToEnd();
        x.WaitForExit();
        return output;
    }
}
