using Quorvin.Desktop.Rendering;
using Quorvin.Engine.Rendering;

namespace Quorvin.Desktop.Tests.Host;

/// <summary>The facts the renderer trims, skips blending and packs atlases by.</summary>
public class DrawLessTests
{
    /// <summary>A 4 x 4 texture from rows of alpha digits: '0' transparent, '9' opaque, others in between.</summary>
    private static byte[] Pixels(string rows)
    {
        var lines = rows.Split('/');
        var px = new byte[16 * 4];
        for (var y = 0; y < 4; y++)
            for (var x = 0; x < 4; x++)
            {
                var a = (byte)(lines[y][x] == '9' ? 255 : (lines[y][x] - '0') * 25);
                px[(y * 4 + x) * 4] = px[(y * 4 + x) * 4 + 3] = a;
            }
        return px;
    }

    [Theory]
    [InlineData("0000/0000/0000/0000", 0, 0, 0, 0, false)]      // nothing visible
    [InlineData("9999/9999/9999/9999", 0, 0, 4, 4, true)]       // opaque everywhere
    [InlineData("9999/9995/9999/9999", 0, 0, 4, 4, false)]      // one soft pixel
    [InlineData("0000/0990/0990/0000", 1, 1, 2, 2, false)]      // solid middle, transparent margin: edges blend
    [InlineData("0001/0000/0000/0000", 3, 0, 1, 1, false)]      // one faint pixel in a corner still counts
    [InlineData("0000/1000/0000/0002", 0, 1, 4, 3, false)]      // the box spans rows and columns apart
    public void Baked_pixels_give_the_visible_box_and_opacity(string rows, int x, int y, int w, int h, bool opaque)
    {
        var facts = PixelFacts.Of(Pixels(rows), 4, 4);
        Assert.Equal(new RectInt(x, y, w, h), facts.Visible);
        Assert.Equal(opaque, facts.Opaque);
        Assert.Equal(w == 0, facts.IsEmpty);
    }

    [Theory]
    // an item's texel span from start over length, the box kept, the fraction of the span drawn
    [InlineData(0f, 100f, 10f, 60f, 0.1f, 0.6f, true)]
    [InlineData(100f, -100f, 10f, 60f, 0.4f, 0.9f, true)]    // flipped: the span runs backwards
    [InlineData(20f, 30f, 0f, 100f, 0f, 1f, true)]           // wholly inside: untouched
    [InlineData(0f, 50f, 60f, 90f, 0f, 0f, false)]           // wholly outside: nothing to draw
    [InlineData(512f, 256f, 600f, 700f, 0.34375f, 0.734375f, true)] // a cell of a sheet, trimmed inside
    public void A_span_keeps_only_the_part_inside_the_visible_box(float start, float length, float lo, float hi, float t0, float t1, bool any)
    {
        Assert.Equal(any, SceneRenderer.TrimSpan(start, length, lo, hi, out var a, out var b));
        if (!any) return;
        Assert.Equal(t0, a, 4);
        Assert.Equal(t1, b, 4);
    }

    [Theory]
    // the quad's corner and edges in window pixels, the texels it shows from (x, y) over (du, dv); one for one?
    [InlineData(0f, 0f, 540f, 960f, 0f, 0f, 540f, 960f, true)]         // a background baked at the window's size
    [InlineData(10f, 20f, 100f, 50f, 3f, 4f, 100f, 50f, true)]         // part of a sheet, on whole pixels
    [InlineData(10.5f, 20f, 100f, 50f, 0f, 0f, 100f, 50f, false)]      // half a pixel off: bilinear blends two texels
    [InlineData(10.5f, 20f, 100f, 50f, 0.5f, 0f, 100f, 50f, true)]     // ... unless the texels are half off too
    [InlineData(10f, 20f, 100f, 50f, 0f, 0f, 200f, 50f, false)]        // shrunk to half
    [InlineData(110f, 20f, -100f, 50f, 0f, 0f, 100f, 50f, true)]       // mirrored, still texel for pixel
    [InlineData(10f, 20f, 100f, 50f, 100f, 0f, -100f, 50f, true)]      // flipped through its texture span
    public void Art_drawn_texel_for_pixel_is_known(float ox, float oy, float w, float h, float x, float y, float du, float dv, bool exact)
    {
        var q = new QuadGeometry(new System.Numerics.Vector2(ox, oy), new System.Numerics.Vector2(w, 0), new System.Numerics.Vector2(0, h));
        Assert.Equal(exact, SceneRenderer.TexelForPixel(q, x, y, du, dv));
    }

