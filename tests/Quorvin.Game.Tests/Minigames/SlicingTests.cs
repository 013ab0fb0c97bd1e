/*
 * Drives the fruit-slicing minigame frame by frame with simulated input, then reads back the
 * scene, the stored values and the overlay. Apart from the pure check of the throw force, the
 * tests build their own SlicingFixture, whose spawner is stopped unless spawning is requested.
 * They place objects without gravity, feed the pointer or touches, step, and only then assert,
 * because input and moved objects take effect in a later frame. Step counts stand for time: 50
 * steps of 0.02 s make one second, except where the allocation test steps the runtime itself at
 * 1/60 s.
 */
using Quorvin.Engine.Input;
using Quorvin.Engine.Physics3D;
using Quorvin.Game.Minigames.Common;
using Quorvin.Game.Minigames.Slicing;

namespace Quorvin.Game.Tests.Minigames;

/// <summary>
/// xUnit does not run tests of one collection in parallel, so these never overlap with each other
/// or with other classes that join the same collection.
/// </summary>
[Collection(GameStateCollection.Name)]
public sealed class SlicingTests
{
    [Fact]
    public void A_sliced_fruit_scores_pays_a_coin_splits_into_two_halves_of_its_picture_and_leaves_a_splat_that_fades_in_five_seconds()
    {
        // The wallet starts at 10 rather than empty, so the 11 expected below shows that the coin
        // is added to what was there.
        var s = new SlicingFixture(st => st.SetInt("Wallet", 10));
        var fruit = s.Fruit(1f, 2f);
        s.Game.Step();
        // Read before the cut, because the fruit is gone afterwards and both halves must carry
        // this very texture object.
        var picture = fruit.GetComponent<MeshRenderer>()!.Material.MainTexture;
        Assert.NotNull(picture);
        s.Finger(1f, 2f);
        s.Game.Step(2);

        Assert.True(fruit.IsDestroyed);
        Assert.Equal(1, s.Player.score);
        Assert.Equal(11, s.Coins);
        Assert.Equal("1", s.Overlay.Score);
        // Sorting by name puts the left half at index 0 and the right one at index 1, which the
        // check on flying apart relies on.
        var halves = s.Halves.OrderBy(h => h.GameObject.Name).ToArray();
        Assert.Equal(["LeftHalf(Clone)", "RightHalf(Clone)"], halves.Select(h => h.GameObject.Name));
        Assert.All(halves, h => Assert.Same(picture, h.GetComponent<MeshRenderer>()!.Material.MainTexture));
        Assert.All(halves, h => Assert.Null(h.GameObject.Tag));
        s.Game.Step(5);
        Assert.True(halves[0].Transform.Position.X < 1f && halves[1].Transform.Position.X > 1f, "the halves should fly apart");
        Assert.Contains(s.Game.Get<AudioSource>("AudioManager").OneShots, o => o.Clip.Name == "swish");

        var splat = Assert.Single(s.Splats);
        Assert.Equal(new Vector3(1f, 2f, 1f), splat.Transform.Position);
        var color = splat.color;
        // Alpha is forced to 1 on the copy, so this compares only red, green and blue: the splat
        // must be tinted, whatever its opacity.
        Assert.NotEqual(Color.White, color with { A = 1f });
        s.Game.Step(125 - 7); // 2.5 s after the slice
        // Compared to one decimal place, since the step count only lands near the halfway point of
        // the fade.
        Assert.Equal(0.5f, splat.GetComponent<MeshRenderer>()!.Material.Color.A, 1);
        // Alpha is zeroed on both sides to show that fading leaves the tint unchanged.
        Assert.Equal(color with { A = 0f }, splat.GetComponent<MeshRenderer>()!.Material.Color with { A = 0f });
        // Brings the count to 245 steps, or 4.9 s, when the splat must still exist; the ten steps
        // after it reach 5.1 s, when it must be gone.
        s.Game.Step(120);
        Assert.False(splat.IsDestroyed);
        s.Game.Step(10);
        Assert.True(splat.IsDestroyed);
    }

