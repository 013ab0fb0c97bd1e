/*
 * Runs the pipes scene through its life cycle: waiting for the first tap, pausing, game over,
 * reload, restart in place and the pet's happiness reward. Each test drives GameplayUIManager and
 * Player through a PipesFixture and reads the canvases, the time scale, the player's body and the
 * settings store. The lives and the paused flag are static, so they outlive a scene. The shared
 * collection keeps these tests from running in parallel with others that use the same state.
 */
using Quorvin.Game.Minigames.Pipes;

namespace Quorvin.Game.Tests.Minigames;

[Collection(GameStateCollection.Name)]
public sealed class PipesControllerTests
{
    [Fact]
    public void A_fresh_run_waits_for_the_first_tap_then_lets_the_player_fall()
    {
        // The wallet is seeded before the scene loads, so the text must come from the store.
        var pipes = new PipesFixture(s => s.SetInt("Wallet", 42));
        Assert.Equal("1", pipes.Text("lives_text"));
        Assert.Equal("42", pipes.Text("wallet_text"));
        Assert.True(GameplayUIManager.isPaused);
        Assert.True(pipes.Body.IsKinematic);
        Assert.True(pipes.Runtime.Screen.IsLandscape);
        var pipe = pipes.Scene.FindAllWithTag("pipes")[0].Transform;
        var before = pipe.LocalPosition;
        // The course must stand still while the run waits, although frames pass.
        pipes.Step(30);
        Assert.Equal(before, pipe.LocalPosition);

        pipes.Start();
        Assert.False(GameplayUIManager.isPaused);
        Assert.Null(pipes.Scene.Find("tapToStart"));
        Assert.False(pipes.Game.Get<Canvas>("PauseWindow").Enabled);
        Assert.False(pipes.Body.IsKinematic);
        pipes.Step(30);
        Assert.True(pipe.LocalPosition.X < before.X);

        // Later taps flap; they never run the first-touch path again.
        pipes.Ui.pauseGame();
        // If this tap ran the first-touch path again, it would lift the pause just set.
        pipes.Game.Click("TapArea");
        Assert.True(GameplayUIManager.isPaused);
    }

    [Fact]
    public void Pause_and_resume_keep_the_speed_and_the_jetpack_hang()
    {
        var pipes = new PipesFixture().Start();
        // A speed other than 1 shows that resuming restores the earlier value and does not simply
        // reset it to 1.
        pipes.TimeScale = 1.4f;
        pipes.Step(5);
        var flight = pipes.Body.Velocity;
        pipes.Ui.togglePauseButton();
        Assert.Equal(0f, pipes.TimeScale);
        Assert.True(pipes.Game.Get<Canvas>("PauseWindow").Enabled);
        Assert.False(pipes.Game.Get<AudioSource>("MusicManager").Enabled);
        pipes.Ui.togglePauseButton();
        Assert.Equal(1.4f, pipes.TimeScale);
        Assert.True(pipes.Game.Get<AudioSource>("MusicManager").Enabled);
        Assert.False(pipes.Body.IsKinematic);
        Assert.Equal(flight, pipes.Body.Velocity);

        // A kinematic body stands for the jetpack's hang. Resuming must leave it kinematic, or the
        // robot would drop in the middle of a flight.
        pipes.Body.IsKinematic = true;
        pipes.Ui.pauseGame();
        pipes.Ui.unpauseGame();
        Assert.True(pipes.Body.IsKinematic);
    }

    /// <summary>
    /// The power-up runs for 1 s, then its end falls within 4 s of pause. That end must not restart
    /// time, move the robot or start its protection until the resume. The resumed speed is 1,
    /// neither the 1.6 set before the power-up nor the jetpack's 7.
    /// </summary>
    [Theory]
    [InlineData("jetpack", false)]
    [InlineData("giant", true)]
    public void A_pause_holds_while_a_power_up_ends_behind_it_and_the_resume_brings_back_the_speed(string powerUp, bool heldAfter)
    {
        // The robot is held as the test staged it; the jetpack's end lets it go, the giant's leaves it.
        var pipes = new PipesFixture().Start().Hold();
        var robot = pipes.Game.Find("player").Transform;
        pipes.TimeScale = 1.6f;
        if (powerUp == "jetpack") pipes.Player.useJetPack();
        else pipes.Player.useGiant();
        pipes.Wait(1f);
        pipes.Ui.togglePauseButton();
        var held = robot.Position;
        // Waits count frames of 0.02 s, so they pass even at time scale 0. The 1 s before and 4 s
        // here outlast the jetpack's three real seconds.
        pipes.Wait(4f);
        Assert.Equal(0f, pipes.TimeScale);
        Assert.True(GameplayUIManager.isPaused);
        Assert.True(pipes.Game.Get<Canvas>("PauseWindow").Enabled);
        Assert.False(pipes.Game.Get<Canvas>("GameOverWindow").Enabled);
        Assert.Equal(1, GameplayUIManager.lives);
        Assert.Equal(held, robot.Position);
        // Protection started now would be wasted behind the pause, so it is still off.
        Assert.False(pipes.Player.isUsingInvincible);

        pipes.Ui.togglePauseButton();
        Assert.Equal(1f, pipes.TimeScale);
        Assert.Equal(heldAfter, pipes.Body.IsKinematic);
        // The protection the power-up's end gives starts with the resume.
        Assert.True(pipes.Player.isUsingInvincible);
        Assert.Equal(0.3f, pipes.Game.Get<SpriteRenderer>("player").Color.A);
        pipes.Wait(0.5f);
        Assert.Equal(1, GameplayUIManager.lives);
        // Half a second of a plain fall from rest.
        if (!heldAfter) Assert.InRange(held.Y - robot.Position.Y, 1.2f, 2f);
    }

