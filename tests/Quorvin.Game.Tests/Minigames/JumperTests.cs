/*
 * Plays the jumper scene through JumperFixture and checks bouncing, steering, scoring, platform
 * spawning, death and the overlay. Most tests call Hover to switch gravity off and hold the jumper
 * at a chosen point, then step a frame, so the outcome can be worked out by hand; the bouncing
 * tests leave gravity on. They read and set the player's public state directly, and take button
 * rectangles from MinigameOverlay. The numbers rest on a 540 by 960 screen that shows 10.8 by 19.2
 * units, which is 50 pixels a unit, and on fixture frames of 0.02 s.
 */
using Quorvin.Engine.Input;
using Quorvin.Game.Minigames.Common;
using Quorvin.Game.Minigames.Jumper;

namespace Quorvin.Game.Tests.Minigames;

[Collection(GameStateCollection.Name)]
public sealed class JumperTests
{
    [Fact]
    public void The_run_starts_in_portrait_awake_with_one_platform_at_the_marker_and_bounces_off_the_first_platform()
    {
        var j = new JumperFixture();
        var screen = j.Game.Runtime.Screen;
        Assert.Equal(Engine.Screen.Orientation.Portrait, screen.Orientation);
        Assert.Equal(Engine.Screen.ScreenState.SleepTimeoutNever, screen.SleepTimeout);
        Assert.Equal(("0", null), (j.Overlay.Score, j.Overlay.Lives));
        // On a fresh run the last platform is the one made at the marker, not the one under the
        // jumper.
        var first = j.Player.lastPlatform!;
        Assert.Equal(j.Game.Find("SpawnPosition").Transform.Position, first.Transform.Position);
        Assert.Equal("Platform", first.Tag);

        // It falls onto the platform under it and springs up with the jump sound.
        var source = j.Game.Get<AudioSource>("Player");
        // The speed equals jumpSpeed only in the frame of the bounce, before gravity lowers it
        // again, so the loop looks after each frame and stops there.
        var bounced = false;
        for (var i = 0; i < 60 && !bounced; i++)
        {
            j.Game.Step();
            bounced = j.Player.dir.Y == j.Player.jumpSpeed;
        }
        Assert.True(bounced, "the jumper never bounced");
        Assert.Equal("jump", source.Clip!.Name);
        Assert.True(source.IsPlaying);
        j.Game.Step(20);
        Assert.True(j.Player.Transform.Position.Y > Scenes.Jumper.JumperScene.StartHeight + 1f, "the bounce should carry it up");
        Assert.False(j.Player.dead);
    }

    [Fact]
    public void Only_a_platform_bounces_the_jumper()
    {
        var j = new JumperFixture();
        // The lowest platform is the one the jumper would land on. Only its tag changes, so its
        // collider is still there to be hit.
        var bottom = j.Platforms.OrderBy(p => p.Transform.Position.Y).First();
        bottom.Tag = "Untagged";
        j.Game.Step(60);
        Assert.True(j.Player.dir.Y < -5f, $"the jumper should fall through an untagged box, its speed is {j.Player.dir.Y}");
    }

    [Fact]
    public void A_new_best_height_scores_the_truncated_distance_from_the_origin_and_pays_its_change()
    {
        var j = new JumperFixture(s => s.SetInt("Wallet", 10));
        // Where the jumper is held, then the score, balance and camera height that follow. The camera follows new
        // bests only: 1.2 is below the best of 1.5 and changes nothing.
        (float X, float Y, int Score, int Coins, float CameraY)[] steps =
            [(2f, 0.5f, 2, 12, 0.5f), (0f, 1f, 1, 11, 1f), (0f, 1.5f, 1, 11, 1.5f), (0f, 1.2f, 1, 11, 1.5f)];
        // The first point is 2.06 from the origin, so the score is 2 and the wallet goes from 10
        // to 12. The second is higher but only 1 away, so the score drops to 1 and the wallet
        // loses 1. At 1.5 the distance still truncates to 1, and nothing is paid.
        foreach (var (x, y, score, coins, cameraY) in steps)
        {
            j.Hover(x, y).Game.Step();
            Assert.Equal(score, j.Player.score);
            Assert.Equal(coins, j.Coins);
            Assert.Equal(new Vector3(0, cameraY, -10), j.Camera.Position);
        }
        j.Game.Step();
        Assert.Equal("1", j.Overlay.Score);
        // The card counts the coins of this run, from the balance it started with.
        j.Hover(0, -12f).Game.Step(2);
        Assert.Equal(("Score: 1", "+1"), (j.Overlay.CardScore, j.Overlay.CoinsWon));
    }

