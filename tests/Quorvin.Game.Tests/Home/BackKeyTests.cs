/*
 * Opens windows by clicking, presses Escape and asks Shown what is left. The stacked cases list
 * their windows top first, so one Escape must turn the pair from true, true into false, true, and
 * the next into false, false.
 */
using Quorvin.Engine.Input;

namespace Quorvin.Game.Tests.Home;

/// <summary>Escape closes the window drawn on top, one at a time, in every room.</summary>
[Collection(GameStateCollection.Name)]
public class BackKeyTests
{
    /// <summary>
    /// Press and release each get a frame of their own, so a second call arrives as a new press and
    /// not as a key still held.
    /// </summary>
    private static void Escape(GameFixture g)
    {
        g.Runtime.Input.FeedKey(Key.Escape, true);
        g.Step();
        g.Runtime.Input.FeedKey(Key.Escape, false);
        g.Step();
    }

    /// <summary>
    /// Windows differ in how they hide: two shrink to zero scale, the video exists only while it
    /// plays, and the rest switch their canvas.
    /// </summary>
    private static bool Shown(GameFixture g, string window) => window switch
    {
        "photo" => g.Find("VideoWindow").Transform.LocalScale != Vector3.Zero,
        "shop" => g.Find("FurnitureUpgradeWindow").Transform.LocalScale != Vector3.Zero,
        "video" => g.Scene.Find("StandInVideo") != null,
        _ => g.Get<Canvas>(window).Enabled,
    };

    [Theory]
    [InlineData("Main")]
    [InlineData("Kitchen")]
    [InlineData("Bathroom")]
    [InlineData("Bedroom")]
    public void Escape_closes_the_photo_window(string room)
    {
        var g = new GameFixture().Load(room);
        g.Click("PhotoButton");
        Assert.True(Shown(g, "photo"));
        Escape(g);
        Assert.False(Shown(g, "photo"));
    }

    public static TheoryData<string, string[]> Stacks => new()
    {
        // Short of coins, buying opens the wallet over the shop.
        { "wallet over shop", new[] { "WALLET", "shop" } },
        { "video over wallet", new[] { "video", "WALLET" } },
    };

    [Theory]
    [MemberData(nameof(Stacks))]
    public void Escape_closes_the_top_window_first_and_the_one_below_next(string stack, string[] topFirst)
    {
        // With 999 coins, the item reached by two clicks on Slot1 is too dear, so Buy opens WALLET
        // over the shop.
        var g = new GameFixture(s => s.SetInt("Wallet", 999)).Load("Main");
        if (stack == "wallet over shop")
        {
            g.Click("ShopButton");
            g.Click("Slot1");
            g.Click("Slot1");
            g.Click("Buy");
        }
        else
        {
            g.Click("CoinPill");
            g.Click("WatchVideo");
        }
        // The window's name is passed as the message, so a failure tells which one did not open.
        Assert.All(topFirst, w => Assert.True(Shown(g, w), w));

        Escape(g);
        Assert.Equal(new[] { false, true }, topFirst.Select(w => Shown(g, w)));
        Escape(g);
        Assert.Equal(new[] { false, false }, topFirst.Select(w => Shown(g, w)));
    }
}
