/*
 * Plays the shooter scene through steering, firing, hits, ramming, spawning, explosions, clouds
 * and leaving. Tests build a ShooterFixture, normally with the spawner stopped, and place still
 * enemies and bullets where they should meet. A newly placed enemy usually gets one frame before
 * it is hit, so that its Start has run. Input is fed before a step and results are read after it,
 * at 0.02 s a frame. The shared collection keeps these tests from running in parallel with others
 * that use the same game state.
 */
using Quorvin.Engine.Input;
using Quorvin.Engine.Physics3D;
using Quorvin.Game.Minigames.Common;
using Quorvin.Game.Minigames.Shooter;

namespace Quorvin.Game.Tests.Minigames;

[Collection(GameStateCollection.Name)]
public sealed class ShooterTests
{
    [Fact]
    public void The_run_starts_in_portrait_awake_with_three_lives_and_the_ship_one_unit_above_the_pointer()
    {
        var s = new ShooterFixture();
        var screen = s.Game.Runtime.Screen;
        Assert.Equal(Engine.Screen.Orientation.Portrait, screen.Orientation);
        Assert.Equal(Engine.Screen.ScreenState.SleepTimeoutNever, screen.SleepTimeout);
        Assert.Equal(("0", "3"), (s.Overlay.Score, s.Overlay.Lives));
        s.Overlay.AssertCovers("BackButton", new RectF(s.Width - 120, 0, 120, 40));
        Assert.False(s.Overlay.Shows("PlayAgainButton"));
        Assert.Equal(new Vector3(11, 11, 11), s.Model.LocalScale);

        // The screen centre is the world origin; the ship sits 1 above the pointer, 1 in front of the camera.
        (float X, float Y, Vector3 Ship)[] points =
            [(s.Width / 2f, s.Height / 2f, new(0, 1, -9)), (0, 0, new(-5.4f, -8.6f, -9)), (s.Width * 0.75f, s.Height * 0.25f, new(2.7f, -3.8f, -9))];
        // The screen spans 10.8 by 19.2 world units. For the third point, a quarter of the width
        // right of centre is 2.7, and a quarter of the height below it is -4.8, or -3.8 with the
        // ship's 1 added.
        foreach (var (x, y, ship) in points)
        {
            s.Pointer(x, y, fire: false);
            s.Game.Step();
            Assert.True(Vector3.Distance(ship, s.Player.Transform.Position) < 1e-4, $"at {x},{y} the ship is at {s.Player.Transform.Position}");
            // The player's pos holds the pointer's own point, without the 1 added for the ship.
            Assert.True(Vector3.Distance(ship - Vector3.UnitY, s.Player.pos) < 1e-4);
        }
    }

    [Fact]
    public void Holding_fire_sends_a_volley_from_every_muzzle_about_every_fifth_of_a_second()
    {
        var s = new ShooterFixture();
        s.Pointer(s.Width / 2f, s.Height / 3f, fire: true);
        var volleys = new List<float>();
        var newest = -1L;
        for (var i = 0; i < 100; i++)
        {
            s.Game.Step();
            // New bullets are told from old by a creation index above the highest seen so far.
            var fresh = s.Bullets.Where(b => b.GameObject.CreationIndex > newest).Select(b => b.Transform).ToArray();
            if (fresh.Length == 0) continue;
            // Each volley is one bullet from each muzzle, unrotated.
            var muzzles = s.Player.bulletSpawnPos.Select(m => m.Transform.Position).ToArray();
            // The bullets are sorted by x because the scene search promises no order. The
            // comparison therefore needs the muzzle list to run from left to right. The positions
            // match exactly, so a bullet has not yet moved in the frame that fires it.
            Assert.Equal(muzzles, fresh.Select(b => b.Position).Order(new ByX()).ToArray());
            Assert.All(fresh, b => Assert.Equal(Quaternion.Identity, b.Rotation));
            newest = fresh.Max(b => b.GameObject.CreationIndex);
            volleys.Add(s.Game.Runtime.Time.GameTime);
        }
        // The first after more than 0.2 s of holding, then one each time more than 0.2 s has gathered again.
        // At 0.02 s a frame that is 11 frames of gathering and the frame that fires: one volley per 0.24 s.
        Assert.Equal(0.24f, volleys[0], 3);
        for (var i = 1; i < volleys.Count; i++) Assert.Equal(0.24f, volleys[i] - volleys[i - 1], 3);
        // 100 frames are 2 s, and 2 / 0.24 gives 8 full volleys, the last at 1.92 s.
        Assert.Equal(8, volleys.Count);

        // Letting go readies the next volley: the frame after a press adds time, the one after that fires.
        s.Pointer(s.Width / 2f, s.Height / 3f, fire: false);
        s.Game.Step(20);
        // The time is set to the delay itself, and firing needs more than the delay. The first
        // pressed frame therefore only raises it from 0.2 to 0.22, and the second fires.
        Assert.Equal(Game9_Player.FireDelay, s.Player.tmpFireTime);
        var before = s.Bullets.Length;
        s.Pointer(s.Width / 2f, s.Height / 3f, fire: true);
        s.Game.Step();
        Assert.Equal(before, s.Bullets.Length);
        s.Game.Step();
        Assert.Equal(before + 2, s.Bullets.Length);
    }

