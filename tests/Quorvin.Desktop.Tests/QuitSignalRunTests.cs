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
        QuitsWhenAsked(signal, headless, null, game => game.LogText.Contains("Scene loaded: Main", StringComparison.Ordinal));
    }

    /// <summary>
    /// The run is held at a moment of its start or its end and asked to stop there: before the game is made, while a
    /// window's first frame runs on the start's worker, while the window waits for the game, and once the run is over.
    /// </summary>
    [Theory]
    [InlineData(StartHold.Start, "TERM", true)]
    [InlineData(StartHold.Start, "INT", false)]
    [InlineData(StartHold.Start, "HUP", false)]
    [InlineData(StartHold.FirstFrame, "TERM", false)]
    [InlineData(StartHold.Join, "INT", false)]
    [InlineData(StartHold.End, "TERM", true)]
    [InlineData(StartHold.End, "HUP", false)]
    public void A_signal_to_stop_at_any_moment_of_the_run_quits_with_0_writing_the_dump_and_the_quit_moment(string moment, string signal, bool headless)
    {
        QuitsWhenAsked(signal, headless, moment, null);
    }

    /// <summary>Starts a long run, sends the signal once it is held at <paramref name="moment"/> or once <paramref name="ready"/> holds, and checks its quit.</summary>
    private static void QuitsWhenAsked(string signal, bool headless, string? moment, Func<GameProcess, bool>? ready)
    {
        using var game = new GameProcess();
        var dump = Path.Combine(game.DataDir, "dump.json");
        var before = DateTime.UtcNow;
        var env = moment == null ? null : new Dictionary<string, string> { [StartHold.Variable] = moment };
        // A run held at its end must come to it by itself.
        var frames = moment == StartHold.End ? 30 : 100_000_000;
        using var held = new ManualResetEventSlim();
        using var p = game.StartLive($"--scene Main {(headless ? "--headless" : "--mute")} --fixed-dt 0.02 --frames {frames} --dump \"{dump}\"", env,
            line => { if (line == $"holding at {moment}") held.Set(); });
        try
        {
            WaitFor(() => ready?.Invoke(game) ?? held.IsSet, p);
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
