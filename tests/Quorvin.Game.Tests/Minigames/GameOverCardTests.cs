/*
 * Ends a run of either minigame by calling its static gameOver directly, then feeds full key
 * presses and a click on the pause button, and checks that the scene, the stopped clock, the
 * windows and the saved values stay as the game over left them.
 */
using Quorvin.Engine.Input;

namespace Quorvin.Game.Tests.Minigames;

/// <summary>Once a run is over its card is all that acts: the game's keys and the controls under the card change nothing.</summary>
[Collection(GameStateCollection.Name)]
public sealed class GameOverCardTests
{
    [Theory]
    [InlineData("FoodGame")]
    [InlineData("Pipes")]
    public void Keys_and_covered_controls_leave_a_finished_run_finished(string scene)
    {
        var game = new GameFixture().Load(scene, 2);
        if (scene == "Pipes")
        {
            game.Click("TapArea");
            Quorvin.Game.Minigames.Pipes.GameplayUIManager.gameOver();
        }
        else Quorvin.Game.Minigames.Food.FoodGameplayUIManager.gameOver();
        // Read after the game over, so a payout made by the ending itself is not counted as a
        // later change.
        var wallet = game.Store.GetInt("Wallet", 0);

        foreach (var key in new[] { Key.P, Key.Space, Key.A, Key.D, Key.Left, Key.Right })
        {
            game.Runtime.Input.FeedKey(key, true);
            game.Step();
            game.Runtime.Input.FeedKey(key, false);
            game.Step();
        }
        game.Click("PauseButton");
        game.Step(200);

        Assert.Equal(scene, game.Scene.Name);
        Assert.Equal(0f, game.Runtime.Time.TimeScale);
        Assert.True(game.Get<Canvas>("GameOverWindow").Enabled);
        Assert.False(game.Get<Canvas>("PauseWindow").Enabled);
        // A second game over set off by the input would raise this to 2.
        Assert.Equal(1, game.Store.GetInt("numberOfGameovers", 0));
        Assert.Equal(wallet, game.Store.GetInt("Wallet", 0));
    }
}