    private sealed class ByX : IComparer<Vector3>
    {
        public int Compare(Vector3 a, Vector3 b) => a.X.CompareTo(b.X);
    }

    /// <summary>
    /// The gathered time returns to zero only when a volley goes out. With no muzzles it just keeps
    /// growing past the delay.
    /// </summary>
    [Fact]
    public void Without_muzzles_nothing_fires_and_the_gathered_time_stays_above_the_delay()
    {
        var s = new ShooterFixture();
        s.Player.bulletSpawnPos.Clear();
        s.Pointer(s.Width / 2f, s.Height / 3f, fire: true);
        s.Game.Step(30);
        Assert.Empty(s.Bullets);
        Assert.True(s.Player.tmpFireTime > Game9_Player.FireDelay);
    }

    [Fact]
    public void Bullets_fly_up_and_go_at_the_end_of_their_life()
    {
        var s = new ShooterFixture();
        // Placed off to the side, clear of the ship and of any enemy, so only its lifetime can end
        // it.
        var bullet = s.Bullet(4f, -8f);
        bullet.speed = 10f;
        s.Game.Step();
        var y = bullet.Transform.Position.Y;
        s.Game.Step(10);
        // Ten frames are 0.2 s, so at speed 10 the bullet climbs 2 units.
        Assert.Equal(y + 10f * 0.2f, bullet.Transform.Position.Y, 3);
        // A whole lifetime of frames on top of the 11 already flown takes it past its end.
        s.Game.Step((int)(bullet.destroyTime / 0.02f));
        Assert.True(bullet.IsDestroyed);
    }

    [Fact]
    public void Five_hits_burst_an_enemy_and_each_burst_credits_the_new_running_score_in_coins()
    {
        var s = new ShooterFixture(st => st.SetInt("Wallet", 5));
        // A burst pays the whole score so far, not just the enemy's own points. The first brings
        // the score to 10 and the wallet from 5 to 15; the second brings the score to 20 and the
        // wallet to 35.
        foreach (var (score, coins) in new[] { (10, 15), (20, 35) })
        {
            var enemy = s.Enemy(0f, 3f, score: 10);
            var mesh = enemy.mesh!.GetComponent<SpriteRenderer>()!;
            s.Game.Step();
            // Each hit takes 20 of the enemy's 100 points, so the fifth bursts it.
            for (var hit = 1; hit <= 5; hit++)
            {
                var bullet = s.Bullet(0f, 3f);
                s.Game.Step();
                Assert.True(bullet.IsDestroyed);
                if (hit == 5)
                {
                    Assert.True(enemy.IsDestroyed);
                    // The burst appears at the enemy's exact place, including its z of 1.
                    var burst = Assert.Single(s.Explosions, e => e.Name.StartsWith("Explosion", StringComparison.Ordinal) && e.Transform.Position == new Vector3(0f, 3f, 1f));
                    Assert.Equal("pop", burst.GetComponent<AudioSource>()!.Clip!.Name);
                    Assert.True(burst.GetComponent<AudioSource>()!.IsPlaying);
                }
                else
                {
                    Assert.Equal(100 - 20 * hit, enemy.hp);
                    Assert.Equal(new Color(1, 0, 0, 1), mesh.Color);
                    Assert.False(enemy.canBeHit);
                }
                // Six frames are 0.12 s, enough for the red flash to end so that the next bullet
                // does damage.
                s.Game.Step(6);
                if (hit < 5)
                {
                    Assert.Equal(Color.White, mesh.Color);
                    Assert.True(enemy.canBeHit);
                }
            }
            Assert.True(enemy.IsDestroyed);
            Assert.Equal(score, s.Player.score);
            Assert.Equal(coins, s.Coins);
        }
        Assert.Equal("20", s.Overlay.Score);
    }

