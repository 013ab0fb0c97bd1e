/*
 * Touches items in a running pipes game and checks what each does to the wallet, the lives, the
 * time scale and the hint labels. PipesFixture starts the run and finds the items by name, and its
 * Touch ends the touch as well unless told otherwise. Several effects live in static members such
 * as GameItem.coinMultiplier and PowerUpTimer.isUsingPowerup, so the tests read those beside the
 * saved store and the labels. Items touched later in a test therefore meet the state left by
 * earlier ones.
 */
using Quorvin.Game.Minigames.Pipes;

namespace Quorvin.Game.Tests.Minigames;

[Collection(GameStateCollection.Name)]
public sealed class ItemTests
{
    private static PipesFixture Run(Action<Engine.Storage.ISettingsStore>? prepare = null) => new PipesFixture(prepare).Start().Hold();

    [Fact]
    public void A_touched_coin_flies_to_the_wallet_and_is_credited_when_the_touch_ends()
    {
        var pipes = Run(s => s.SetInt("Wallet", 5));
        var coin = pipes.Item("bronze");
        // The touch is left open to separate its two stages: the flight and sound begin now, while
        // the wallet waits for Leave.
        pipes.Touch(coin, end: false);
        Assert.True(coin.isMagnetingToWallet);
        Assert.Contains("score", pipes.EffectsPlayed);
        Assert.True(coin.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.Equal(5, pipes.Game.Store.GetInt("Wallet", 0));
        pipes.Leave(coin);
        // The bronze coin adds 10 to the saved 5, and coins_collected counts only the 10.
        Assert.Equal(15, pipes.Game.Store.GetInt("Wallet", 0));
        Assert.Equal(10, pipes.Game.Store.GetInt("coins_collected", 0));
        Assert.Equal("15", pipes.Text("wallet_text"));
    }

    [Fact]
    public void A_multiplier_lasts_the_saved_seconds_and_counts_when_the_touch_ends()
    {
        var pipes = Run(s => s.SetInt("robot_time", 5));
        pipes.Touch(pipes.Item("times_three"));
        Assert.Equal(3, GameItem.coinMultiplier);
        Assert.Equal("3 times more coins!", pipes.Text("PowerUpHint2"));
        pipes.Touch(pipes.Item("gold"));
        Assert.Equal(3, pipes.Game.Store.GetInt("Wallet", 0));
        pipes.Wait(5.1f);
        Assert.Equal(1, GameItem.coinMultiplier);
    }

    [Fact]
    public void While_the_countdown_runs_timed_power_ups_vanish_without_effect_but_shield_and_clock_still_work()
    {
        var pipes = Run();
        pipes.Touch(pipes.Item("magnet"));
        Assert.True(GameItem.useMagnet);
        Assert.True(PowerUpTimer.isUsingPowerup);
        Assert.True(pipes.Game.Get<Canvas>("PowerUpImage").Enabled);

        var jetpack = pipes.Item("jetpack");
        pipes.Touch(jetpack);
        Assert.False(jetpack.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.False(pipes.Player.isUsingJetpack);
        // The first hint an item shows moves this number to 2, so 1 means the jetpack showed none.
        Assert.Equal(1, jetpack.powerUpNumber);

        pipes.TimeScale = 1.2f;
        pipes.Touch(pipes.Item("winged_boots"));
        Assert.Equal(1.2f, pipes.TimeScale, 3);
        pipes.Touch(pipes.Item("clock"));
        // The clock takes 0.08 off the time scale, so 1.2 becomes 1.12.
        Assert.Equal(1.12f, pipes.TimeScale, 3);
        pipes.Touch(pipes.Item("shield"));
        Assert.True(pipes.Player.isUsingBubbleShield);
    }

    /// <summary>
    /// The full step of 0.08 is taken from 1.05 even though that ends at 0.97, while 1.03 is set to
    /// 1 and not to 0.95. Scales of 1 and below stay as they are.
    /// </summary>
    [Theory]
    [InlineData(1.05f, 0.97f)]
    [InlineData(1.03f, 1f)]
    [InlineData(1f, 1f)]
    [InlineData(0.8f, 0.8f)]
    public void The_clock_slows_the_level_down_but_not_below_normal_speed_by_its_own_test(float before, float after)
    {
        var pipes = Run();
        pipes.TimeScale = before;
        pipes.Touch(pipes.Item("clock"));
        Assert.Equal(after, pipes.TimeScale, 3);
    }

    [Fact]
    public void Lives_and_gems_change_at_the_touch_with_their_hints()
    {
        var pipes = Run(s => s.SetInt("Wallet", 10));
        pipes.Touch(pipes.Item("burger"));
        // The burger adds 2 to the single life the run has, and the skull then takes one away.
        Assert.Equal(3, GameplayUIManager.lives);
        Assert.Equal("+2 lives!", pipes.Text("PowerUpHint2"));
        Assert.Equal(GameItem.Red, pipes.Game.Get<Text>("PowerUpHint2").Color);
        pipes.Touch(pipes.Item("skull"));
        Assert.Equal(2, GameplayUIManager.lives);
        pipes.Touch(pipes.Item("golden_gem"));
        Assert.Equal(1010, pipes.Game.Store.GetInt("Wallet", 0));
        // The gem pays 1000 straight into the wallet without counting as collected coins.
        Assert.Equal(0, pipes.Game.Store.GetInt("coins_collected", 0));
        Assert.Contains("golden_gem", pipes.EffectsPlayed);
    }

    [Fact]
    public void One_item_hints_on_labels_two_three_then_one()
    {
        var pipes = Run();
        var life = pipes.Item("life");
        var used = new List<int>();
        for (var i = 0; i < 3; i++)
        {
            pipes.Touch(life);
            used.Add(life.powerUpNumber);
            // The number has already moved on when the touch returns, so it names the label just
            // used, and a round of three uses each label once.
            Assert.Single(pipes.Triggers("PowerUpHint" + life.powerUpNumber), t => t == "ItemUp");
        }
        Assert.Equal(new[] { 2, 3, 1 }, used);
    }

    [Fact]
    public void The_countdown_shows_three_two_one_zero_on_real_time_also_while_paused()
    {
        var pipes = Run();
        GameplayUIManager.openPowerupTimer();
        Assert.Equal("3", pipes.Text("timer_text"));
        // Pausing comes before any waiting, so the countdown has to run wholly under the pause.
        // The waits add up to 1.05, 2.1 and 3.1 s, each just past a whole second.
        pipes.Ui.pauseGame();
        pipes.Wait(1.05f);
        Assert.Equal("2", pipes.Text("timer_text"));
        pipes.Wait(1.05f);
        Assert.Equal("1", pipes.Text("timer_text"));
        Assert.True(PowerUpTimer.isUsingPowerup);
        pipes.Wait(1f);
        Assert.Equal("0", pipes.Text("timer_text"));
        Assert.False(PowerUpTimer.isUsingPowerup);
        Assert.Equal(new[] { "start", "end" }, pipes.Triggers("POWERUP_TIMER"));
    }
}
