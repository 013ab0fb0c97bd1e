/*
 * Checks what each minigame does when its window loses the focus or is minimised. The pipes and
 * food games must open the same pause window as their pause button, while the numbered games
 * freeze behind a resume button drawn by the overlay. Each test loads a game, takes the window
 * away, steps some frames, brings the window back and then looks at the time scale and the
 * windows. Runs that are over or not yet begun go through the same steps and must show no pause.
 * Pause and game-over states are partly static, so the tests share one collection, which xUnit
 * does not run in parallel with itself.
 */
using Quorvin.Engine.Input;
using Quorvin.Game.Minigames.Common;
using Quorvin.Game.Minigames.Food;
using Quorvin.Game.Minigames.Jumper;
using Quorvin.Game.Minigames.Pipes;
using Quorvin.Game.Minigames.Shooter;
using Quorvin.Game.Minigames.Slicing;

namespace Quorvin.Game.Tests.Minigames;

/// <summary>A minigame in play pauses when the window loses the focus or is minimised; a run not in play is left alone.</summary>
[Collection(GameStateCollection.Name)]
public sealed class WindowFocusTests
{
    /// <summary>The window goes away: "blur" loses the focus, "minimise" hides it.</summary>
    private static void Leave(GameRuntime runtime, string how)
    {
        // Any word other than "blur" minimises, so a new way of leaving needs its own branch here.
        if (how == "blur") runtime.SetFocus(false);
        else runtime.SetPaused(true);
    }

    private static void Return(GameRuntime runtime)
    {
        // Undoes both ways of leaving whichever was used, so the tests need not remember how the
        // window went away.
        runtime.SetPaused(false);
        runtime.SetFocus(true);
    }

    [Theory]
    [InlineData("blur")]
    [InlineData("minimise")]
    public void The_pipes_run_pauses_as_its_pause_button_would_and_stays_paused_on_return(string how)
    {
        var pipes = new PipesFixture().Start();
        // A speed other than 1 tells a resume that restores the run's own speed from one that
        // merely resets it to normal.
        pipes.TimeScale = 1.4f;
        pipes.Step(5);
        Leave(pipes.Runtime, how);
        pipes.Step(3);
        Return(pipes.Runtime);
        // Frames also pass after the return, because the pause has to outlast the focus coming
        // back and end only with the button below.
        pipes.Step(3);
        Assert.True(GameplayUIManager.isPaused);
        Assert.True(pipes.Game.Get<Canvas>("PauseWindow").Enabled);
        Assert.Equal(0f, pipes.TimeScale);
        Assert.True(pipes.Body.IsKinematic);

        pipes.Ui.togglePauseButton();
        Assert.False(GameplayUIManager.isPaused);
        Assert.Equal(1.4f, pipes.TimeScale);
    }

    [Fact]
    public void A_pipes_run_waiting_for_its_first_tap_or_over_is_not_paused()
    {
        // Not started, unlike the other pipes runs: the game still waits for its first tap, so
        // losing the focus has nothing to pause.
        var waiting = new PipesFixture();
        waiting.Runtime.SetFocus(false);
        waiting.Step(2);
        Assert.False(waiting.Game.Get<Canvas>("PauseWindow").Enabled);
        Assert.True(waiting.Ui.IsWaitingForFirstTouch);

        var over = new PipesFixture().Start();
        GameplayUIManager.gameOver();
        // The game-over window gets a frame to appear before the focus goes, so that the pause is
        // asked of a run that has really ended.
        over.Step();
        over.Runtime.SetFocus(false);
        over.Step();
        Assert.False(over.Game.Get<Canvas>("PauseWindow").Enabled);
        Assert.True(over.Game.Get<Canvas>("GameOverWindow").Enabled);
    }

    [Theory]
    [InlineData("blur", false)]
    [InlineData("minimise", false)]
    [InlineData("blur", true)]
    public void The_food_game_pauses_as_its_pause_button_would_unless_it_is_over(string how, bool over)
    {
        var game = new GameFixture().Load("FoodGame", 2);
        var ui = game.Get<FoodGameplayUIManager>("GameManager");
        if (over) FoodGameplayUIManager.gameOver();
        game.Step();
        Leave(game.Runtime, how);
        game.Step();
        Return(game.Runtime);
        game.Step();
        Assert.Equal(!over, game.Get<Canvas>("PauseWindow").Enabled);
        // A finished food game stands still as well, so the time scale is 0 in both cases and only
        // the pause window tells them apart.
        Assert.Equal(0f, game.Runtime.Time.TimeScale);
        if (over) return;
        Assert.False(game.Get<AudioSource>("MusicManager").Enabled);
        ui.togglePauseButton();
        Assert.Equal(1f, game.Runtime.Time.TimeScale);
        Assert.False(game.Get<Canvas>("PauseWindow").Enabled);
    }