    [Fact]
    public void A_bullet_arriving_while_the_enemy_still_flashes_goes_without_doing_damage()
    {
        var s = new ShooterFixture();
        var enemy = s.Enemy(0f, 3f);
        s.Game.Step();
        s.Bullet(0f, 3f);
        s.Game.Step();
        Assert.Equal(80, enemy.hp);
        s.Game.Step(2); // 0.04 s after the hit
        var late = s.Bullet(0f, 3f);
        s.Game.Step();
        // The bullet is used up although it did no damage, so shots landing during a flash are
        // lost.
        Assert.True(late.IsDestroyed);
        Assert.Equal(80, enemy.hp);
        Assert.Equal(0, s.Player.score);
    }

    [Fact]
    public void Only_enemies_stop_a_bullet_and_one_bullet_hits_one_enemy_even_if_it_touches_two()
    {
        var s = new ShooterFixture();
        var a = s.Enemy(-0.2f, 3f);
        var b = s.Enemy(0.2f, 3f);
        // The tag decides what a bullet can hit: without it b overlaps the bullet but is ignored.
        b.GameObject.Tag = "Untagged";
        s.Game.Step();
        var bullet = s.Bullet(0f, 3f);
        s.Game.Step();
        Assert.True(bullet.IsDestroyed);
        Assert.Equal(80, a.hp);
        Assert.Equal(100, b.hp);

        b.GameObject.Tag = Game9_Player.EnemyTag;
        // These 0.2 s let a's flash end, so both enemies can be hit again.
        s.Game.Step(10);
        s.Bullet(0f, 3f);
        s.Game.Step();
        // Before this bullet the points are 80 and 100. One hit leaves 160 whichever enemy takes
        // it, while two would leave 140.
        Assert.True(a.hp + b.hp == 160, $"{a.hp} and {b.hp}");
    }

