/*
 * Checks how large generated textures are painted for a given game area, and when they are painted
 * again. Registered puts a 1080 x 1920 texture in a fresh registry with a Painter that notes each
 * request. A test sets the scale on the registry's Baking, asks for the baked pixels, and compares
 * their size with the painter's list, which also reveals needless repaints.
 */
using Quorvin.Engine.Rendering;
using Quorvin.Engine.Resources;

namespace Quorvin.Engine.Tests.Resources;

public class BakeScaleTests
{
    /// <summary>A painter that records the pixel sizes it was asked for and fills them with one byte value.</summary>
    private sealed class Painter
    {
        public List<(int W, int H)> Sizes { get; } = new();
        public byte[] Paint(int w, int h)
        {
            lock (Sizes) Sizes.Add((w, h));
            // Four bytes a pixel, filled with the number of paints so far, so each bake has other
            // contents than the one before.
            return Enumerable.Repeat((byte)Sizes.Count, w * h * 4).ToArray();
        }
    }

    private static (ResourceRegistry Registry, Texture2D Texture, Painter Painter) Registered(float magnification = 1f)
    {
        var registry = new ResourceRegistry();
        var painter = new Painter();
        registry.Register("T", () => new Texture2D("T", 1080, 1920, painter.Paint, "v1") { Magnification = magnification });
        return (registry, registry.Load<Texture2D>("T")!, painter);
    }

    [Theory]
    [InlineData(540, 960, 1f, 540, 960)]
    [InlineData(540, 960, 1.75f, 945, 1680)] // the pet, shown larger than the rest
    [InlineData(1080, 1920, 1.75f, 1080, 1920)] // never above the reference size
    [InlineData(500, 900, 1f, 540, 960)] // scales round up to eighths
    [InlineData(100, 100, 1f, 135, 240)] // and never below an eighth
    public void A_texture_bakes_at_the_scale_of_the_game_area(int areaW, int areaH, float magnification, int pixelW, int pixelH)
    {
        var (registry, texture, painter) = Registered(magnification);
        // For 500 x 900 the ratios are about 0.46 and 0.47, which round up to 4/8, giving 540 x
        // 960. For 540 x 960 with magnification 1.75 the scale is 0.5 * 1.75 = 7/8, giving 945 x
        // 1680.
        registry.Baking.SetScale(ArtBaking.ScaleFor(areaW, areaH, 1080, 1920));
        var baked = texture.GetBaked();
        Assert.Equal((pixelW, pixelH), (baked.Width, baked.Height));
        Assert.Equal(new[] { (pixelW, pixelH) }, painter.Sizes);
        // Width and Height stay at the reference size whatever was baked, so code that lays out by
        // them does not depend on the window.
        Assert.Equal((1080, 1920), (texture.Width, texture.Height));
    }

    [Fact]
    public void A_larger_window_bakes_again_and_a_smaller_one_keeps_the_sharper_pixels()
    {
        var (registry, texture, painter) = Registered();
        registry.Baking.SetScale(0.5f);
        var small = texture.GetBaked();
        // SetScale answers whether the scale was raised; a lower one is refused and leaves the
        // texture current.
        Assert.False(registry.Baking.SetScale(0.25f));
        Assert.False(texture.IsStale);
        Assert.True(registry.Baking.SetScale(0.75f));
        Assert.True(texture.IsStale);
        Assert.Same(small, texture.GetBaked()); // drawn as it was until the new pixels are made
        Assert.False(registry.IsReady("T"));
        registry.Bake("T");
        // Three quarters of 1080 x 1920.
        Assert.Equal((810, 1440), (texture.PixelWidth, texture.PixelHeight));
        Assert.True(registry.IsReady("T"));
        Assert.Equal(new[] { (540, 960), (810, 1440) }, painter.Sizes);
    }

    [Fact]
    public void Textures_of_a_fixed_size_ignore_the_scale()
    {
        var registry = new ResourceRegistry();
        // This constructor's painter takes no size, so there is nothing to scale: 4 * 2 pixels of
        // four bytes are the 32 bytes.
        registry.Register("F", () => new Texture2D("F", 4, 2, () => new byte[32]));
        registry.Baking.SetScale(0.5f);
        var f = registry.Load<Texture2D>("F")!;
        Assert.Equal((4, 2), (f.GetBaked().Width, f.GetBaked().Height));
    }
}
