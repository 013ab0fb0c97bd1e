
/*
 * Tests the art of the flying game: pipes, robot, pickups, scenery and HUD. The Expected table
 * lists paths with size and pivot, and drives the registration and baking tests. The remaining
 * tests sample pixels for what play depends on, such as pipes that can be cut at any height, coins
 * told apart by colour, strips that scroll without a seam and overlays that let the course show
 * through.
 */
namespace Quorvin.Content.Tests.Minigames.Pipes;

public class PipesArtTests
{
    private const string G = "Minigames/BoppleGame/Gameplay/";
    private const string U = "Minigames/BoppleGame/UI/";

    private static readonly string[] Items =
    [
        "gold", "silver", "bronze", "life", "clock", "jetpack", "giant", "magnet", "shield", "skull", "winged_boots",
        "invincible", "chicken", "burger", "eagle_eye", "golden_gem", "times_two", "times_three",
    ];

    /// <summary>
    /// Pivots count from the bottom left, so (0.5, 1) hangs a pipe from the middle of its top edge
    /// and (1, 0.5) holds the flame by its right end. Needle turns about a point a tenth of the way
    /// along.
    /// </summary>
    private static readonly (string Path, int Width, int Height, float PivotX, float PivotY)[] Expected =
    [
        (G + "robot/pipe1", 200, 1100, 0.5f, 1f), (G + "robot/pipe2", 200, 1100, 0.5f, 1f), (G + "robot/pipe3", 200, 1100, 0.5f, 1f),
        (G + "robot/fly1", 220, 220, 0.5f, 0.5f), (G + "robot/fly2", 220, 220, 0.5f, 0.5f), (G + "robot/hurt", 220, 220, 0.5f, 0.5f),
        (G + "robot/flame", 140, 90, 1f, 0.5f), (G + "bubble", 300, 300, 0.5f, 0.5f),
        (G + "Background", 1920, 1080, 0.5f, 0.5f), (G + "Clouds", 1920, 360, 0.5f, 0.5f), (G + "Ground", 1920, 150, 0.5f, 0.5f),
        (G + "SpeedLines", 1920, 1080, 0.5f, 0.5f),
        (U + "LivesBadge", 300, 120, 0.5f, 0.5f), (U + "WalletBadge", 360, 120, 0.5f, 0.5f), (U + "Gauge", 300, 300, 0.5f, 0.5f),
        (U + "Needle", 130, 24, 0.1f, 0.5f), (U + "TimerBar", 420, 60, 0.5f, 0.5f), (U + "TimerFrame", 460, 100, 0.5f, 0.5f),
        (U + "Panel", 1000, 680, 0.5f, 0.5f), (U + "PauseButton", 150, 150, 0.5f, 0.5f),
        (U + "SoundOnButton", 150, 150, 0.5f, 0.5f), (U + "SoundOffButton", 150, 150, 0.5f, 0.5f), (U + "TapHand", 200, 200, 0.5f, 0.5f),
        .. Items.Select(i => (G + "Items/" + i, 120, 120, 0.5f, 0.5f)),
        .. new[] { "gold", "silver", "bronze" }.SelectMany(c => Enumerable.Range(0, PipesArt.SpinFrames)
            .Select(k => (G + "Items/" + c + "/spin" + k, 120, 120, 0.5f, 0.5f))),
    ];

    [Fact]
    public void Every_sprite_is_registered_by_the_game_lazily_at_its_size_pivot_and_scale()
    {
        // Checks the set of paths first; the loop below then looks only at properties of paths
        // known to be expected.
        ArtChecks.RegistersExactly(PipesArt.Register, Expected.Select(e => e.Path));
        var fresh = ArtChecks.Registered();
        foreach (var (path, w, h, px, py) in Expected)
        {
            var sprite = fresh.Load<Sprite>(path) ?? throw new Xunit.Sdk.XunitException($"No sprite at {path}");
            Assert.True((sprite.Texture.Width, sprite.Texture.Height) == (w, h), $"{path} is {sprite.Texture.Width}x{sprite.Texture.Height}");
            // Equality is exact here, which works because the art and the table are expected to
            // use the same float constants.
            Assert.True(sprite.Pivot == new Vector2(px, py), $"{path} pivots at {sprite.Pivot}");
            // The course is laid out in reference pixels; the HUD uses the game's usual 100 pixels per unit.
            var ppu = path.StartsWith(G, StringComparison.Ordinal) ? 1f : 100f;
            Assert.True(sprite.PixelsPerUnit == ppu, $"{path} is drawn at {sprite.PixelsPerUnit} pixels per unit");
            Assert.False(sprite.Texture.IsBaked, $"{path} was drawn before its pixels were asked for");
        }
    }

    [Fact]
    public void Every_sprite_bakes_to_valid_premultiplied_pixels_that_are_not_empty()
    {
        foreach (var (path, _, _, _, _) in Expected)
        {
            ArtChecks.ValidAndNotEmpty(ArtChecks.Texture(path), path);
        }
    }

