using Microsoft.Xna.Framework;
using Quorvin.Desktop.Rendering;
using Quorvin.Engine.Rendering;
using Quorvin.Engine.Resources;
using EngineTexture = Quorvin.Engine.Rendering.Texture2D;

namespace Quorvin.Desktop.Tests.Host;

/// <summary>The GPU copy of a texture when the window grows after the host took its pixels.</summary>
[Collection(GraphicsDeviceCollection.Name)]
public class ReuploadTests
{
    /// <summary>Transparent but for its bottom-right quarter, at whatever pixel size it is baked.</summary>
    private static byte[] Quarter(int w, int h)
    {
        var px = new byte[w * h * 4];
        for (var y = h / 2; y < h; y++)
            for (var x = w / 2; x < w; x++)
                px.AsSpan((y * w + x) * 4, 4).Fill(255);
        return px;
    }

    [Theory]
    [InlineData(true)]  // the host already dropped the managed pixels when the window grows
    [InlineData(false)] // the larger pixels land while the managed copy is still kept, and its time to go passes
    public void A_held_texture_baked_again_at_a_larger_scale_is_uploaded_again_with_its_new_visible_box(bool heldFirst)
    {
        using var game = new Microsoft.Xna.Framework.Game();
        var graphics = new GraphicsDeviceManager(game);
        ((IGraphicsDeviceManager)graphics).CreateDevice();
        using var cache = new TextureCache(game.GraphicsDevice);
        var registry = new ResourceRegistry();
        registry.Register("T", () => new EngineTexture("T", 80, 80, Quarter, "v1"));
        registry.Baking.SetScale(0.5f);
        var texture = registry.Load<EngineTexture>("T")!;
        void Frames(int n) { for (var i = 0; i < n; i++) cache.EndFrame(); }

        var small = cache.Get(texture);
        Assert.Equal((40, 40, new RectInt(20, 20, 20, 20)), (small.Width, small.Height, small.Facts.Visible));
        if (heldFirst)
        {
            Frames(TextureCache.KeepPixelsFrames);
            Assert.False(texture.HasPixels);
            registry.Bake("T");
            Assert.False(texture.HasPixels); // a preload skips what the host holds at the wanted scale
        }

        registry.Baking.SetScale(1f);
        Assert.False(registry.IsReady("T"));
        // Drawn as it was, without baking on the frame, until the larger pixels are made off it.
        Assert.Same(small, cache.Get(texture));
        Assert.Equal(!heldFirst, texture.HasPixels);
        registry.Bake("T");
        if (!heldFirst) Frames(TextureCache.KeepPixelsFrames);

        var large = cache.Get(texture);
        Assert.NotSame(small, large);
        Assert.Equal((80, 80, 1f, new RectInt(40, 40, 40, 40)), (large.Width, large.Height, large.Scale, large.Facts.Visible));
        Assert.Same(large, cache.Get(texture));
        Frames(TextureCache.KeepPixelsFrames + 1);
        Assert.False(texture.HasPixels);
        Assert.True(registry.IsReady("T"));
        Assert.Equal(1, cache.Count);
    }
}