    [Theory]
    [InlineData(Game1_Player.SceneName, "button")]
    [InlineData(Game1_Player.SceneName, "escape")]
    [InlineData(Game9_Player.SceneName, "button")]
    [InlineData(Game9_Player.SceneName, "escape")]
    [InlineData(Game10_Player.SceneName, "button")]
    [InlineData(Game10_Player.SceneName, "escape")]
    public void A_numbered_game_freezes_behind_a_resume_button_until_the_player_comes_back(string scene, string resume)
    {
        var game = new GameFixture().Load(scene, 2);
        var player = game.Find("Player").Transform;
        var screen = game.Runtime.Screen;
        game.Runtime.SetFocus(false);
        game.Step();
        game.Runtime.SetFocus(true);
        // Taken after the focus has returned, so the comparison below covers the time when the
        // player is back but has not yet resumed.
        var held = player.Position;
        // The pointer sweeps with its button down: the ship and the blade would follow it, the jumper would fall.
        HeldSweep(game, new Vector2(screen.Width * 0.3f, screen.Height * 0.4f), new Vector2(screen.Width * 0.7f, screen.Height * 0.6f));
        Assert.Equal(held, player.Position);
        Assert.Equal(0f, game.Runtime.Time.TimeScale);
        new OverlayView(game).AssertCovers("ResumeButton", MinigameOverlay.ResumeRect(screen.Width, screen.Height));

        if (resume == "button")
        {
            var r = MinigameOverlay.ResumeRect(screen.Width, screen.Height);
            // The overlay measures y down from the top and the pointer measures it up from the
            // bottom, so the button's centre is flipped: on a screen 960 high, a button at y 400
            // and 100 high is pressed at 960 - 450 = 510.
            var p = new Vector2(r.X + r.Width / 2, screen.Height - (r.Y + r.Height / 2));
            game.Gesture(p, p);
            game.Step();
        }
        else
        {
            // Press and release get a frame each. The key that resumes must not also leave the
            // game, which the check of the scene's name below would catch.
            game.Runtime.Input.FeedKey(Key.Escape, true);
            game.Step();
            game.Runtime.Input.FeedKey(Key.Escape, false);
            game.Step();
        }
        Assert.Equal(scene, game.Scene.Name);
        Assert.Equal(1f, game.Runtime.Time.TimeScale);
        Assert.False(new OverlayView(game).Shows("ResumeButton"));
        // The very sweep that moved nothing during the pause must move the player now; without
        // this, the earlier check could pass because the sweep had no effect at all.
        HeldSweep(game, new Vector2(screen.Width * 0.3f, screen.Height * 0.4f), new Vector2(screen.Width * 0.7f, screen.Height * 0.6f));
        Assert.NotEqual(held, player.Position);
    }

    [Theory]
    [InlineData(Game1_Player.SceneName)]
    [InlineData(Game9_Player.SceneName)]
    [InlineData(Game10_Player.SceneName)]
    public void A_finished_numbered_game_is_not_paused_and_back_from_a_pause_leaves_at_normal_speed(string scene)
    {
        var over = new GameFixture().Load(scene, 2);
        End(over);
        over.Step();
        over.Runtime.SetPaused(true);
        over.Step();
        // An ended numbered game keeps running at normal speed, unlike the food game, so a time
        // scale of 0 here would mean that it had been paused.
        Assert.Equal(1f, over.Runtime.Time.TimeScale);
        Assert.False(new OverlayView(over).Shows("ResumeButton"));

        var paused = new GameFixture().Load(scene, 2);
        paused.Runtime.SetFocus(false);
        paused.Step();
        var back = MinigameOverlay.BackRect(paused.Runtime.Screen.Width, paused.Runtime.Screen.Height);
        var p = new Vector2(back.X + back.Width / 2, paused.Runtime.Screen.Height - (back.Y + back.Height / 2));
        paused.Gesture(p, p);
        paused.Step();
        Assert.Equal(MinigameOverlay.MainScene, paused.Scene.Name);
        // The time scale belongs to the runtime and not to the scene, so leaving a paused game has
        // to put it back to 1 or the main scene would stand still.
        Assert.Equal(1f, paused.Runtime.Time.TimeScale);
    }

    private static void End(GameFixture game)
    {
        // The player object carries the component of its own game, so the lookups for the other
        // games give null and are skipped. Setting the flag ends the run without having to play it
        // to a loss.
        var player = game.Find("Player");
        if (player.GetComponent<Game1_Player>() is { } jumper) jumper.dead = true;
        if (player.GetComponent<Game9_Player>() is { } ship) ship.dead = true;
        if (player.GetComponent<Game10_Player>() is { } blade) blade.dead = true;
    }

    private static void HeldSweep(GameFixture game, Vector2 from, Vector2 to)
    {
        // Twelve frames in all: one to press at the start, ten moves of a tenth of the way each,
        // and one to release. From 0.3 to 0.7 of the width, each move covers 0.04 of the width.
        game.Runtime.Input.FeedPointer(from);
        game.Runtime.Input.FeedButton(0, true);
        game.Step();
        for (var i = 1; i <= 10; i++)
        {
            game.Runtime.Input.FeedPointer(Vector2.Lerp(from, to, i / 10f));
            game.Step();
        }
        game.Runtime.Input.FeedButton(0, false);
        game.Step();
    }
}