    [Fact]
    public void Columns_have_their_cap_at_the_top_run_on_past_the_bottom_and_mirror_left_to_right()
    {
        foreach (var n in new[] { 1, 2, 3 })
        {
            var t = ArtChecks.Texture($"{G}robot/pipe{n}");
            // Columns 2 and 197 mirror each other in a picture 200 wide, so both top corners are
            // tested at the same distance from their edge.
            Assert.True(ArtChecks.Alpha(t, 2, 2) < 100 && ArtChecks.Alpha(t, 197, 2) < 100, $"pipe{n} fills its top corners ({ArtChecks.Alpha(t, 2, 2)}): the cap should be rounded or pointed");
            // The shaft reaches the bottom edge unbroken, so the game can cut it anywhere in its plain lower stretch.
            for (var x = 50; x <= 150; x += 10)
                Assert.True(ArtChecks.Alpha(t, x, t.Height - 1) == 255, $"pipe{n} stops short of the bottom at x={x}");
            int both = 0, either = 0;
            for (var y = 0; y < t.Height; y += 2)
                for (var x = 0; x < 100; x++)
                {
                    // Column x is paired with 199 - x, and alpha above 128 counts as filled.
                    // Looping x to 99 visits each pair once.
                    bool left = ArtChecks.Alpha(t, x, y) > 128, right = ArtChecks.Alpha(t, t.Width - 1 - x, y) > 128;
                    if (left && right) both++;
                    if (left || right) either++;
                }
            // The mirrored halves must share over 85% of their combined area, so small one-sided
            // details are allowed. Reading every second row halves the work without changing the
            // ratio much.
            Assert.True(both > either * 0.85, $"pipe{n} is lopsided ({both} of {either} pixels mirror)");
        }
    }

    [Fact]
    public void The_three_coins_differ_clearly_in_colour()
    {
        // Reduces a coin to the mean colour of its nearly solid pixels, so that its soft edge and
        // clear surroundings do not pull the colours together.
        var coins = new[] { "gold", "silver", "bronze" }.Select(name =>
        {
            var px = ArtChecks.Texture(G + "Items/" + name).GetPixels();
            double r = 0, g = 0, b = 0;
            var n = 0;
            for (var i = 0; i < px.Length; i += 4)
            {
                if (px[i + 3] < 250) continue;
                r += px[i]; g += px[i + 1]; b += px[i + 2]; n++;
            }
            // A coin with no solid pixels gives 0.0 / 0, which is NaN; the distance is then NaN
            // too and the comparison below fails the test.
            return (Name: name, R: r / n, G: g / n, B: b / n);
        }).ToList();
        for (var i = 0; i < coins.Count; i++)
            for (var j = i + 1; j < coins.Count; j++)
            {
                var (a, b) = (coins[i], coins[j]);
                var d = Math.Sqrt((a.R - b.R) * (a.R - b.R) + (a.G - b.G) * (a.G - b.G) + (a.B - b.B) * (a.B - b.B));
                Assert.True(d > 40, $"{a.Name} and {b.Name} are too alike ({d:F0})");
            }
    }

    [Fact]
    public void Scrolling_strips_tile_seamlessly_and_the_overlays_stay_see_through()
    {
        foreach (var path in new[] { G + "Ground", G + "Clouds" })
        {
            var t = ArtChecks.Texture(path);
            var px = t.GetPixels();
            double seam = 0;
            for (var y = 0; y < t.Height; y++)
                for (var k = 0; k < 4; k++)
                    seam += Math.Abs(px[(y * t.Width) * 4 + k] - px[(y * t.Width + t.Width - 1) * 4 + k]);
            seam /= t.Height * 4;
            Assert.True(seam < 1.5, $"{path}: its left and right edges differ by {seam:F2} on average");
        }

        var lines = ArtChecks.Texture(G + "SpeedLines").GetPixels();
        var most = 0;
        for (var i = 3; i < lines.Length; i += 4) most = Math.Max(most, lines[i]);
        // The strongest alpha must be at least 1, so something is drawn, and at most 128, so no
        // line hides more than about half of what is behind it.
        Assert.InRange(most, 1, 128);

        var bubble = ArtChecks.Texture(G + "bubble");
        Assert.True(ArtChecks.Alpha(bubble, 150, 150) < 50, "the bubble's inside should be almost clear");
        // Column 150 is the middle of the 300-pixel picture, so row 12 lies on the upper rim and
        // row 150 at the centre.
        Assert.True(ArtChecks.Alpha(bubble, 150, 12) > 180, "the bubble's rim should be visible");

        var sky = ArtChecks.Texture(G + "Background").GetPixels();
        // Assert.Fail is reached only for a bad pixel, which avoids building a message for each of
        // about two million pixels.
        for (var i = 3; i < sky.Length; i += 4)
            if (sky[i] != 255) Assert.Fail($"the background has a see-through pixel at {i / 4}");
    }
}