    /// <summary>
    /// The points 30 and 510 each lie 30 pixels from an edge, inside the margin of 35, so only the
    /// key leading away from that edge works. With both keys down, left wins.
    /// </summary>
    [Theory]
    [InlineData(30f, new[] { Key.A }, 0f)]
    [InlineData(30f, new[] { Key.D }, 5f)]
    [InlineData(30f, new[] { Key.Right }, 5f)]
    [InlineData(510f, new[] { Key.D }, 0f)]
    [InlineData(510f, new[] { Key.Left }, -5f)]
    [InlineData(270f, new[] { Key.A, Key.D }, -5f)]
    [InlineData(270f, new Key[0], 0f)]
    public void Keys_steer_at_five_units_a_second_but_not_past_35_pixels_from_an_edge(float screenX, Key[] keys, float speed)
    {
        var j = new JumperFixture();
        // This frame runs without keys, so that the jumper's screen point matches its new place
        // before steering is tested against it.
        j.Hover(j.WorldX(screenX), -3f).Game.Step();
        Assert.Equal(screenX, j.Player.screen.X, 1);
        var x = j.Player.Transform.Position.X;
        j.Keys(true, keys);
        j.Game.Step();
        Assert.Equal(speed, j.Player.dir.X);
        Assert.Equal(x + speed * j.Game.Runtime.Time.SmoothDeltaTime, j.Player.Transform.Position.X, 4);
    }

    /// <summary>
    /// A tilt of 0.2 giving 2 shows a move speed of 10. The tilt of -0.05 is too small to steer,
    /// while 0.1 just passes the limit.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 270f, 2f)]
    [InlineData(0.1f, 270f, 1f)] // 0.1 as a float lies just above 0.1 in double precision
    [InlineData(-0.05f, 270f, 0f)]
    [InlineData(0.2f, 30f, 0f)]
    [InlineData(-0.2f, 30f, -2f)]
    [InlineData(-0.2f, 520f, 0f)]
    public void Tilt_steers_by_the_acceleration_times_the_move_speed_within_the_edges(float tilt, float screenX, float speed)
    {
        var j = new JumperFixture();
        j.Player.tiltSteering = true;
        j.Hover(j.WorldX(screenX), -3f).Game.Step();
        j.Game.Runtime.Input.FeedAcceleration(new Vector3(tilt, -1, 0));
        j.Game.Step();
        Assert.Equal(speed, j.Player.dir.X, 5);
    }

    [Fact]
    public void Falling_past_50_pixels_below_the_screen_ends_the_run_once_and_offers_a_new_one()
    {
        // With the camera at height 0 the limit is -10.6, and the two points lie 0.01 to either
        // side of it.
        var j = new JumperFixture();
        // 50 pixels of a 960-pixel screen are one unit: the bottom edge is 9.6 below the camera.
        j.Hover(0, -10.59f).Game.Step();
        Assert.False(j.Player.dead);
        Assert.False(j.Overlay.Shows("PlayAgainButton"));
        var source = j.Game.Get<AudioSource>("Player");
        // PlayId goes up by one with each start of the source, so it reveals a repeated sound even
        // when the clip is the same.
        var plays = source.PlayId;
        j.Hover(0, -10.61f).Game.Step();
        Assert.True(j.Player.dead);
        Assert.Equal("dead", source.Clip!.Name);
        Assert.Equal(plays + 1, source.PlayId);

        // Dead is final: no steering, no falling, no second death sound.
        j.Player.gravity = 16f;
        j.Keys(true, Key.D);
        j.Game.Step(10);
        Assert.Equal(new Vector3(0, -10.61f, 0), j.Player.Transform.Position);
        Assert.Equal(plays + 1, source.PlayId);

        var (w, h) = (j.Game.Runtime.Screen.Width, j.Game.Runtime.Screen.Height);
        j.Overlay.Settled().AssertCovers("PlayAgainButton", new RectF(w / 2 - 90, h / 2 - 60, 180, 50));
        j.Overlay.AssertCovers("EndBackButton", new RectF(w / 2 - 90, h / 2, 180, 50));
        Assert.Equal(("Score: 0", "+0"), (j.Overlay.CardScore, j.Overlay.CoinsWon));
        j.Click(MinigameOverlay.PlayAgainRect(w, h));
        j.Game.Step();
        Assert.Equal("Game 1", j.Game.Scene.Name);
        Assert.False(j.Player.dead);
        Assert.Equal(0, j.Player.score);
        // A fresh run has one platform this high, the one at the marker, so a platform left over
        // from the old run would show up here.
        Assert.Single(j.Platforms, p => p.Transform.Position.Y > 10f);
    }