    [Fact]
    public void The_blade_follows_and_cuts_only_while_one_finger_is_down()
    {
        var s = new SlicingFixture();
        Assert.False(s.Blade.Enabled);

        // Pointer moved with no button held: the blade neither follows nor cuts.
        s.Finger(2f, 3f, down: false);
        s.Game.Step();
        Assert.False(s.Blade.Enabled);
        Assert.Equal(Vector3.Zero, s.Player.Transform.Position);

        s.Finger(2f, 3f);
        s.Game.Step();
        Assert.True(s.Blade.Enabled);
        // The position goes from world to pixels and back, so X and Y are compared to three
        // decimals, while Z is expected to be exactly 0.
        Assert.Equal(2f, s.Player.Transform.Position.X, 3);
        Assert.Equal(3f, s.Player.Transform.Position.Y, 3);
        Assert.Equal(0f, s.Player.Transform.Position.Z);

        // A touch screen: one finger moves it, two stop it where it is.
        s.Touches(s.ScreenOf(-1f, -2f));
        // The mouse button fed earlier has not been lifted, so the blade moving to -1 also shows
        // that a touch wins over a held pointer.
        s.Game.Step();
        Assert.True(s.Blade.Enabled);
        Assert.Equal(-1f, s.Player.Transform.Position.X, 3);
        s.Touches(s.ScreenOf(3f, 3f), s.ScreenOf(-3f, 3f));
        s.Game.Step();
        Assert.False(s.Blade.Enabled);
        Assert.Equal(-1f, s.Player.Transform.Position.X, 3);

        // Two fingers on a fruit do not slice it.
        var fruit = s.Fruit(-1f, -2f);
        // The blade already rests where the fruit was placed and the first touch is on it too, so
        // only the second finger keeps the fruit whole.
        for (var i = 0; i < 3; i++)
        {
            s.Touches(s.ScreenOf(-1f, -2f), s.ScreenOf(3f, 3f));
            s.Game.Step();
        }
        Assert.False(fruit.IsDestroyed);
        Assert.Equal(0, s.Player.score);
    }

    [Fact]
    public void A_fruit_costs_a_life_only_once_it_has_risen_to_10_pixels_below_the_screen_and_falls_20_below_it()
    {
        var s = new SlicingFixture();
        // Half a pixel on either side of the -10 limit: -10.5 must leave a fruit unarmed, -9.5
        // must arm it. The fixture turns gravity off, so a step does not carry the objects across.
        var unarmed = s.Fruit(-3f, s.WorldY(-10.5f));
        var fruit = s.Fruit(0f, s.WorldY(-9.5f));
        var bomb = s.Bomb(3f, s.WorldY(-9.5f));
        s.Game.Step();
        Assert.False(unarmed.GetComponent<Game10_Fruit>()!.canBeDead);
        Assert.True(fruit.GetComponent<Game10_Fruit>()!.canBeDead);
        Assert.True(bomb.GetComponent<Game10_Bomb>()!.canBeDead);

        // Still on screen between -10 and -20 pixels.
        foreach (var o in new[] { unarmed, fruit, bomb }) o.Transform.Position = o.Transform.Position with { Y = s.WorldY(-19.5f) };
        s.Game.Step();
        Assert.False(fruit.IsDestroyed || bomb.IsDestroyed);
        Assert.Equal(3, s.Player.lives);

        // Just past the -20 limit. Of the three objects, the armed fruit costs a life, the bomb
        // disappears for free, and the unarmed fruit is ignored, so lives go from 3 to 2.
        foreach (var o in new[] { unarmed, fruit, bomb }) o.Transform.Position = o.Transform.Position with { Y = s.WorldY(-20.5f) };
        s.Game.Step();
        Assert.True(fruit.IsDestroyed && bomb.IsDestroyed);
        Assert.False(unarmed.IsDestroyed);
        Assert.Equal(2, s.Player.lives);
        Assert.Contains(s.Game.Get<AudioSource>("AudioManager").OneShots, o => o.Clip.Name == "miss");
        s.Game.Step(20);
        Assert.False(unarmed.IsDestroyed);
        Assert.Equal(2, s.Player.lives);

        // Halves fall away below the screen without any cost.
        var half = s.Place(s.Spawner.apple!, 0, 0);
        // Hit is called directly, without the blade, to split the whole fruit. The unarmed fruit
        // still lying below the screen is tagged "Fruit", so it does not count among the halves
        // checked next.
        half.GetComponent<Game10_Fruit>()!.Hit();
        s.Game.Step(200);
        Assert.Empty(s.Halves);
        Assert.Equal(2, s.Player.lives);
    }

