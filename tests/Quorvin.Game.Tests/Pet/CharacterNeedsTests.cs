/*
 * Follows the pet's five needs from the settings store through the running room and back. A drain
 * tick comes every ten seconds, and at the start a catch-up charges the ticks missed since the
 * stored last date; both write the needs and a new date. The tests fill the store before loading,
 * step the game at 0.02 s a frame, and compare the store, the pet's fields and the meters. A need
 * that has not been written stays absent from the store, which several tests use to show that
 * nothing happened.
 */
using Quorvin.Engine.Storage;
using Quorvin.Game.Pet;

namespace Quorvin.Game.Tests.Pet;

[Collection(GameStateCollection.Name)]
public class CharacterNeedsTests
{
    /// <summary>
    /// The order matters: the arrays of expected values below list the needs in the same order.
    /// </summary>
    private static readonly string[] Needs = { "happiness", "foodFull", "cleanShower", "cleanToilet", "awake" };

    /// <summary>
    /// A missing key reads as NaN, which matches no expected number, so a need that was never
    /// written cannot pass as a value.
    /// </summary>
    private static float[] Stored(ISettingsStore s) => Needs.Select(k => s.GetFloat(k, float.NaN)).ToArray();

    [Fact]
    public void A_fresh_room_shows_four_full_green_meters_and_drains_first_after_ten_seconds()
    {
        var g = new GameFixture().Load("Main");
        foreach (var name in new[] { "LivingRoomButton", "KitchenButton", "BathroomButton", "BedroomButton" })
        {
            var gauge = g.Get<Image>(name + "G");
            Assert.Equal(1f, gauge.FillAmount);
            Assert.Equal(NeedMeters.Green, gauge.Color);
            Assert.Equal("100%", g.Find(name).GetComponentInChildren<Text>()!.Value);
        }
        Assert.False(g.Store.HasKey("foodFull"));
        g.Step(499); // the scene started on frame 1, so this is 9.98 s after its start
        Assert.False(g.Store.HasKey("foodFull"));
        g.Step(1);
        // One tick takes 0.1, 0.3, 0.1, 0.2 and 0.2 from the starting values 100, 100, 70, 30 and
        // 100.
        Assert.Equal(new[] { 99.9f, 99.7f, 69.9f, 29.8f, 99.8f }, Stored(g.Store));
        Assert.True(g.Store.HasKey("lastDate"));
    }

    /// <summary>
    /// Ticks last ten seconds and a remainder is dropped, so 19 s charge one tick, though exactly
    /// 10 s charge none. An hour is 360 ticks: happiness loses 36 and lands on 64, while food would
    /// lose 108 and stops at 0.
    /// </summary>
    public static TheoryData<int, float[]?> CatchUps => new()
    {
        { 5, null },
        { 10, null },
        { -3600, null }, // clock set back
        { 19, new[] { 99.9f, 99.7f, 69.9f, 29.8f, 99.8f } },
        { 3600, new[] { 64f, 0f, 34f, 0f, 28f } },
    };

    [Theory]
    [MemberData(nameof(CatchUps))]
    public void The_catch_up_charges_whole_ticks_of_the_time_away(int secondsAway, float[]? expected)
    {
        var last = SavedDates.EncodeMoment(GameFixture.Noon.AddSeconds(-secondsAway));
        var g = new GameFixture(s => s.SetString("lastDate", last)).Load("Main");
        var c = g.Get<Character>("Character");
        if (expected == null)
        {
            // Without a catch-up the needs are not written, so they are read from the pet and not
            // from the store.
            Assert.Equal(new[] { 100f, 100f, 70f, 30f, 100f }, new[] { c.happiness, c.foodFull, c.cleanShower, c.cleanToilet, c.awake });
            Assert.Equal(last, g.Store.GetString("lastDate", ""));
            Assert.DoesNotContain(g.Runtime.Log.Lines, l => l.StartsWith("Difference: ", StringComparison.Ordinal));
        }
        else
        {
            Assert.Equal(expected, Stored(g.Store));
            Assert.Contains("Difference: " + secondsAway, g.Runtime.Log.Lines);
            Assert.True(SavedDates.TryDecodeMoment(g.Store.GetString("lastDate", ""), out var saved));
            Assert.Equal(GameFixture.Noon, saved, TimeSpan.FromSeconds(1));
        }
    }

