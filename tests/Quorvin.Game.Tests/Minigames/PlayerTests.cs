/*
 * Checks what the pipes player does when it flaps, is hit or uses a power-up. Most tests start the
 * run and call Hold, which stops the course and makes the body kinematic, so contacts come only
 * from the rock that Hit places. They then step time and read the body, sprites, sounds and
 * animator triggers. Frames last 0.02 s of real time whatever the time scale, which is how
 * power-ups timed in real seconds are measured.
 */
using Quorvin.Game.Minigames.Pipes;

namespace Quorvin.Game.Tests.Minigames;

[Collection(GameStateCollection.Name)]
public sealed class PlayerTests
{
    [Fact]
    public void A_flap_while_falling_fast_rises_as_far_as_one_from_rest()
    {
        // Each call loads its own game, so both rises start from the same state and differ only in
        // the starting speed.
        float Rise(float startSpeed)
        {
            var pipes = new PipesFixture().Start().Hold();
            // Hold left the body kinematic; it must be simulated again for the speed and gravity
            // to act.
            pipes.Body.IsKinematic = false;
            pipes.Body.Velocity = new Vector2(0, startSpeed);
            pipes.Player.jump();
            // The flap happens in this frame's update, after its physics step.
            pipes.Step();
            // The height is taken after the frame that flaps, so the fall during that frame's
            // physics step does not count against the rise.
            var y0 = pipes.Game.Find("player").Transform.Position.Y;
            var top = y0;
            for (var i = 0; i < 40; i++)
            {
                pipes.Step();
                // Keeps the highest point, since the robot may already be falling again when the
                // 40 frames end.
                top = MathF.Max(top, pipes.Game.Find("player").Transform.Position.Y);
            }
            return top - y0;
        }
        var fromRest = Rise(0f);
        Assert.InRange(fromRest, 0.8f, 1.6f);
        // Compared to one decimal: a flap replaces the falling speed. If it were added to -8, the
        // second rise would be far smaller.
        Assert.Equal(fromRest, Rise(-8f), 1);
    }

    [Fact]
    public void The_last_life_lost_to_a_hit_ends_the_run_seven_tenths_of_a_second_later()
    {
        var pipes = new PipesFixture().Start().Hold();
        pipes.Hit();
        Assert.Equal(0, GameplayUIManager.lives);
        Assert.Equal("0", pipes.Text("lives_text"));
        Assert.Contains("hurt", pipes.Triggers("player"));
        Assert.Contains("lose", pipes.Triggers("player"));
        Assert.Contains("gethurt", pipes.EffectsPlayed);
        Assert.True(Player.isDead);
        // Death does not end the run at once: the player is dead while the game still runs.
        Assert.False(GameplayUIManager.isPaused);
        // 35 frames of 0.02 s are the 0.7 s of the delay.
        pipes.Step(35);
        Assert.True(GameplayUIManager.isPaused);
        Assert.True(pipes.Game.Get<Canvas>("GameOverWindow").Enabled);
    }

    [Fact]
    public void The_shield_takes_one_hit_and_the_blinking_after_a_hit_protects()
    {
        var pipes = new PipesFixture().Start().Hold();
        // Three lives let the test take several hits without ending the run.
        GameplayUIManager.lives = 3;
        pipes.Player.useBubbleShield();
        Assert.True(pipes.Game.Get<SpriteRenderer>("bubble").Enabled);
        pipes.Hit();
        Assert.Equal(3, GameplayUIManager.lives);
        Assert.False(pipes.Player.isUsingBubbleShield);
        // A hit taken by the shield starts no blinking, so the next hit counts at once.
        Assert.False(pipes.Player.isUsingInvincible);
        Assert.Contains("shield_pop", pipes.EffectsPlayed);

        pipes.Hit();
        Assert.Equal(2, GameplayUIManager.lives);
        Assert.True(pipes.Player.isUsingInvincible);
        Assert.Equal(0.3f, pipes.Game.Get<SpriteRenderer>("player").Color.A);
        pipes.Wait(1f);
        // About 1 s into the 3.3 s of protection, so this hit costs nothing.
        pipes.Hit();
        Assert.Equal(2, GameplayUIManager.lives);
        // One invoker frame plus 3.3 s of game time, then the next hit counts again.
        pipes.Wait(3f);
        Assert.False(pipes.Player.isUsingInvincible);
        Assert.Equal(1f, pipes.Game.Get<SpriteRenderer>("player").Color.A);
        pipes.Player.useAnt();
        pipes.Hit();
        Assert.Equal(1, GameplayUIManager.lives);
        // Four hits were staged and two cost a life, yet hurt fired once. Losing a life does not
        // always bring that trigger; useAnt sets the last hit apart.
        Assert.Single(pipes.Triggers("player"), t => t == "hurt");
    }