    /// <summary>
    /// With one life, one fruit lost leaves 0 and three lost in the same frame leave -2. The field
    /// may go negative, but the label must read "0" in both cases.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 3)]
    public void The_last_lives_falling_out_end_the_run_on_the_next_frame_and_the_label_never_shows_less_than_0(int lives, int falling)
    {
        var s = new SlicingFixture();
        s.Player.lives = lives;
        var fruits = Enumerable.Range(0, falling).Select(i => s.Fruit(i - 1f, s.WorldY(-5f))).ToArray();
        // At -5 pixels the fruits are above the -10 limit, so this step arms them; without it,
        // dropping them to -30 would cost nothing.
        s.Game.Step();
        foreach (var f in fruits) f.Transform.Position = f.Transform.Position with { Y = s.WorldY(-30f) };
        s.Game.Step();
        Assert.Equal(lives - falling, s.Player.lives);
        // Losing the last life and ending the run are separate frames: lives are already used up
        // here, but dead and the end buttons only come with the next step.
        Assert.False(s.Player.dead);
        Assert.False(s.Overlay.Shows("PlayAgainButton"));
        s.Game.Step();
        Assert.True(s.Player.dead);
        Assert.Equal("0", s.Overlay.Lives);
        s.Overlay.Settled().AssertCovers("PlayAgainButton", MinigameOverlay.PlayAgainRect(s.Width, s.Height));
        s.Overlay.AssertCovers("EndBackButton", MinigameOverlay.EndBackRect(s.Width, s.Height));
    }

    [Fact]
    public void Touching_a_bomb_ends_the_run_and_the_blade_no_longer_follows_or_cuts()
    {
        var s = new SlicingFixture();
        Assert.Equal("3", s.Overlay.Lives);
        var bomb = s.Bomb(0f, 0f);
        s.Finger(0f, 0f);
        // A bomb takes all three lives at once, unlike a missed fruit, which takes one.
        s.Game.Step(2);
        Assert.True(bomb.IsDestroyed);
        Assert.Equal(0, s.Player.lives);
        Assert.Contains(s.Game.Get<AudioSource>("AudioManager").OneShots, o => o.Clip.Name == "bomb");

        // From the frame that finds no lives the blade is dead: the finger still held there no longer cuts, not even
        // a fruit that comes under it straight away, and moving the finger no longer moves the blade.
        var fruit = s.Fruit(0f, 0f);
        s.Game.Step();
        Assert.True(s.Player.dead);
        Assert.False(s.Blade.Enabled);
        s.Game.Step(3);
        s.Finger(2f, 2f);
        s.Game.Step(3);
        Assert.False(fruit.IsDestroyed);
        Assert.Equal(0, s.Player.score);
        // The finger was last followed at the world origin, so staying at exactly zero shows that
        // the move to (2, 2) was ignored.
        Assert.Equal(Vector3.Zero, s.Player.Transform.Position);
        Assert.False(s.Blade.Enabled);
    }

    /// <summary>
    /// The sideways force depends on the side and not on the distance: 0.3 gives -200, -2 gives
    /// +200, and the exact centre counts as the left side, giving +200.
    /// </summary>
    [Theory]
    [InlineData(0.3f, -200f)]
    [InlineData(0f, 200f)]
    [InlineData(-2f, 200f)]
    public void A_throw_is_pushed_up_with_750_and_sideways_toward_the_centre_with_200(float x, float sideways)
    {
        Assert.Equal(new Vector3(sideways, 750f, 0f), Game10_SpawnFruit.Push(x, 750f, 200f));
    }

