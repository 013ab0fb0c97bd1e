/*
 * Seeds a fresh store with an extreme value, runs the real game on it for a fixed number of
 * frames, and checks what comes out. The happiness cases read the game's JSON dump, comparing the
 * pet's state with the text on its meter; the game-over case reads the store again.
 */
using System.Text.Json;

namespace Quorvin.Desktop.Tests;

/// <summary>Damaged values in a save: the game starts on sane ones, shows them, and its dump still writes.</summary>
public class StoredValueRunTests
{
    /// <summary>
    /// Infinity of either sign gives 100, while finite values go to the nearer bound: -1e30 becomes
    /// 0 and 250 becomes 100.
    /// </summary>
    [Theory]
    // The stored happiness, then the happiness the pet has and its meter shows.
    [InlineData(double.PositiveInfinity, 100)]
    [InlineData(double.NegativeInfinity, 100)]
    [InlineData(1e30, 100)]
    [InlineData(-1e30, 0)]
    [InlineData(250.0, 100)]
    public void A_need_out_of_range_or_not_finite_is_read_as_a_sane_one(double stored, int expected)
    {
        using var game = new GameProcess();
        StoreReader.Prepare(game.SettingsPath, ("happiness", "float", stored));
        var dump = Path.Combine(game.DataDir, "dump.json");
        // Three frames cover only 0.06 s of game time, as the happiness must still equal the
        // expected number exactly.
        var (code, _, err) = game.Run($"--scene Main --headless --fixed-dt 0.02 --frames 3 --dump \"{dump}\"");
        Assert.True(code == 0, err);
        var objects = JsonDocument.Parse(File.ReadAllText(dump)).RootElement.GetProperty("objects").EnumerateArray().ToList();
        var pet = objects.First(o => o.GetProperty("name").GetString() == "Character").GetProperty("state").GetProperty("Character");
        Assert.Equal(expected, pet.GetProperty("happiness").GetSingle());
        var meter = objects.First(o => o.GetProperty("path").GetString() == "UICanvas/Footer/LivingRoomButton/Percent");
        Assert.Equal($"{expected}%", meter.GetProperty("text").GetProperty("text").GetString());
    }

    [Fact]
    public void The_game_over_count_stops_at_its_limit_instead_of_wrapping()
    {
        using var game = new GameProcess();
        StoreReader.Prepare(game.SettingsPath, ("numberOfGameovers", "int", (long)int.MaxValue));
        var script = game.WriteFile("fly.txt", "150 tap @TapArea\n");
        var (code, _, err) = game.Run($"--scene Pipes --headless --fixed-dt 0.02 --frames 400 --input \"{script}\"");
        Assert.True(code == 0, err);
        // A wrapped 32-bit count would read -2147483648 here. The cast matches the long that
        // SQLite integers are read as.
        Assert.Equal((long)int.MaxValue, StoreReader.ReadAll(game.SettingsPath)["numberOfGameovers"].Value);
    }
}
