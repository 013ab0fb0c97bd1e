/*
 * Follows two baked textures through a TextureCache on a real device, one drawn after its preload
 * and one never drawn. Only EndFrame moves the cache's clock, so the frame counts add up across
 * the whole test and its steps can't be reordered.
 */
using Microsoft.Xna.Framework;
using Quorvin.Desktop.Rendering;
using Quorvin.Engine.Resources;
using EngineTexture = Quorvin.Engine.Rendering.Texture2D;

namespace Quorvin.Desktop.Tests.Host;

/// <summary>When the texture cache lets the managed pixels of what it put on the GPU go.</summary>
[Collection(GraphicsDeviceCollection.Name)]
public class PixelDropTests
{
    private static byte[] Opaque(int w, int h)
    {
        var px = new byte[w * h * 4];
        px.AsSpan().Fill(255);
        return px;
    }

    [Fact]
    public void Pixels_put_on_the_gpu_ahead_of_their_scene_wait_for_its_first_draw_then_go_a_few_frames_after_it()
    {
        using var game = new Microsoft.Xna.Framework.Game();
        // The manager registers itself with the game, which is how game.GraphicsDevice finds the
        // device without the game loop running.
        var graphics = new GraphicsDeviceManager(game);
        ((IGraphicsDeviceManager)graphics).CreateDevice();
        using var cache = new TextureCache(game.GraphicsDevice);
        var registry = new ResourceRegistry();
        registry.Register("Drawn", () => new EngineTexture("Drawn", 40, 40, Opaque, "v1"));
        registry.Register("Never", () => new EngineTexture("Never", 40, 40, Opaque, "v1"));
        var drawn = registry.Load<EngineTexture>("Drawn")!;
        var never = registry.Load<EngineTexture>("Never")!;
        registry.Bake("Drawn");
        registry.Bake("Never");
        void Frames(int n) { for (var i = 0; i < n; i++) cache.EndFrame(); }

        Assert.True(cache.Preload(drawn));
        Assert.True(cache.Preload(never));
        Frames(TextureCache.KeepPixelsFrames + 5);
        // Not drawn yet: its first draw may still want a mipmapped copy made from them.
        Assert.True(drawn.HasPixels);
        var image = cache.Get(drawn);
        Assert.NotNull(cache.Minified(image));
        // The count starts at the draw, not the upload: one frame short of the limit the pixels
        // are still there.
        Frames(TextureCache.KeepPixelsFrames - 1);
        Assert.True(drawn.HasPixels);
        Frames(1);
        Assert.False(drawn.HasPixels);
        Assert.True(drawn.IsBaked); // the GPU holds them

        Assert.True(never.HasPixels);
        // The undrawn texture has already waited 2 * KeepPixelsFrames + 5 frames, so this brings
        // its total to exactly KeepUndrawnPixelsFrames.
        Frames(TextureCache.KeepUndrawnPixelsFrames - 2 * TextureCache.KeepPixelsFrames - 5);
        Assert.False(never.HasPixels);
    }
}
