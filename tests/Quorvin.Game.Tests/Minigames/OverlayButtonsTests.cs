/*
 * Opens the game-over card of three minigames and checks where each overlay button leads. Each row
 * loads a scene, marks its player dead, steps a frame so the card opens, then clicks one button by
 * name. Rows that stay in the same scene also check that the new run is not over.
 */
using Quorvin.Game.Minigames.Common;
using Quorvin.Game.Minigames.Jumper;
using Quorvin.Game.Minigames.Shooter;
using Quorvin.Game.Minigames.Slicing;

namespace Quorvin.Game.Tests.Minigames;

/// <summary>The numbered minigames' overlay buttons, tapped by name the way an input script's @NAME taps them.</summary>
[Collection(GameStateCollection.Name)]
public sealed class OverlayButtonsTests
{
    [Theory]
    [InlineData(Game1_Player.SceneName, "PlayAgainButton", Game1_Player.SceneName)]
    [InlineData(Game1_Player.SceneName, "EndBackButton", "Main")]
    [InlineData(Game1_Player.SceneName, "BackButton", "Main")]
    [InlineData(Game9_Player.SceneName, "PlayAgainButton", Game9_Player.SceneName)]
    [InlineData(Game9_Player.SceneName, "EndBackButton", "Main")]
    [InlineData(Game9_Player.SceneName, "BackButton", "Main")]
    [InlineData(Game10_Player.SceneName, "PlayAgainButton", Game10_Player.SceneName)]
    [InlineData(Game10_Player.SceneName, "EndBackButton", "Main")]
    [InlineData(Game10_Player.SceneName, "BackButton", "Main")]
    public void The_game_over_cards_buttons_act_by_name(string scene, string button, string next)
    {
        var game = new GameFixture().Load(scene, 2);
        var player = game.Find("Player");
        // The player object carries one of these scripts depending on the scene, so the pattern
        // tests pick the one to mark dead.
        if (player.GetComponent<Game1_Player>() is { } jumper) jumper.dead = true;
        if (player.GetComponent<Game9_Player>() is { } ship) ship.dead = true;
        if (player.GetComponent<Game10_Player>() is { } blade) blade.dead = true;
        game.Step();
        Assert.True(new OverlayView(game).Shows("GameOverWindow"));

        game.Click(button);
        // The scene is read after one more frame, which gives the click time to take effect.
        game.Step();
        Assert.Equal(next, game.Scene.Name);
        // Rows that lead to Main end here, as what follows looks for a minigame's player.
        if (next != scene) return;
        // Played again: a fresh run, its card put away.
        Assert.False(game.Find("Player").GetComponents<IOverlayRun>().Single().OverlayOver);
        Assert.False(new OverlayView(game).Shows("GameOverWindow"));
    }
}