    [Theory]
    [InlineData("top", 1f)]
    [InlineData("end", 0.5f)]
    [InlineData("escape", 1f)]
    public void Leaving_goes_to_the_main_room_and_only_the_top_back_button_and_escape_reset_the_time_scale(string how, float timeScale)
    {
        var j = new JumperFixture();
        var (w, h) = (j.Game.Runtime.Screen.Width, j.Game.Runtime.Screen.Height);
        // The card's back button is there only after a death, while the other two ways out are
        // tried during a live run.
        if (how == "end")
        {
            j.Hover(0, -12f).Game.Step();
            Assert.True(j.Player.dead);
        }
        // Set after the death and just before leaving, so a scale of 1 in the main room can come
        // only from the way out.
        j.Game.Runtime.Time.TimeScale = 0.5f;
        if (how == "escape")
        {
            j.Keys(true, Key.Escape);
            j.Game.Step();
        }
        else j.Click(how == "top" ? MinigameOverlay.BackRect(w, h) : MinigameOverlay.EndBackRect(w, h));
        j.Game.Step();
        Assert.Equal("Main", j.Game.Scene.Name);
        Assert.Equal(timeScale, j.Game.Runtime.Time.TimeScale);
    }

    [Fact]
    public void A_platform_comes_forward_to_depth_0_once_the_jumper_is_more_than_0_7_above_it()
    {
        var j = new JumperFixture();
        var platform = j.Player.lastPlatform!;
        var y = platform.Transform.Position.Y;
        Assert.Equal(1f, platform.Transform.Position.Z);
        // The platform starts at depth 1, and the two heights lie 0.01 below and above the limit
        // of 0.7.
        j.Hover(3.5f, y + 0.69f).Game.Step();
        Assert.Equal(1f, platform.Transform.Position.Z);
        j.Hover(3.5f, y + 0.71f).Game.Step();
        Assert.Equal(0f, platform.Transform.Position.Z);
    }

    [Fact]
    public void The_marker_far_above_the_last_platform_makes_exactly_one_platform_at_its_height_and_then_waits()
    {
        var j = new JumperFixture();
        j.Hover(0, -3f);
        j.Player.spawnDistance = 1f;
        var marker = j.Game.Find("SpawnPosition").Transform;
        var last = j.Player.lastPlatform!;
        marker.Position = marker.Position with { Y = last.Transform.Position.Y + 5f };
        var count = j.Platforms.Length;
        // The gap of 5 is five times spawnDistance, yet three frames make one platform, because
        // the new one becomes the last platform and closes the gap to 0.
        j.Game.Step(3);
        Assert.Equal(count + 1, j.Platforms.Length);
        var made = j.Player.lastPlatform!;
        Assert.NotSame(last, made);
        var p = made.Transform.Position;
        Assert.Equal(marker.Position.Y, p.Y);
        Assert.Equal(1f, p.Z);
        // The x must be a whole multiple of 0.2 from -2.6 to 2.4. The tolerance allows for float
        // rounding.
        var k = p.X / 0.2f;
        Assert.True(Math.Abs(k - MathF.Round(k)) < 1e-3 && k >= -13 && k <= 12, $"x {p.X} is off the grid");

        // A gap of 0.99 is under spawnDistance and makes nothing, while 1.01 is over it and makes
        // the next platform.
        marker.Position = marker.Position with { Y = p.Y + 0.99f };
        j.Game.Step();
        Assert.Equal(count + 1, j.Platforms.Length);
        marker.Position = marker.Position with { Y = p.Y + 1.01f };
        j.Game.Step();
        Assert.Equal(count + 2, j.Platforms.Length);
    }

    [Fact]
    public void The_pet_gains_half_a_point_of_happiness_every_two_seconds_also_after_the_run_ends()
    {
        var j = new JumperFixture(s => s.SetFloat("happiness", 60f));
        j.Hover(0, -12f).Game.Step();
        Assert.True(j.Player.dead);
        j.Game.Step(100); // 2 s from the start, counting the frames already stepped
        Assert.Equal(60.5f, j.Game.Store.GetFloat("happiness", 0f));
        // Another 2 s bring one more tick of 0.5, from 60.5 to 61.
        j.Game.Step(100);
        Assert.Equal(61f, j.Game.Store.GetFloat("happiness", 0f));
    }

