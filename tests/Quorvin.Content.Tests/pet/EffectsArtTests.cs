/*
 * Loads pictures that GameArt.Register provides and judges them by their pixels: speech bubbles,
 * puff frames, full-screen effects and a hint with words on it. One static registry is built for
 * the class and shared by the tests, which reach its sprites mostly through Tex. The checks use
 * fixed coordinates and pixel counts, so a change to a picture's size or layout means changing the
 * numbers here too.
 */
using Quorvin.Engine.Resources;

namespace Quorvin.Content.Tests.Pet;

public class EffectsArtTests
{
    private static readonly ResourceRegistry Registry = Build();

    private static ResourceRegistry Build()
    {
        var r = new ResourceRegistry();
        GameArt.Register(r);
        return r;
    }

    /// <summary>
    /// A missing sprite fails the test with its path, rather than as a null reference further on.
    /// </summary>
    private static Texture2D Tex(string path) => Registry.Load<Sprite>(path)?.Texture ?? throw new Xunit.Sdk.XunitException($"No sprite at {path}");

    /// <summary>
    /// Four bytes to a pixel, rows from the top, alpha last: in a picture 260 wide, pixel (2, 1)
    /// starts at byte (260 + 2) * 4 = 1048.
    /// </summary>
    private static byte[] Pixel(Texture2D t, int x, int y) => t.GetPixels().AsSpan((y * t.Width + x) * 4, 4).ToArray();

    /// <summary>
    /// Counts pixels with alpha above 200 in a rectangle whose right and bottom edges are left out,
    /// so x1 and y1 may equal the width and height.
    /// </summary>
    private static int Opaque(Texture2D t, int x0, int y0, int x1, int y1)
    {
        var n = 0;
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
                if (Pixel(t, x, y)[3] > 200) n++;
        return n;
    }

    [Theory]
    [InlineData("Round", 210, 130, 300)]
    [InlineData("Rect", 310, 110, 440)]
    public void Bubbles_are_pure_white_for_tinting_with_a_border_ring_and_a_tail_at_the_bottom_left(string shape, int cx, int cy, int rightX)
    {
        var body = Tex($"Textures/Bubbles/{shape}Body");
        var border = Tex($"Textures/Bubbles/{shape}Border");
        foreach (var t in new[] { body, border })
        {
            var px = t.GetPixels();
            // White with premultiplied alpha has each colour equal to its alpha: 128,128,128,128
            // passes, while 255,255,255,128 fails. A clear pixel must be all zeros.
            for (var i = 0; i < px.Length; i += 4)
                Assert.True(px[i] == px[i + 3] && px[i + 1] == px[i + 3] && px[i + 2] == px[i + 3], $"{shape} pixel {i / 4} is not white");
        }
        Assert.Equal(255, Pixel(body, cx, cy)[3]);
        Assert.Equal(0, Pixel(border, cx, cy)[3]);
        Assert.Equal(0, Pixel(body, 2, 2)[3]);
        var h = body.Height;
        Assert.True(Opaque(body, 0, h - 50, 120, h) > 300, $"{shape} has no tail at the bottom left");
        Assert.Equal(0, Opaque(body, rightX, h - 40, body.Width, h));
        // The ring sits on the body's edge: it covers the edge at the top centre but nothing deep inside.
        Assert.True(Opaque(border, cx - 2, 0, cx + 2, 20) > 0);
    }