    /// <summary>
    /// A jetpack's end normally sets the time scale to 1 and frees the body. With the game over in
    /// between, neither may happen, or the robot would fall behind the card.
    /// </summary>
    [Fact]
    public void A_jetpack_ending_behind_the_game_over_card_leaves_the_run_stopped()
    {
        var pipes = new PipesFixture().Start().Hold();
        var robot = pipes.Game.Find("player").Transform;
        pipes.Player.useJetPack();
        pipes.Wait(1f);
        GameplayUIManager.gameOver();
        var held = robot.Position;
        pipes.Wait(4f);
        Assert.Equal(0f, pipes.TimeScale);
        Assert.True(pipes.Body.IsKinematic);
        Assert.Equal(held, robot.Position);
        // The jetpack running out must not count a second game over.
        Assert.Equal(1, pipes.Game.Store.GetInt("numberOfGameovers", 0));
    }

    [Fact]
    public void Game_over_stops_everything_and_a_reload_starts_again_at_one_life()
    {
        // Starting the stored count at 4 shows that game over adds to it: 4 becomes 5.
        var pipes = new PipesFixture(s => s.SetInt("numberOfGameovers", 4)).Start();
        GameplayUIManager.gameOver();
        Assert.Equal(0f, pipes.TimeScale);
        Assert.True(pipes.Game.Get<Canvas>("GameOverWindow").Enabled);
        Assert.Contains("open", pipes.Triggers("GameOverWindow"));
        Assert.False(pipes.Game.Get<AudioSource>("MusicManager").Enabled);
        Assert.Equal(5, pipes.Game.Store.GetInt("numberOfGameovers", 0));

        pipes.Ui.reloadGame();
        // The reload is given two frames to bring up the fresh scene, which again waits for its
        // first tap.
        pipes.Step(2);
        Assert.Equal(1f, pipes.TimeScale);
        Assert.Equal("1", pipes.Text("lives_text"));
        Assert.True(GameplayUIManager.isPaused);
        Assert.NotNull(pipes.Scene.Find("tapToStart"));
    }

    [Fact]
    public void Game_start_resets_the_run_in_place_but_not_the_lives()
    {
        var pipes = new PipesFixture().Start();
        pipes.Step(10);
        pipes.Game.Get<Text>("Score").Value = "7";
        // Lives are set straight to 0 without a hit. The 40 frames are 0.8 s, enough for the 0.7 s
        // between death and game over.
        GameplayUIManager.lives = 0;
        pipes.Step(40);
        Assert.True(pipes.Game.Get<Canvas>("GameOverWindow").Enabled);

        pipes.Ui.gameStart();
        var player = pipes.Game.Find("player").Transform;
        Assert.Equal(new Vector3(-208.6f, 100f, 0f), player.LocalPosition);
        Assert.InRange(pipes.Game.Find("needle").Transform.LocalEulerAngles.Z, 209.9f, 210.1f);
        Assert.Equal(1f, pipes.TimeScale);
        Assert.False(pipes.Game.Get<Canvas>("GameOverWindow").Enabled);
        // The restart's robotbopple comes after the death's hurt, so the animator leaves the hurt
        // pose last.
        Assert.Equal(new[] { "hurt", "robotbopple" }, pipes.Triggers("player").TakeLast(2));

        // Still no lives: the player dies again at once and the run is over 0.7 s later.
        pipes.Step(1);
        Assert.True(Player.isDead);
        // With the frame before, this makes 35 frames or 0.70 s, still just short of the end. The
        // next two frames carry the run past it.
        pipes.Step(34);
        Assert.False(GameplayUIManager.isPaused);
        pipes.Step(2);
        Assert.True(GameplayUIManager.isPaused);
        Assert.Equal(0f, pipes.TimeScale);
    }

    [Fact]
    public void The_pet_gains_half_a_point_of_happiness_every_two_seconds_of_game_time()
    {
        var pipes = new PipesFixture(s => s.SetFloat("happiness", 50f));
        // Waiting for the first tap counts: by 9.9 s four rewards have come, and the first drain tick has not.
        pipes.Step(493);
        // Rewards at 2, 4, 6 and 8 s add 4 x 0.5 to the starting 50.
        Assert.Equal(52f, pipes.Game.Store.GetFloat("happiness", 0f), 3);
        pipes.Start();
        pipes.Ui.pauseGame();
        // These 300 frames are 6 s of real time, which would bring three more rewards if they did
        // not follow game time.
        pipes.Step(300);
        Assert.Equal(52f, pipes.Game.Store.GetFloat("happiness", 0f), 3);
    }
}
