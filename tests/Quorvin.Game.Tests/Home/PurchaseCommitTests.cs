/*
 * Counts the store's commits around clicks to check that a purchase, and the birth of the pet, are
 * each written in a single commit. CommitsOfClick takes the difference of the store's running
 * counter, so commits made while loading or stepping stay out of the result.
 */
namespace Quorvin.Game.Tests.Home;

/// <summary>Events that change several keys save them in one commit, so a crash never keeps half of one.</summary>
[Collection(GameStateCollection.Name)]
public class PurchaseCommitTests
{
    /// <summary>The store's commits made by one click.</summary>
    private static long CommitsOfClick(GameFixture g, string name)
    {
        var before = g.Store.Commits;
        g.Click(name);
        return g.Store.Commits - before;
    }

    [Theory]
    [InlineData("ShopButton", "Slot1", 2)]
    [InlineData("WardrobeButton", "HatsNext", 4)]
    public void Buying_takes_the_coins_owns_the_item_and_puts_it_in_use_in_one_commit(string open, string browse, int steps)
    {
        var g = new GameFixture(s => s.SetInt("Wallet", 100_000)).Load("Main");
        g.Click(open);
        // Browsing happens before the count starts, so whatever it saves is not charged to the
        // purchase.
        for (var i = 0; i < steps; i++) g.Click(browse);
        var coins = g.Store.GetInt("Wallet");

        Assert.Equal(1, CommitsOfClick(g, "Buy"));
        // A free item would leave the coins unchanged, and the single commit would then prove
        // nothing about payment.
        Assert.True(g.Store.GetInt("Wallet") < coins, "the item on show was free");
    }

    [Fact]
    public void The_birth_is_one_commit_beside_those_of_the_stats_card_it_opens()
    {
        var g = new GameFixture().Load("Borning");
        long commits = 0;
        for (var i = 0; i < Scenes.BorningScene.Dialogue.Length; i++)
        {
            // One click for each line of dialogue; the last one gives birth and opens Stats, so
            // its count also holds commits of the card's start.
            commits += CommitsOfClick(g, "Character");
            g.Step(3);
        }
        Assert.Equal("Stats", g.Scene.Name);
        Assert.Equal((1, 1), (g.Store.GetInt("FirstTimeOpening"), g.Store.GetInt("Age")));

        // The stats card's own start, for a pet born today.
        var born = new GameFixture(s =>
        {
            s.SetInt("FirstTimeOpening", 1);
            s.SetString("DateOfBirth", g.Store.GetString("DateOfBirth"));
            s.SetInt("Age", 1);
        });
        // Read after the fixture has seeded the store, so only the card's own commits enter the
        // baseline.
        var before = born.Store.Commits;
        born.Load("Stats", frames: 2);
        // The extra one is the birth itself: if the card alone makes n commits, the whole dialogue
        // must make n + 1.
        Assert.Equal(born.Store.Commits - before + 1, commits);
    }
}