    [Fact]
    public void Rammings_cost_a_life_and_a_blink_the_third_ends_the_run_and_the_blink_shields_the_ship()
    {
        var s = new ShooterFixture();
        s.Pointer(s.Width / 2f, s.Height / 4f, fire: false);
        s.Game.Step();
        var at = s.Player.Transform.Position;

        var first = s.Enemy(at.X, at.Y);
        s.Game.Step();
        Assert.True(first.IsDestroyed);
        Assert.Equal(2, s.Player.hp);
        Assert.False(s.Player.canBeHit);
        // An enemy destroyed by ramming brings no points.
        Assert.Equal(0, s.Player.score);
        Assert.Contains(s.Explosions, e => e.Name.StartsWith("ShipExplosion", StringComparison.Ordinal));
        var voice = s.Game.Get<AudioSource>("Player");
        Assert.Contains(voice.OneShots, o => o.Clip.Name == "hurt");

        // While the ship blinks an enemy passes through it unharmed, and the ship loses nothing.
        var scales = new List<float> { s.Model.LocalScale.X };
        var ghost = s.Enemy(at.X, at.Y);
        for (var i = 0; i < 5; i++)
        {
            // Each pass is 0.2 s. The model's scale switches between 0 and 11 at that pace, so the
            // ship is back and can be hit again after 1 s.
            s.Game.Step(10);
            scales.Add(s.Model.LocalScale.X);
        }
        Assert.Equal(new[] { 0f, 11f, 0f, 11f, 0f, 11f }, scales);
        Assert.Equal(new Vector3(11, 11, 11), s.Model.LocalScale);
        Assert.True(s.Player.canBeHit);
        Assert.False(ghost.IsDestroyed);
        Assert.Equal(100, ghost.hp);
        Assert.Equal(2, s.Player.hp);
        // The ghost is removed so that the next ramming comes only from the enemy placed below.
        s.Game.Scene.Destroy(ghost.GameObject);
        s.Game.Step();

        s.Enemy(at.X, at.Y);
        // 1.2 s outlasts the 1 s blink, so the ship can be hit again afterwards.
        s.Game.Step(60);
        Assert.Equal(1, s.Player.hp);
        // The last life: two enemies in the same step take only it.
        s.Enemy(at.X, at.Y);
        s.Enemy(at.X, at.Y);
        s.Game.Step();
        Assert.True(s.Player.dead);
        // Exactly 0: the second enemy of the same step must not push the lives to -1.
        Assert.Equal(0, s.Player.hp);
        Assert.Equal(Vector3.Zero, s.Model.LocalScale);
        // With its collider off, the dead ship can no longer be rammed.
        Assert.False(s.Player.GetComponent<Collider>()!.Enabled);
        Assert.Contains(voice.OneShots, o => o.Clip.Name == "lose");

        // Dead is final: the ship stays put, fires nothing, and the end-of-run buttons show in the middle.
        s.Pointer(10, 10, fire: true);
        // These frames also let the card's pop finish; until then its buttons are not at full size
        // and would not cover the rectangles checked below.
        s.Game.Step(30);
        Assert.Equal(at, s.Player.Transform.Position);
        Assert.Empty(s.Bullets);
        Assert.Equal("0", s.Overlay.Lives);
        s.Overlay.AssertCovers("PlayAgainButton", new RectF(s.Width / 2 - 90, s.Height / 2 - 60, 180, 50));
        s.Overlay.AssertCovers("EndBackButton", new RectF(s.Width / 2 - 90, s.Height / 2, 180, 50));
    }

    [Fact]
    public void Enemies_drift_down_and_leave_below_minus_ten_without_a_penalty()
    {
        var s = new ShooterFixture();
        var enemy = s.Enemy(4f, -9.5f);
        enemy.speed = 2f;
        s.Game.Step();
        var y = enemy.Transform.Position.Y;
        s.Game.Step(5);
        // Five frames are 0.1 s, so at speed 2 the enemy sinks 0.2.
        Assert.Equal(y - 2f * 0.1f, enemy.Transform.Position.Y, 3);
        // After 16 frames at 0.04 each the enemy has sunk 0.64, from -9.5 to -10.14, which is past
        // the limit.
        s.Game.Step(10);
        Assert.True(enemy.IsDestroyed);
        Assert.Equal(3, s.Player.hp);
        Assert.Equal(0, s.Player.score);
    }

    [Fact]
    public void The_spawner_sends_an_enemy_every_interval_on_the_grid_above_the_screen_also_after_the_run()
    {
        var s = new ShooterFixture(spawning: true);
        var spawner = s.Spawner;
        // Spawning must not depend on the run, so the player is dead from the start.
        s.Player.dead = true;
        var seen = new HashSet<Game9_Enemy>();
        var times = new List<float>();
        // Enough frames for six spawn intervals, with two to spare.
        for (var i = 0; i < (int)(spawner.spawnSpeed * 6 / 0.02f) + 2; i++)
        {
            s.Game.Step();
            foreach (var e in s.Enemies)
            {
                // Add returns false for an enemy already seen, so each is checked and timed only
                // in the frame where it first appears.
                if (!seen.Add(e)) continue;
                times.Add(s.Game.Runtime.Time.GameTime);
                var p = e.Transform.Position;
                Assert.Equal(1f, p.Z);
                // A new enemy may already have drifted for one frame of 0.02 s; the 0.021 leaves a
                // little room for rounding.
                Assert.InRange(p.Y, spawner.Transform.Position.Y - e.speed * 0.021f, spawner.Transform.Position.Y);
                var k = p.X / 0.2f;
                // The grid runs from -2 to 2 in steps of 0.2. An x of -1.4, for example, is step
                // -7.
                Assert.True(Math.Abs(k - MathF.Round(k)) < 1e-3 && k >= -10 && k <= 10, $"x {p.X} is off the grid");
                Assert.Equal(Quaternion.Identity, e.Transform.Rotation);
                Assert.Equal("Enemy", e.GameObject.Tag);
            }
        }
        Assert.Equal(6, times.Count);
        for (var i = 1; i < times.Count; i++) Assert.Equal(spawner.spawnSpeed, times[i] - times[i - 1], 1);
    }

