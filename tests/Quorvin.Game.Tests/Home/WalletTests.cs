/*
 * Checks the coin balance stored under "Wallet" and the two texts that show it. Each test loads a
 * scene over a seeded or empty store, calls the static wallet operations, and compares the stored
 * number and the texts.
 */
using Quorvin.Game.Home;

namespace Quorvin.Game.Tests.Home;

[Collection(GameStateCollection.Name)]
public class WalletTests
{
    /// <summary>
    /// A negative balance cannot pay even a price of 0, and a price of -1 is refused, so spending
    /// cannot add coins.
    /// </summary>
    [Theory]
    [InlineData(50, 100, false, 50, "50")]
    [InlineData(100, 100, true, 0, "0")]
    [InlineData(70, 0, true, 70, "70")]
    [InlineData(-5, 0, false, -5, "-5")]
    [InlineData(2147483647, -1, false, 2147483647, "2147483647")]
    public void Spending_succeeds_only_when_the_balance_covers_it(int balance, int price, bool ok, int after, string shown)
    {
        var g = new GameFixture(s => s.SetInt("Wallet", balance)).Load("Main");
        // The marker tells a rewritten text from an untouched one: a refused purchase must leave
        // "stale", while a price of 0 still writes "70".
        g.Get<Text>("WalletTop").Value = "stale";
        g.Get<Text>("WalletBottom").Value = "stale";
        Assert.Equal(ok, Wallet.decreaseCoins(price));
        Assert.Equal(after, g.Store.GetInt("Wallet", 0));
        Assert.Equal(ok ? shown : "stale", g.Get<Text>("WalletTop").Value);
        Assert.Equal(ok ? shown : "stale", g.Get<Text>("WalletBottom").Value);
    }

    [Fact]
    public void A_fresh_screen_shows_zero_coins_and_a_credit_is_stored_even_with_no_coin_texts()
    {
        var g = new GameFixture().Load("Main");
        Assert.Equal("0", g.Get<Text>("WalletTop").Value);
        Assert.Equal(0, Wallet.getAmount());
        g.Load("Boot");
        Wallet.increaseCoins(25);
        Assert.Equal(25, g.Store.GetInt("Wallet", 0));
        Wallet.increaseCoins(-30);
        Assert.Equal(-5, Wallet.getAmount());
    }

    [Theory]
    [InlineData(2147483000, 1000, 2147483647)]
    [InlineData(-2147483000, -1000, -2147483648)]
    [InlineData(2147483647, -10, 2147483637)]
    public void A_credit_past_the_stored_range_stops_at_its_limit_instead_of_wrapping(int balance, int credit, int after)
    {
        // In the first case 2147483000 + 1000 is 353 above the largest int, so the balance stops
        // at 2147483647.
        var g = new GameFixture(s => s.SetInt("Wallet", balance)).Load("Main");
        Wallet.increaseCoins(credit);
        Assert.Equal(after, Wallet.getAmount());
    }
}
