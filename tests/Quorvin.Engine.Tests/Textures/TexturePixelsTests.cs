/*
 * Counts how often a texture's bake function runs to tell when its pixels are kept, dropped or
 * made again. One test bakes through a registry, the other hands the pixels straight to the
 * constructor.
 */
using Quorvin.Engine.Rendering;
using Quorvin.Engine.Resources;

namespace Quorvin.Engine.Tests.Textures;

/// <summary>Who holds a texture's pixels: the texture, or a host that took them to the GPU.</summary>
public class TexturePixelsTests
{
    [Fact]
    public void Pixels_a_host_holds_are_dropped_skipped_by_preloads_and_baked_again_once_let_go()
    {
        var bakes = 0;
        var texture = new Texture2D("t", 2, 2, () => { bakes++; return new byte[16]; });
        var registry = new ResourceRegistry();
        registry.Register("t", () => texture);

        registry.Bake("t");
        Assert.Equal(1, bakes);
        texture.HostHolds(1f);
        Assert.False(texture.HasPixels);
        Assert.True(texture.IsBaked);

        // The texture still counts as baked while the host holds it, so the count stays at 1.
        registry.Bake("t");
        Assert.Equal(1, bakes);

        texture.ReleaseHeld();
        Assert.False(texture.IsBaked);
        registry.Bake("t");
        Assert.Equal(2, bakes);
        Assert.True(texture.HasPixels);
    }

    [Fact]
    public void Pixels_handed_in_ready_made_stay()
    {
        var rgba = new byte[16];
        var texture = new Texture2D("t", 2, 2, rgba);
        // With no bake function to recreate them, the same array must survive the hold.
        texture.HostHolds(1f);
        Assert.True(texture.HasPixels);
        Assert.Same(rgba, texture.GetPixels());
    }
}