    [Fact]
    public void The_jetpack_runs_seven_times_fast_for_three_real_seconds_then_protects_and_blinks()
    {
        var pipes = new PipesFixture().Start().Hold();
        pipes.TimeScale = 1.6f;
        pipes.Player.useJetPack();
        // The jetpack sets the speed to 7 outright; it does not multiply the 1.6.
        Assert.Equal(7f, pipes.TimeScale);
        Assert.True(pipes.Body.IsKinematic);
        Assert.True(pipes.Game.Get<Image>("colored_bg").Enabled);
        Assert.Equal(2f, pipes.Game.Get<AudioSource>("AudioManager").Pitch);
        // A second use while flying must not lengthen the flight: it still ends between 2.9 and
        // 3.1 s after the first.
        pipes.Player.useJetPack();
        pipes.Wait(2.9f);
        Assert.Equal(7f, pipes.TimeScale);
        pipes.Wait(0.2f);
        // The flight ends at normal speed, not at the 1.6 it began with.
        Assert.Equal(1f, pipes.TimeScale);
        // The body was already kinematic from Hold, and the jetpack's end frees it all the same.
        Assert.False(pipes.Body.IsKinematic);
        Assert.False(pipes.Game.Get<Image>("colored_bg").Enabled);
        Assert.True(pipes.Player.isUsingInvincible);
        Assert.Equal(0.3f, pipes.Game.Get<SpriteRenderer>("player").Color.A);
        Assert.Equal(new[] { "robotbopple", "isFlapping" }, pipes.Triggers("player").TakeLast(2));
    }

    [Theory]
    [InlineData(-8f)]
    [InlineData(8f)]
    public void The_jetpack_holds_the_robot_where_it_was_drops_flaps_and_lets_it_fall_from_there(float speedAtPickUp)
    {
        var pipes = new PipesFixture().Start().Hold();
        var robot = pipes.Game.Find("player").Transform;
        pipes.Body.IsKinematic = false;
        pipes.Body.Velocity = new Vector2(0, speedAtPickUp);
        // One simulated frame puts the speed to work, so the robot is really moving when the
        // jetpack takes hold.
        pipes.Step();
        pipes.Player.useJetPack();
        var held = robot.Position;
        var effects = pipes.Game.Get<AudioSource>("AudioManager");
        // Sounds played before the flight are remembered, so that only a new jump sound fails the
        // check.
        var before = effects.OneShots.ToHashSet();
        // 2.8 real seconds at seven times the speed, a flap pressed every 0.2 s: no flap, no flap sound.
        for (var i = 0; i < 140; i++)
        {
            if (i % 10 == 0) pipes.Player.jump();
            pipes.Step();
            Assert.Equal(held, robot.Position);
            Assert.DoesNotContain(effects.OneShots, o => o.Clip.Name == "jump" && !before.Contains(o));
        }

        while (pipes.Player.isUsingJetpack) pipes.Step();
        pipes.Wait(0.3f);
        // A plain fall from rest, 0.3 s long: neither thrown by stored flaps nor carried on by the old speed.
        var drop = held.Y - robot.Position.Y;
        Assert.InRange(drop, 0.3f, 1f);
        // A kept speed of 8 would still point upwards here, and a kept -8 would lie below the
        // range.
        Assert.InRange(pipes.Body.Velocity.Y, -5f, -2f);
    }

    [Fact]
    public void Eagle_eye_hides_every_rock_and_lets_the_player_through_for_three_real_seconds()
    {
        var pipes = new PipesFixture().Start().Hold();
        pipes.Player.useEagleEye();
        var rocks = pipes.Scene.Objects.Where(o => o.Name is "rock" or "rockDown").ToList();
        Assert.All(rocks, r => Assert.False(r.GetComponent<SpriteRenderer>()!.Enabled));
        // As triggers the rocks no longer collide solidly, so the player passes through them.
        Assert.All(rocks, r => Assert.True(r.GetComponent<Engine.Physics2D.BoxCollider2D>()!.IsTrigger));
        pipes.Hit();
        // The run began with one life, so a hit that counted would have left 0.
        Assert.Equal(1, GameplayUIManager.lives);
        pipes.Wait(3.1f);
        Assert.All(rocks, r => Assert.True(r.GetComponent<SpriteRenderer>()!.Enabled));
        Assert.All(rocks, r => Assert.False(r.GetComponent<Engine.Physics2D.BoxCollider2D>()!.IsTrigger));
        Assert.True(pipes.Player.isUsingInvincible);
    }

    [Fact]
    public void Power_ups_do_not_start_while_the_run_waits_except_eagle_eye()
    {
        // Start is not called, so the run is still paused and waiting for its first tap.
        var pipes = new PipesFixture();
        pipes.Player.useJetPack();
        pipes.Player.useGiant();
        pipes.Player.useMagnet();
        pipes.Player.useInvincible(2f);
        Assert.False(pipes.Player.isUsingJetpack || pipes.Player.isUsingGiant || pipes.Player.isUsingMagnet || pipes.Player.isUsingInvincible);
        Assert.Equal(1f, pipes.TimeScale);
        // Eagle eye is the exception: its flag is set even in a waiting run.
        pipes.Player.useEagleEye();
        Assert.True(pipes.Player.isUsingEagleEye);
    }
}