    [Fact]
    public void The_sky_scrolls_sideways_by_game_time_and_its_two_halves_always_cover_the_screen()
    {
        var j = new JumperFixture();
        var sky = j.Game.Get<Game1_Background>("Background");
        for (var i = 0; i < 4; i++)
        {
            // Each round adds 0.74 s and so 0.37 to the offset, which takes the four rounds past a
            // whole number, where the texture wraps.
            j.Game.Step(37);
            var t = j.Game.Runtime.Time.GameTime;
            Assert.Equal(new Vector2(t * 0.5f, 0f), sky.mainTextureOffset);
            // The offset grows without limit but the drawn part uses its fraction: at 3 s the
            // offset is 1.5 and the first half starts at 0.5.
            var f = t * 0.5f - MathF.Floor(t * 0.5f);
            Assert.Equal(f, sky.first!.UvRect.X, 4);
            Assert.Equal(10.8f, sky.first.Size.X + sky.second!.Size.X, 4);
            // The second half begins exactly where the first ends, so no gap opens between them.
            Assert.Equal(sky.first.Transform.Position.X + sky.first.Size.X, sky.second.Transform.Position.X, 4);
        }
        Assert.Equal(j.Camera.Position.Y, sky.Transform.Position.Y);
    }

    [Fact]
    public void Bouncing_in_place_allocates_next_to_nothing_a_frame()
    {
        var j = new JumperFixture();
        // The warm-up lets one-time allocations happen before the counting starts.
        j.Game.Step(600);
        Assert.False(j.Player.dead, "left alone the jumper bounces on the bottom platform");
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Steps the runtime directly, which keeps the fixture's own stepping out of the
        // measurement. The limit of 64 bytes a frame allows just under 12,800 bytes over the 200
        // frames.
        for (var i = 0; i < 200; i++) j.Game.Runtime.Step(1 / 60f);
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 200;
        Assert.True(perFrame < 64, $"{perFrame} bytes a frame");
    }

    /// <summary>
    /// Widths scale by w / 540 and heights by h / 960, each on its own. For 607 by 1080 that is
    /// 1.1241 and 1.125, so the card's buttons start at 303.5 - 90 * 1.1241 = 202.33 and the top
    /// button at 607 - 120 * 1.1241 = 472.11.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 180, 420, 480, 420, 1f, 1f)]
    [InlineData(486, 864, 162, 378, 432, 378, 0.9f, 0.9f)] // a tall window's game area
    [InlineData(607, 1080, 202.33f, 472.5f, 540, 472.11f, 1.1241f, 1.125f)] // a wide full screen's portrait area
    [InlineData(1080, 1920, 360, 840, 960, 840, 2f, 2f)]
    public void The_overlay_keeps_its_size_to_the_game_area_and_its_buttons_cover_their_rectangles(int w, int h, float x,
        float againY, float backY, float topX, float sx, float sy)
    {
        var j = new JumperFixture();
        j.Game.Runtime.Screen.SetSize(w, h);
        // High up, so the camera has climbed and the overlay with it.
        j.Hover(0, 40f).Game.Step();
        Assert.Equal(40f, j.Camera.Position.Y);
        // With the camera at 40 the run ends below 29.4, so a drop to 28 is enough, and the
        // overlay is then checked far from the origin.
        j.Hover(0, 40f - 12f).Game.Step(2);
        Assert.True(j.Player.dead);
        AssertNear(new RectF(x, againY, 180 * sx, 50 * sy), MinigameOverlay.PlayAgainRect(w, h));
        AssertNear(new RectF(x, backY, 180 * sx, 50 * sy), MinigameOverlay.EndBackRect(w, h));
        AssertNear(new RectF(topX, 0, 120 * sx, 40 * sy), MinigameOverlay.BackRect(w, h));
        j.Overlay.Settled().AssertCovers("PlayAgainButton", MinigameOverlay.PlayAgainRect(w, h));
        j.Overlay.AssertCovers("EndBackButton", MinigameOverlay.EndBackRect(w, h));
        j.Overlay.AssertCovers("BackButton", MinigameOverlay.BackRect(w, h));
        // The score pill keeps its share of the game area's width too.
        Assert.Equal(320f / 1080f, j.Overlay.ScreenRect("ScorePill").Width / w, 3);
        // A press near the edge of the card's "Back", inside the drawn button, is the one that leaves.
        var back = MinigameOverlay.EndBackRect(w, h);
        // Click aims at the middle of its rectangle, so a width of 0 puts the press exactly at X,
        // four fifths of the way across the button.
        j.Click(back with { X = back.X + back.Width * 0.8f, Width = 0 });
        j.Game.Step();
        Assert.Equal("Main", j.Game.Scene.Name);
    }

    /// <summary>
    /// Compares to one decimal place, since the expected values in the rows are themselves rounded.
    /// </summary>
    private static void AssertNear(RectF expected, RectF actual)
    {
        Assert.Equal(expected.X, actual.X, 1);
        Assert.Equal(expected.Y, actual.Y, 1);
        Assert.Equal(expected.Width, actual.Width, 1);
        Assert.Equal(expected.Height, actual.Height, 1);
    }
}