    [Fact]
    public void An_unreadable_last_date_means_no_catch_up()
    {
        var g = new GameFixture(s => s.SetString("lastDate", "not a date")).Load("Main");
        Assert.Equal(100f, g.Get<Character>("Character").foodFull);
        Assert.DoesNotContain(g.Runtime.Log.Lines, l => l.StartsWith("Difference: ", StringComparison.Ordinal));
    }

    [Fact]
    public void The_toilet_need_rests_in_a_tick_that_leaves_the_pet_at_fifty_or_less()
    {
        var g = new GameFixture(s => s.SetFloat("foodFull", 50.2f)).Load("Main");
        g.Step(500);
        // 50.2 - 0.3 = 49.9. The toilet need is judged by the fullness after the drain, so it
        // already rests in this same tick and its key is not written.
        Assert.Equal(49.9f, g.Store.GetFloat("foodFull", 0), 4);
        Assert.False(g.Store.HasKey("cleanToilet"));
        Assert.Equal(30f, g.Get<Character>("Character").cleanToilet);
    }

    public static TheoryData<string, float, float> Clamps => new()
    {
        { "updateCleanShower", 5f, 70f },      // 68 + 5 stops at 70
        { "updateCleanToilet", 30f, 30f },     // 30 whatever it was
        { "updateHappiness", -500f, 0f },
        { "updateFoodFull", 1e9f, 100f },
        { "updateAwake", 0f, 68f },            // written even when unchanged
    };

    [Theory]
    [MemberData(nameof(Clamps))]
    public void Updates_clamp_to_each_needs_bounds_and_always_write(string operation, float delta, float expected)
    {
        var g = new GameFixture(s =>
        {
            foreach (var k in Needs) s.SetFloat(k, 68f);
            s.SetFloat("cleanToilet", 12f);
        }).Load("Main");
        var c = g.Get<Character>("Character");
        // The settings key is made from the method's name: "updateCleanShower" gives "CleanShower"
        // and then "cleanShower".
        var key = operation["update".Length..];
        key = char.ToLowerInvariant(key[0]) + key[1..];
        // No need can be -1, so a value that stays the same still proves a write. The pet works
        // from the 68 it loaded, not from this mark.
        g.Store.SetFloat(key, -1f);
        // Looked up by name, so renaming one of these methods, or making it non-public, breaks the
        // test only when it runs.
        typeof(Character).GetMethod(operation)!.Invoke(c, new object[] { delta });
        Assert.Equal(expected, g.Store.GetFloat(key, float.NaN));
    }

    [Fact]
    public void The_clean_meter_shows_the_sum_of_its_two_shares_truncated()
    {
        var g = new GameFixture(s =>
        {
            s.SetFloat("cleanShower", 20f);
            s.SetFloat("cleanToilet", 9.5f);
        }).Load("Main");
        g.Step(5);
        // 20 + 9.5 = 29.5 is cut to 29, which is still red; rounding would show 30 and turn the
        // meter yellow.
        Assert.Equal(29, g.Get<Character>("Character").animClean);
        Assert.Equal(NeedMeters.Red, g.Get<Image>("BathroomButtonG").Color);
        Assert.Equal("29%", g.Find("BathroomButton").GetComponentInChildren<Text>()!.Value);
    }

    [Fact]
    public void Quitting_writes_the_last_date()
    {
        var g = new GameFixture().Load("Main");
        // Two seconds stay short of the first drain tick, so the date read below is not one that a
        // tick wrote.
        g.Step(100);
        g.Runtime.Quit();
        g.Runtime.EndFrame();
        Assert.True(SavedDates.TryDecodeMoment(g.Store.GetString("lastDate", ""), out var saved));
        Assert.Equal(g.Clock.UtcNow, saved);
    }
}