    [Fact]
    public void An_explosion_steps_through_its_sheet_and_goes_at_the_step_that_reaches_the_last_index()
    {
        var s = new ShooterFixture();
        var boom = s.Game.Scene.Instantiate(s.Player.explosion!, Vector3.Zero, Quaternion.Identity).GetComponent<Game9_Explosion>()!;
        // Three sheet frames a quarter apart replace the prefab's own values, so the expected
        // offsets are easy to work out.
        boom.maxIndex = 3;
        boom.offset = 0.25f;
        boom.speed = 0.05f;
        var offsets = new List<float>();
        var lastIndex = 0;
        for (var i = 0; i < 40 && !boom.IsDestroyed; i++)
        {
            s.Game.Step();
            // A sheet step lasts 0.05 s and a frame 0.02 s, so many frames change nothing and are
            // skipped. The first change of the index is recorded with offset 0: the offset shown
            // is the one from before the index moved on.
            if (boom.index == lastIndex) continue;
            lastIndex = boom.index;
            offsets.Add(boom.textureOffset.X);
            Assert.Equal(boom.textureOffset.X, boom.sheet!.UvRect.X);
        }
        Assert.True(boom.IsDestroyed);
        // Frames 0, 1, 2 of the sheet; the fourth step is the one that takes the object away.
        Assert.Equal(new[] { 0f, 0.25f, 0.5f, 0.75f }, offsets);
    }

    [Fact]
    public void The_clouds_scroll_by_game_time_and_their_two_halves_always_cover_the_screen()
    {
        var s = new ShooterFixture();
        foreach (var name in new[] { "CloudsFar", "CloudsNear" })
        {
            var cloud = s.Game.Get<Game9_Cloud>(name);
            s.Game.Step(37);
            var t = s.Game.Runtime.Time.GameTime;
            // The offset comes from the total game time, not from added-up steps, so both layers
            // can be checked exactly at whatever time they have reached.
            Assert.Equal(new Vector2(t * cloud.scrollSpeed, 0f), cloud.mainTextureOffset);
            // The two pieces together are always as long as the whole strip, however the scroll
            // divides it between them.
            Assert.Equal(cloud.size.X, cloud.first!.Size.X + cloud.second!.Size.X, 4);
            // Turned a quarter, the strip runs up the screen: the second half starts where the first ends.
            Assert.Equal(cloud.first.Transform.Position.Y + cloud.first.Size.X, cloud.second.Transform.Position.Y, 3);
            // The strip begins half its length below the centre, so it is centred on the screen.
            Assert.Equal(-cloud.size.X / 2f, cloud.first.Transform.Position.Y, 3);
        }
    }

    [Theory]
    [InlineData("top", false)]
    [InlineData("escape", false)]
    [InlineData("end", true)]
    public void Leaving_goes_to_the_main_room_and_leaves_the_time_scale_alone(string how, bool dead)
    {
        var s = new ShooterFixture();
        s.Player.dead = dead;
        // The card shows from the frame after the run ends.
        s.Game.Step();
        // A value other than 1 would show up any reset of the time scale on the way out.
        s.Game.Runtime.Time.TimeScale = 0.5f;
        if (how == "escape")
        {
            s.Game.Runtime.Input.FeedKey(Key.Escape, true);
            s.Game.Step();
        }
        else s.Click(how == "top" ? MinigameOverlay.BackRect(s.Width, s.Height) : MinigameOverlay.EndBackRect(s.Width, s.Height));
        // The scene name is read a frame after the key or click, once the change of scene has
        // taken effect.
        s.Game.Step();
        Assert.Equal("Main", s.Game.Scene.Name);
        Assert.Equal(0.5f, s.Game.Runtime.Time.TimeScale);
    }