    [Fact]
    public void The_spawner_throws_every_spawn_time_three_in_ten_of_them_bombs_from_its_range_slightly_turned_and_rising()
    {
        var s = new SlicingFixture(spawning: true);
        var spawn = s.Spawner;
        Assert.Equal(750f, spawn.upForce);
        Assert.Equal(200f, spawn.leftRightForce);
        Assert.Empty(s.Tagged("Fruit").Concat(s.Tagged("Enemy")));
        // The cast drops a fraction of a frame, so one step is added to get past the spawn time,
        // yet few enough that a second throw has not come.
        s.Game.Step((int)(spawn.spawnTime / 0.02f) + 1);
        var first = Assert.Single(s.Tagged("Fruit").Concat(s.Tagged("Enemy")));
        s.Game.Step(10);
        Assert.True(first.GetComponent<Rigidbody>()!.Velocity.Y > 10f, "a throw should fly up");
        // Two booleans are compared: a throw right of the centre must be moving left, and one on
        // the left must not be.
        Assert.Equal(first.Transform.Position.X > 0f, first.GetComponent<Rigidbody>()!.Velocity.X < 0f);

        spawn.StopAllCoroutines();
        // No frame is stepped after these throws, so positions and turns are still those given at
        // launch and the height can be compared exactly.
        var thrown = Enumerable.Range(0, 400).Select(_ => spawn.Throw()!).ToArray();
        var bombs = thrown.Count(o => o.Tag == "Enemy");
        // Three in ten of 400 is 120; the margin of 30 either way leaves room for chance.
        Assert.InRange(bombs, 90, 150);
        Assert.All(thrown, o =>
        {
            var p = o.Transform.Position;
            Assert.InRange(p.X, spawn.minX, spawn.maxX + 1f);
            Assert.Equal(spawn.Transform.Position.Y, p.Y);
            // Angles read back as 0 to 360, so a turn of -30 appears as 330. The two ranges
            // together accept up to 50 degrees either way, with 0.01 for rounding.
            var turn = o.Transform.LocalEulerAngles.Z;
            Assert.True(turn is < 50.01f or > 309.99f, $"turned {turn} degrees");
        });
    }

    [Fact]
    public void No_fruit_shows_eggplant_cupcake_cookie_chocolate_or_pizza_and_every_other_food_turns_up()
    {
        var s = new SlicingFixture();
        // Leaving five out of 34 gives 29 foods, so 300 fruits average about ten of each, enough
        // for all of them to be expected at least once.
        var fruits = Enumerable.Range(0, 300).Select(i => s.Fruit(0, 0)).ToArray();
        s.Game.Step();
        var pictures = fruits.Select(f => f.GetComponent<Game10_Fruit>()!.foodType).ToHashSet();
        Assert.Equal(Enumerable.Range(1, 34).Except([17, 24, 27, 28, 30]).Order(), pictures.Order());
        var res = s.Game.Runtime.Resources;
        Assert.All(fruits, f => Assert.Same(res.Load<Sprite>("Textures/Foods/" + f.GetComponent<Game10_Fruit>()!.foodType)!.Texture,
            f.GetComponent<MeshRenderer>()!.Material.MainTexture));
        // Spinning one way or the other, at 50 degrees a second.
        Assert.Equal([-50f, 50f], fruits.Select(f => f.GetComponent<Game10_Fruit>()!.rotDir).Distinct().Order());
    }

    [Theory]
    [InlineData("top", false)]
    [InlineData("end", true)]
    [InlineData("again", true)]
    [InlineData("escape", false)]
    public void Leaving_goes_to_the_main_room_or_plays_again_and_the_time_scale_is_left_alone(string how, bool afterRun)
    {
        var s = new SlicingFixture();
        if (afterRun)
        {
            // Setting lives to 0 and stepping once ends the run, which is what brings up the two
            // end buttons clicked below.
            s.Player.lives = 0;
            s.Game.Step();
        }
        // An unusual value set before leaving, so that a reset to 1 during the scene change would
        // be noticed.
        s.Game.Runtime.Time.TimeScale = 0.5f;
        switch (how)
        {
            case "top": s.Click(MinigameOverlay.BackRect(s.Width, s.Height)); break;
            case "end": s.Click(MinigameOverlay.EndBackRect(s.Width, s.Height)); break;
            case "again": s.Click(MinigameOverlay.PlayAgainRect(s.Width, s.Height)); break;
            default:
                s.Game.Runtime.Input.FeedKey(Key.Escape, true);
                s.Game.Step();
                break;
        }
        s.Game.Step();
        Assert.Equal(how == "again" ? "Game 10" : "Main", s.Game.Scene.Name);
        Assert.Equal(0.5f, s.Game.Runtime.Time.TimeScale);
        // The scene name is "Game 10" before and after, so it cannot prove a restart; the player
        // was dead before the click, and a living one shows that the run is new.
        if (how == "again") Assert.False(s.Game.Get<Game10_Player>("Player").dead);
    }

