using System.Diagnostics;
using Quorvin.Engine.Storage;

namespace Quorvin.Desktop.Tests;

/// <summary>The real executable's store when the game is killed while it writes, and when it is told to stop.</summary>
public class StoreDurabilityRunTests
{
    private static readonly string[] Needs = ["happiness", "foodFull", "cleanShower", "cleanToilet", "awake"];

    /// <summary>The needs after each drain tick from a fresh store, as the game computes them.</summary>
    private static List<float[]> Ticks(int count)
    {
        float Step(float v, float d, float bound) => Math.Clamp(v + d, 0f, bound);
        var (h, f, cs, ct, a) = (100f, 100f, 70f, 30f, 100f);
        var ticks = new List<float[]>();
        for (var i = 0; i <= count; i++)
        {
            ticks.Add([h, f, cs, ct, a]);
            f = Step(f, -0.3f, 100f);
            cs = Step(cs, -0.1f, 70f);
            a = Step(a, -0.2f, 100f);
            h = Step(h, -0.1f, 100f);
            if (f > 50f) ct = Step(ct, -0.2f, 30f);
        }
        return ticks;
    }

    /// <summary>Which tick the stored needs are, or -1 when they are no tick's whole set.</summary>
    private static int TickOf(List<float[]> ticks, Func<string, float> need)
    {
        var stored = Needs.Select(need).ToArray();
        return ticks.FindIndex(t => t.SequenceEqual(stored));
    }

    private static Dictionary<string, (string, object)>? TryRead(string path)
    {
        try { return StoreReader.ReadAll(path); }
        catch (Microsoft.Data.Sqlite.SqliteException) { return null; }
    }

    [Fact]
    public void A_game_killed_while_it_drains_keeps_every_commit_made_before_and_each_tick_whole()
    {
        var ticks = Ticks(2000);
        using var game = new GameProcess();
        using var running = game.Start("--scene Main --headless --fixed-dt 0.02 --frames 100000000");
        int seen = -1, readings = 0;
        try
        {
            // Read what is committed while the game drains, many ticks a second; the last reading is the floor.
            var guard = Stopwatch.StartNew();
            while (guard.Elapsed < TimeSpan.FromSeconds(60) && (seen < 5 || readings < 20))
            {
                if (TryRead(game.SettingsPath) is { } rows && rows.ContainsKey("foodFull"))
                {
                    var tick = TickOf(ticks, rows.Float);
                    Assert.True(tick >= seen, $"a reading went back from tick {seen} to {tick}");
                    seen = tick;
                    readings++;
                }
                Thread.Sleep(10);
            }
        }
        finally
        {
            running.Kill(entireProcessTree: true); // SIGKILL: no quit handlers run
            running.WaitForExit();
        }
        Assert.True(seen >= 5, $"the game drained only to tick {seen} in a minute");

        var log = new List<string>();
        using var store = SqliteSettingsStore.Open(game.DataDir, log.Add);
        var after = TickOf(ticks, k => store.GetFloat(k, float.NaN));
        Assert.True(after >= seen, $"the killed game's store holds tick {after}, but tick {seen} had been committed");
        Assert.True(store.HasKey("lastDate"));
        Assert.Empty(log);
    }

    [Fact]
    public void A_terminated_game_quits_as_on_ctrl_c_and_leaves_everything_in_the_main_file()
    {
        using var game = new GameProcess();
        using var running = game.Start("--scene Main --headless --fixed-dt 0.02 --frames 100000000");
        var guard = Stopwatch.StartNew();
        while (guard.Elapsed < TimeSpan.FromSeconds(60) && TryRead(game.SettingsPath)?.ContainsKey("foodFull") != true)
            Thread.Sleep(20);

        using (var kill = Process.Start("kill", ["-TERM", running.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]))
            kill.WaitForExit();
        Assert.True(running.WaitForExit(30_000), "the game did not quit on SIGTERM");

        Assert.Equal(0, running.ExitCode);
        // The close checkpointed the WAL into the main file and removed it.
        Assert.False(File.Exists(game.SettingsPath + "-wal"));
        var rows = StoreReader.ReadAll(game.SettingsPath);
        Assert.InRange(rows.Float("foodFull"), 0f, 99.7f);
        Assert.Contains("Scene loaded: Main", game.LogText);
    }
}