    [Theory]
    // the quad's corner and edges, the texels it shows from (x, y) over (du, dv); where its corner lands
    [InlineData(10.5f, 20.5f, 100f, 50f, 0f, 0f, 100f, 50f, 10f, 20f)]     // half a pixel off: onto the grid
    [InlineData(10.25f, 20f, 100f, 50f, 0f, 0f, 100f, 50f, 10f, 20f)]      // a quarter off
    [InlineData(110.5f, 20f, -100f, 50f, 0f, 0f, 100f, 50f, 110f, 20f)]    // mirrored
    [InlineData(10.5f, 20.5f, 100f, 50f, 0f, 0f, 200f, 50f, 10.5f, 20.5f)] // shrunk: left where it is
    [InlineData(10f, 20f, 100f, 50f, 0f, 0f, 100f, 50f, 10f, 20f)]         // on the grid already
    public void Art_shown_one_texel_per_pixel_is_moved_onto_the_pixel_grid(float ox, float oy, float w, float h,
        float x, float y, float du, float dv, float snappedX, float snappedY)
    {
        var q = new QuadGeometry(new System.Numerics.Vector2(ox, oy), new System.Numerics.Vector2(w, 0), new System.Numerics.Vector2(0, h));
        var snapped = SceneRenderer.SnappedToTexels(q, x, y, du, dv);
        Assert.Equal(snappedX, snapped.Origin.X, 3);
        Assert.Equal(snappedY, snapped.Origin.Y, 3);
        Assert.Equal(q.AlongU, snapped.AlongU);
        Assert.Equal(q.AlongV, snapped.AlongV);
        Assert.Equal(SceneRenderer.TexelForPixel(snapped, x, y, du, dv), MathF.Abs(du) == MathF.Abs(w));
    }

    [Fact]
    public void A_turned_quad_is_never_texel_for_pixel()
    {
        var q = new QuadGeometry(new System.Numerics.Vector2(10, 20), new System.Numerics.Vector2(99.9f, 4), new System.Numerics.Vector2(-2, 50));
        Assert.False(SceneRenderer.TexelForPixel(q, 0, 0, 100, 50));
    }

    [Fact]
    public void Atlas_parts_never_overlap_or_leave_the_page()
    {
        var packer = new ShelfPacker(256, 256);
        var placed = new List<(int X, int Y, int W, int H)>();
        var random = new System.Random(5);
        for (var i = 0; i < 300; i++)
        {
            var (w, h) = (random.Next(8, 90), random.Next(8, 90));
            if (packer.TryPlace(w, h, out var x, out var y)) placed.Add((x, y, w, h));
        }
        // Rough rectangles of these sizes fill the page to well over half.
        Assert.True(placed.Sum(p => p.W * p.H) > 256 * 256 / 2, $"only {placed.Count} parts fit");
        foreach (var a in placed)
        {
            Assert.True(a.X >= 0 && a.Y >= 0 && a.X + a.W <= 256 && a.Y + a.H <= 256, $"{a} leaves the page");
            foreach (var b in placed)
                if (a != b)
                    Assert.False(a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H, $"{a} overlaps {b}");
        }
        Assert.False(packer.TryPlace(300, 10, out _, out _));
    }

    [Fact]
    public void A_full_atlas_page_takes_a_part_again_where_one_was_freed()
    {
        var packer = new ShelfPacker(100, 100);
        for (var i = 0; i < 20; i++) Assert.True(packer.TryPlace(10, 50, out _, out _));
        Assert.False(packer.TryPlace(10, 50, out _, out _));
        packer.Free(30, 50, 10);
        packer.Free(40, 50, 10);
        Assert.True(packer.TryPlace(20, 50, out var x, out var y));
        Assert.Equal((30, 50), (x, y));
        Assert.False(packer.TryPlace(10, 50, out _, out _));
    }
}
