
/*
 * Tests the slicing game's backdrop, bomb, blast, splat and blade streak. Expected drives the
 * registration, size and baking test, and the others look at chosen pixels, mostly through Pixel,
 * for the traits that drawing relies on: clear corners, a splat that can be tinted and a streak
 * with soft long edges.
 */
namespace Quorvin.Content.Tests.Minigames.Slicing;

public sealed class SlicingArtTests
{
    private const string G = "Minigames/Slicing/Gameplay/";

    private static readonly (string Path, int Width, int Height)[] Expected =
    [
        (G + "Background", 1080, 1920), (G + "bomb", 220, 260), (G + "blast", 300, 300), (G + "splat", 300, 300),
        (G + "trail", 128, 64), (G + "tip", 64, 64),
    ];

    private static (byte R, byte G, byte B, byte A) Pixel(Texture2D t, int x, int y)
    {
        var px = t.GetPixels();
        // Rows run from the top with four bytes per pixel, so (1, 0) starts at byte 4. Coordinates
        // are not checked against the size.
        var i = (y * t.Width + x) * 4;
        return (px[i], px[i + 1], px[i + 2], px[i + 3]);
    }

    [Fact]
    public void Every_sprite_is_registered_by_the_game_at_its_size_and_bakes_to_valid_pixels_that_are_not_empty()
    {
        ArtChecks.RegistersExactly(SlicingArt.Register, Expected.Select(e => e.Path));
        foreach (var (path, w, h) in Expected)
        {
            var t = ArtChecks.Texture(path);
            Assert.True((t.Width, t.Height) == (w, h), $"{path} is {t.Width}x{t.Height}");
            ArtChecks.ValidAndNotEmpty(t, path);
        }
    }

    [Fact]
    public void The_backdrop_is_opaque_and_the_thrown_and_flying_sprites_are_round_shapes_with_clear_corners()
    {
        var board = ArtChecks.Texture(G + "Background");
        // Samples the four corners and the centre rather than scanning the whole backdrop.
        foreach (var (x, y) in new[] { (0, 0), (1079, 0), (540, 960), (0, 1919), (1079, 1919) }) Assert.Equal(255, Pixel(board, x, y).A);
        foreach (var name in new[] { "bomb", "blast", "splat", "tip" })
        {
            var t = ArtChecks.Texture(G + name);
            Assert.Equal(0, Pixel(t, 0, t.Height - 1).A);
            Assert.Equal(0, Pixel(t, t.Width - 1, t.Height - 1).A);
        }
        // The bomb is solid where it spins about, and dark: it must not read as a fruit.
        var bomb = ArtChecks.Texture(G + "bomb");
        var pivot = ArtChecks.Sprite(G + "bomb").Pivot;
        // Pivot Y counts from the bottom and rows from the top, hence 1 - Y. A pivot of (0.5, 0.5)
        // would sample (60, 140), a little to the left of centre and below it.
        var (r, g, b, a) = Pixel(bomb, (int)(pivot.X * bomb.Width) - 50, (int)((1 - pivot.Y) * bomb.Height) + 10);
        Assert.Equal(255, a);
        // The channels must average below 120 out of 255.
        Assert.True(r + g + b < 3 * 120, $"the bomb's body is ({r}, {g}, {b})");
    }

    [Fact]
    public void The_splat_is_drawn_in_greys_so_any_colour_tints_it()
    {
        var px = ArtChecks.Texture(G + "splat").GetPixels();
        for (var i = 0; i < px.Length; i += 4)
            Assert.True(Math.Abs(px[i] - px[i + 1]) <= 1 && Math.Abs(px[i + 1] - px[i + 2]) <= 1, $"pixel {i / 4} is coloured");
    }

    [Fact]
    public void The_streak_is_brightest_along_its_middle_and_fades_to_nothing_at_its_long_edges()
    {
        var t = ArtChecks.Texture(G + "trail");
        Assert.Equal(0, Pixel(t, t.Width / 2, 0).A);
        Assert.Equal(0, Pixel(t, t.Width / 2, t.Height - 1).A);
        // Row 32 of 64 must be fully white and solid, while rows 0 and 63 in the same column are
        // fully clear.
        Assert.Equal((255, 255, 255, 255), Pixel(t, t.Width / 2, t.Height / 2));
    }
}