    [Fact]
    public void Fart_puff_grows_then_fades_out_over_its_last_frames()
    {
        (int Covered, int Peak) Measure(int frame)
        {
            var px = Tex("Textures/AnimatedSprites/Fart/" + frame).GetPixels();
            int covered = 0, peak = 0;
            // Starts at the first alpha byte and steps by whole pixels, so colour is not looked
            // at.
            for (var i = 3; i < px.Length; i += 4)
            {
                if (px[i] > 0) covered++;
                peak = Math.Max(peak, px[i]);
            }
            return (covered, peak);
        }
        var frames = Enumerable.Range(0, FartArt.Frames).Select(Measure).ToArray();
        // Frames 0 to 3 must each cover more than the one before; from there on only the peak
        // alpha is compared, as a fading puff may still spread.
        for (var i = 1; i < 4; i++) Assert.True(frames[i].Covered > frames[i - 1].Covered, $"frame {i} does not grow");
        Assert.Equal(255, frames[3].Peak);
        Assert.True(frames[4].Peak < frames[3].Peak && frames[5].Peak < frames[4].Peak, "the last two frames do not fade");
        // Frames are numbered from 0, so the count itself is the first number out of range, and
        // drawing it must throw.
        Assert.Throws<ArgumentOutOfRangeException>(() => SkiaBaker.Bake(8, 8, c => FartArt.Draw(c, FartArt.Frames)));
    }

    [Fact]
    public void Glass_is_mostly_clear_the_wipe_disc_is_bubbly_purple_and_the_hammer_swings_about_its_handle_end()
    {
        var glass = Tex("Textures/Effects/BrokenGlass");
        var px = glass.GetPixels();
        var clear = 0;
        for (var i = 3; i < px.Length; i += 4) if (px[i] < 40) clear++;
        Assert.True(clear > px.Length / 4 * 0.8, $"only {clear} clear pixels");
        Assert.True(Pixel(glass, 620, 760)[3] > 200, "no crack at the impact point");

        // The wipe covers the screen with opaque purple out to its rim, and bubbles float on it.
        var disc = Tex("Textures/Effects/Circle");
        var shades = new HashSet<int>();
        // Samples the middle row and middle column from 16 to 492 in steps of 4, which makes 240
        // points.
        for (var step = 0; step < 480; step += 4)
            foreach (var (dx, dy) in new[] { (16 + step, 256), (256, 16 + step) })
            {
                var p = Pixel(disc, dx, dy);
                Assert.True(p[3] == 255 && p[2] > p[1] && p[0] > p[1], $"the wipe is not opaque purple at {dx},{dy}");
                shades.Add(p[0] << 16 | p[1] << 8 | p[2]);
            }
        Assert.True(shades.Count > 40, $"the wipe is nearly flat ({shades.Count} shades)");
        Assert.Equal(0, Pixel(disc, 2, 2)[3]);

        var hammer = Registry.Load<Sprite>("Textures/Effects/Hammer")!;
        // The pivot's Y runs up from the bottom while pixel rows run down, hence the flip: a Y of
        // 0.25 gives row 240, too high to pass.
        var (x, y) = ((int)(hammer.Pivot.X * 260), (int)((1 - hammer.Pivot.Y) * 320));
        Assert.True(y > 280, $"the pivot at {x},{y} is not at the handle's end");
        Assert.Equal(255, Pixel(hammer.Texture, x, y)[3]);
        // Compares two bands of equal size, the top 60 rows and the bottom 60, so the counts can
        // be set side by side.
        Assert.True(Opaque(hammer.Texture, 0, 0, 260, 60) > Opaque(hammer.Texture, 0, 260, 260, 320), "the head is not at the far end");
    }

    [Fact]
    public void Tap_hint_writes_its_words_in_the_text_colour()
    {
        var hint = Tex("Textures/UI/TapHint");
        var px = hint.GetPixels();
        var ink = 0;
        // Only fully opaque pixels within 7 of the text colour in each channel count, which leaves
        // out the soft edges of the letters.
        for (var i = 0; i < px.Length; i += 4)
            if (px[i + 3] == 255 && Math.Abs(px[i] - 0x3A) < 8 && Math.Abs(px[i + 1] - 0x2E) < 8 && Math.Abs(px[i + 2] - 0x5C) < 8) ink++;
        Assert.True(ink > 800, $"only {ink} text pixels");
        Assert.Equal(0, Pixel(hint, 1, 1)[3]);
    }
}