    [Fact]
    public void The_run_starts_in_portrait_keeps_the_screen_awake_and_cheers_the_pet_every_two_seconds_also_after_it_ends()
    {
        var s = new SlicingFixture(st => st.SetFloat("happiness", 60f));
        Assert.Equal(Engine.Screen.Orientation.Portrait, s.Game.Runtime.Screen.Orientation);
        Assert.Equal(Engine.Screen.ScreenState.SleepTimeoutNever, s.Game.Runtime.Screen.SleepTimeout);
        // The run is over before the first cheer, so both gains of 0.5, from 60 to 60.5 and then
        // to 61, come from a finished game.
        s.Player.lives = 0;
        s.Game.Step(100); // just past 2 s from the start, counting the frames already stepped
        Assert.True(s.Player.dead);
        Assert.Equal(60.5f, s.Game.Store.GetFloat("happiness", 0f));
        s.Game.Step(100);
        Assert.Equal(61f, s.Game.Store.GetFloat("happiness", 0f));
    }

    [Fact]
    public void The_blade_streak_follows_a_swipe_and_fades_once_the_finger_lifts()
    {
        var s = new SlicingFixture();
        var trail = s.Game.Get<BladeTrail>("BladeTrail");
        // Nine frames carry the finger from -3 to 1.8 in steps of 0.6; at least six of those
        // points must still be in the trail.
        for (var i = 0; i <= 8; i++)
        {
            s.Finger(-3f + i * 0.6f, -1f);
            s.Game.Step();
        }
        Assert.True(trail.Count >= 6, $"{trail.Count} points");
        Assert.Contains(trail.segments, r => r.Enabled);
        s.Finger(2f, -1f, down: false);
        // Ten steps are 0.2 s, within which the streak must have lost its points and switched off
        // its segments.
        s.Game.Step(10);
        Assert.Equal(0, trail.Count);
        Assert.DoesNotContain(trail.segments, r => r.Enabled);
    }

    [Fact]
    public void A_swipe_with_fruit_in_flight_allocates_next_to_nothing_a_frame()
    {
        var s = new SlicingFixture();
        for (var i = 0; i < 4; i++) s.Fruit(-3f + 2f * i, 6f);
        // Lets the scene run before measuring, so that start-up allocations are not charged to the
        // swipe.
        s.Game.Step(30);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++)
        {
            // Sweeps from -4 to 3.8 and starts over after 40 frames, three times in all. It stays
            // at height -6, far below the fruits at 6, so no cut adds its own allocations.
            s.Finger(-4f + (i % 40) * 0.2f, -6f);
            s.Game.Runtime.Step(1 / 60f);
        }
        // An average over 120 frames: a single larger allocation passes as long as the total stays
        // under 7680 bytes.
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 120;
        Assert.True(perFrame < 64, $"{perFrame} bytes a frame");
    }

    [Fact]
    public void Later_throws_come_in_the_fruit_halves_and_splats_of_earlier_ones()
    {
        var s = new SlicingFixture(spawning: true);
        // With no bomb to throw, the blade can chase fruit for the whole run without ending it.
        s.Spawner.bomb = null;
        // Compares by identity, so an object that is used again in a later throw is counted once.
        var seen = new HashSet<GameObject>(ReferenceEqualityComparer.Instance);
        for (var i = 0; i < 1000; i++)
        {
            // The blade goes to the first fruit on the screen.
            var fruit = s.Tagged("Fruit").FirstOrDefault(f => f.GetComponent<Game10_Fruit>()!.screen.Y > 30f);
            // Lifting the finger while no fruit is high enough keeps the blade from cutting at its
            // last position.
            if (fruit == null) s.Game.Runtime.Input.FeedButton(0, false);
            else s.Finger(fruit.Transform.Position.X, fruit.Transform.Position.Y);
            s.Game.Step();
            foreach (var o in s.Game.Scene.Objects) seen.Add(o);
        }
        var cut = s.Player.score;
        var made = seen.Count(o => o.Name is "Fruit(Clone)" or "LeftHalf(Clone)" or "RightHalf(Clone)" or "Splat(Clone)");
        // Twenty seconds of throws, each cut leaving two halves and a splat that fade within five seconds.
        Assert.True(cut > 12, $"{cut} cut");
        // Without reuse a cut takes four objects: the fruit, two halves and a splat. The limit is
        // half of that, so 20 cuts must get by with fewer than 40 objects instead of 80.
        Assert.True(made < cut * 4 / 2, $"{made} objects made for {cut} cuts");
        Assert.False(s.Player.dead);
    }
}
