using System.Diagnostics;
using Quorvin.Game.Pet;

namespace Quorvin.Desktop.Tests;

/// <summary>A logout, a shutdown or a closed terminal stops the game as Ctrl+C does: through its quit path.</summary>
public class QuitSignalRunTests
{
    [Theory]
    [InlineData("INT", true)]
    [InlineData("TERM", true)]
    [InlineData("HUP", true)]
    [InlineData("TERM", false)]
    [InlineData("HUP", false)]
    public void A_signal_to_stop_quits_with_0_writing_the_dump_and_the_quit_moment(string signal, bool headless)
    {
        using var game = new GameProcess();
        var dump = Path.Combine(game.DataDir, "dump.json");
        var before = DateTime.UtcNow;
        using var p = game.Start($"--scene Main {(headless ? "--headless" : "--mute")} --fixed-dt 0.02 --frames 100000000 --dump \"{dump}\"");
        p.OutputDataReceived += (_, _) => { };
        p.ErrorDataReceived += (_, _) => { };
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        try
        {
            WaitFor(() => game.LogText.Contains("Scene loaded: Main", StringComparison.Ordinal), p);
            SystemTools.Must("kill", "-s", signal, p.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Assert.True(p.WaitForExit(60_000), "the game did not quit");
        }
        finally
        {
            if (!p.HasExited) p.Kill(entireProcessTree: true);
        }
        Assert.Equal(0, p.ExitCode);
        Assert.Contains("\"scene\": \"Main\"", File.ReadAllText(dump));
        var rows = StoreReader.ReadAll(game.SettingsPath);
        Assert.True(SavedDates.TryDecodeMoment((string)rows["lastDate"].Value, out var quit));
        Assert.InRange(quit, before, DateTime.UtcNow);
    }

    internal static void WaitFor(Func<bool> condition, Process game, int seconds = 60)
    {
        var sw = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.False(game.HasExited, $"the game exited early with {(game.HasExited ? game.ExitCode : 0)}");
            Assert.True(sw.Elapsed < TimeSpan.FromSeconds(seconds), "timed out waiting for the game");
            Thread.Sleep(50);
        }
    }
}
