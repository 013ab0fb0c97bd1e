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

    /// <summary>
    /// Runs the game, reads its store every few milliseconds, and kills it (SIGKILL) a random time of up to
    /// <paramref name="maxDelayMs"/> after <paramref name="begun"/> first holds for a reading. Returns the readings
    /// and the store after the kill, which must pass SQLite's integrity check.
    /// </summary>
    private static (List<Dictionary<string, (string Type, object Value)>> Readings, Dictionary<string, (string Type, object Value)> After)
        KillDuring(GameProcess game, string args, Func<Dictionary<string, (string Type, object Value)>, bool> begun,
            Random random, int maxDelayMs)
    {
        var readings = new List<Dictionary<string, (string Type, object Value)>>();
        TimeSpan? killAt = null;
        using (var running = game.Start(args))
        {
            try
            {
                var clock = Stopwatch.StartNew();
                while (clock.Elapsed < TimeSpan.FromSeconds(60) && !running.HasExited && !(clock.Elapsed >= killAt))
                {
                    if (TryRead(game.SettingsPath) is { } rows)
                    {
                        readings.Add(rows);
                        if (killAt == null && begun(rows))
                            killAt = clock.Elapsed + TimeSpan.FromMilliseconds(random.Next(maxDelayMs));
                    }
                    Thread.Sleep(2);
                }
                Assert.False(running.HasExited, "the game ended before it was killed");
            }
            finally
            {
                running.Kill(entireProcessTree: true);
                running.WaitForExit();
            }
        }
        Assert.True(killAt != null, "the writing never began");
        Assert.Equal("ok", StoreReader.IntegrityCheck(game.SettingsPath));
        return (readings, StoreReader.ReadAll(game.SettingsPath));
    }

    private static long Coins(Dictionary<string, (string Type, object Value)> rows) =>
        rows.TryGetValue("Wallet", out var w) ? (long)w.Value : 0;

    private const int Rounds = 3;

    [Fact]
    public void A_game_killed_at_random_moments_while_a_minigame_credits_coins_keeps_every_credit_made_before()
    {
        // The shooter's ship fires while the pointer is held and sweeps side to side: each burst enemy credits coins.
        // The credits go on for some 400,000 frames (seconds of a headless run), well past the latest kill.
        const int CreditFrames = 400_000;
        var script = new List<string> { "10 press 270,150" };
        for (var f = 20; f < CreditFrames; f += 40)
            script.Add(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{f} move {270 + 200 * Math.Sin(f / 4000.0):0},150"));
        string Args(GameProcess g, int frames) =>
            $"--scene \"Game 9\" --headless --seed 7 --fixed-dt 0.001 --frames {frames} --input \"{g.WriteFile("sweep.txt", string.Join('\n', script) + "\n")}\"";

        long total;
        using (var whole = new GameProcess())
        {
            Assert.Equal(0, whole.Run(Args(whole, CreditFrames)).ExitCode);
            total = Coins(StoreReader.ReadAll(whole.SettingsPath));
        }
        Assert.True(total > 1000, $"a whole run credited only {total} coins");

        var seed = Environment.TickCount;
        var random = new Random(seed);
        var cutShort = 0;
        for (var round = 0; round < Rounds; round++)
        {
            using var game = new GameProcess();
            var (readings, after) = KillDuring(game, Args(game, 100_000_000), r => Coins(r) > 0, random, 600);
            var seen = Coins(readings[^1]);
            Assert.True(Coins(after) >= seen, $"seed {seed}, round {round}: {seen} coins were committed, {Coins(after)} kept");
            if (Coins(after) < total) cutShort++;
        }
        Assert.True(cutShort > 0, $"seed {seed}: every kill came after the credits had ended");
    }

    [Fact]
    public void A_game_killed_at_random_moments_while_buying_in_the_shop_keeps_every_purchase_whole()
    {
        const long Start = 10_000_000;
        // Each slot's items in turn: show the next, buy it.
        var script = new List<string> { "10 tap @ShopButton" };
        var frame = 20;
        for (var slot = 1; slot <= 5; slot++)
            for (var item = 0; item < 8; item++, frame += 400)
                script.AddRange([$"{frame} tap @Slot{slot}", $"{frame + 200} tap @Buy"]);
        string Args(GameProcess g, int frames)
        {
            StoreReader.Prepare(g.SettingsPath, ("Wallet", "int", Start));
            return $"--scene Main --headless --seed 7 --fixed-dt 0.016 --frames {frames} --input \"{g.WriteFile("shop.txt", string.Join('\n', script) + "\n")}\"";
        }
        static string Owned(Dictionary<string, (string Type, object Value)> rows) => string.Join(",",
            rows.Where(r => System.Text.RegularExpressions.Regex.IsMatch(r.Key, @"^Main_Object0\d_\d+_main$") && (long)r.Value.Value == 1)
                .Select(r => r.Key).Order(StringComparer.Ordinal));

        int whole;
        using (var all = new GameProcess())
        {
            Assert.Equal(0, all.Run(Args(all, frame + 300)).ExitCode);
            whole = Owned(StoreReader.ReadAll(all.SettingsPath)).Split(',').Length;
        }

        var seed = Environment.TickCount;
        var random = new Random(seed);
        var cutShort = 0;
        for (var round = 0; round < Rounds; round++)
        {
            using var game = new GameProcess();
            var (readings, after) = KillDuring(game, Args(game, 100_000_000), r => Coins(r) < Start, random, 1500);
            var last = readings[^1];
            var owned = Owned(after).Split(',');
            Assert.True(Owned(last).Split(',').All(owned.Contains), $"seed {seed}, round {round}: a purchase was lost");
            Assert.True(Coins(after) <= Coins(last), $"seed {seed}, round {round}: a payment was lost");
            // A purchase is one commit: whatever was seen with the same items owned had the same balance.
            foreach (var r in readings.Where(r => Owned(r) == Owned(after)))
                Assert.Equal(Coins(after), Coins(r));
            if (owned.Length < whole) cutShort++;
        }
        Assert.True(cutShort > 0, $"seed {seed}: every kill came after the last purchase");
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