    [Fact]
    public void Play_again_reloads_a_fresh_run()
    {
        var s = new ShooterFixture();
        // All three values are moved away from those of a fresh run, so the final check fails if
        // any of them survives the reload.
        s.Player.hp = 0;
        s.Player.score = 40;
        s.Player.dead = true;
        s.Game.Step();
        s.Click(MinigameOverlay.PlayAgainRect(s.Width, s.Height));
        s.Game.Step();
        Assert.Equal("Game 9", s.Game.Scene.Name);
        Assert.Equal((3, 0, false), (s.Player.hp, s.Player.score, s.Player.dead));
    }

    [Fact]
    public void The_pet_gains_half_a_point_of_happiness_every_two_seconds_also_after_the_run_ends()
    {
        // Starting at 60, each 2 s adds 0.5. The dead player shows that the reward follows the
        // scene's time and not the run.
        var s = new ShooterFixture(st => st.SetFloat("happiness", 60f));
        s.Player.dead = true;
        s.Game.Step(100); // 2 s after the first frame, counting the frames already stepped
        Assert.Equal(60.5f, s.Game.Store.GetFloat("happiness", 0f));
        s.Game.Step(100);
        Assert.Equal(61f, s.Game.Store.GetFloat("happiness", 0f));
    }

    [Fact]
    public void With_touch_steering_the_ship_neither_moves_nor_fires_without_a_finger()
    {
        var s = new ShooterFixture();
        s.Player.touchSteering = true;
        var at = s.Player.Transform.Position;
        // The mouse pointer and its held button must count for nothing in this mode; only a touch
        // steers and fires.
        s.Pointer(0, 0, fire: true);
        s.Game.Step(30);
        Assert.Equal(at, s.Player.Transform.Position);
        Assert.Empty(s.Bullets);
        for (var i = 0; i < 30; i++)
        {
            // The touch is fed anew for each frame. Thirty frames are 0.6 s, well past the 0.2 s a
            // volley needs, and the finger at the centre puts the ship at (0, 1, -9), just as the
            // pointer does.
            s.Game.Runtime.Input.FeedTouch(new Touch(0, new Vector2(s.Width / 2f, s.Height / 2f), Vector2.Zero, TouchPhase.Stationary));
            s.Game.Step();
        }
        Assert.Equal(new Vector3(0, 1, -9), s.Player.Transform.Position);
        Assert.NotEmpty(s.Bullets);
    }

    [Fact]
    public void Held_fire_sends_its_later_volleys_in_the_bullets_whose_life_has_ended()
    {
        var s = new ShooterFixture();
        // Compared by reference, so a bullet object used again counts once and the set's size is
        // the number ever made.
        var seen = new HashSet<GameObject>(ReferenceEqualityComparer.Instance);
        var volleys = 0;
        for (var i = 0; i < 250; i++)
        {
            s.Pointer(s.Width / 2f, s.Height / 4f, fire: true);
            s.Game.Step();
            // The gathered time is exactly 0 only in the frame that fires, which makes it a count
            // of volleys.
            if (s.Player.tmpFireTime == 0f) volleys++;
            foreach (var b in s.Bullets) seen.Add(b.GameObject);
        }
        var muzzles = s.Player.bulletSpawnPos.Count;
        var shots = volleys * muzzles;
        // Five seconds of volleys, each bullet living 1.6 s: about nine volleys' worth are ever made.
        Assert.True(seen.Count <= muzzles * 10, $"{seen.Count} bullets made for {muzzles} muzzles");
        // 250 frames are 5 s, or 20 volleys at 0.24 s. With two muzzles that is 40 shots, so fewer
        // than 20 objects may have been made.
        Assert.True(shots > seen.Count * 2, $"{shots} shots from {seen.Count} bullets");
        // A reused bullet must carry the same name as a new one, without a further suffix from
        // being instantiated again.
        Assert.All(s.Bullets, b => Assert.Equal("Bullet(Clone)", b.Name));
    }
}
