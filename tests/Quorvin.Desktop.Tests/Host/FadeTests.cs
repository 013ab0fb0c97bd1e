/*
 * Checks that a layer of one colour covering an area can be replaced by a fade, that is, a blend
 * of the picture towards a colour by an amount. Two small helpers work out both ways of drawing,
 * one by premultiplied blending and one by interpolation, and the results are compared per
 * channel. The last test covers how a texture is recognised as being one colour throughout.
 */
using Microsoft.Xna.Framework;
using Quorvin.Desktop.Rendering;

namespace Quorvin.Desktop.Tests.Host;

/// <summary>Full-area layers of one colour drawn as a fade of what they cover, instead of as layers.</summary>
public class FadeTests
{
    /// <summary>A premultiplied layer over a picture, as blending draws it.</summary>
    private static Vector3 Over(Vector4 layer, Vector3 picture) => new Vector3(layer.X, layer.Y, layer.Z) + picture * (1 - layer.W);

    private static Vector3 Faded(in Fade fade, Vector3 picture) => Vector3.Lerp(picture, fade.Color, fade.Amount);

    [Theory]
    [InlineData(0.1f, 0.1f, 0.2f, 0.55f, 0f, 0f, 0f, 0.5f)]     // the dimming behind a window, then a black one over it
    [InlineData(0.5f, 0.4f, 0.3f, 0.3f, 0.2f, 0.2f, 0.6f, 0.25f)]
    public void Layers_folded_into_one_fade_look_as_drawn_in_turn(float r1, float g1, float b1, float a1, float r2, float g2, float b2, float a2)
    {
        // Channels are multiplied by alpha because layers are premultiplied. Color stores bytes,
        // so the expected picture is computed from the rounded colours too and not from the raw
        // floats.
        var first = new Color(r1 * a1, g1 * a1, b1 * a1, a1);
        var second = new Color(r2 * a2, g2 * a2, b2 * a2, a2);
        var picture = new Vector3(0.9f, 0.6f, 0.2f);
        // Order matters: the first layer lies underneath. In the first case the picture keeps 0.45
        // × 0.5 = 0.225 of itself.
        var fade = Fade.Of(first).Then(Fade.Of(second));
        var drawn = Over(second.ToVector4(), Over(first.ToVector4(), picture));
        Assert.Equal(drawn.X, Faded(fade, picture).X, 3);
        Assert.Equal(drawn.Y, Faded(fade, picture).Y, 3);
        Assert.Equal(drawn.Z, Faded(fade, picture).Z, 3);
    }

    /// <summary>
    /// None must be neutral on both sides of Then, and the comparison is exact, so folding with it
    /// may not introduce rounding.
    /// </summary>
    [Fact]
    public void A_clear_layer_fades_nothing()
    {
        Assert.Equal(Fade.None, Fade.Of(new Color(0, 0, 0, 0)));
        var dim = Fade.Of(new Color(10, 10, 20, 128));
        Assert.Equal(dim, Fade.None.Then(dim));
        Assert.Equal(dim, dim.Then(Fade.None));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_textures_of_one_colour_all_over_have_it(bool uniform)
    {
        var px = new byte[8 * 8 * 4];
        for (var i = 0; i < px.Length; i += 4) (px[i], px[i + 1], px[i + 2], px[i + 3]) = ((byte)14, (byte)12, (byte)30, (byte)140);
        // Raises the blue of the sixth texel by one, the smallest possible difference, which must
        // already make the result null.
        if (!uniform) px[5 * 4 + 2] = 31;
        Assert.Equal(uniform ? new Color(14, 12, 30, 140) : null, PixelFacts.Of(px, 8, 8).Uniform);
    }
}
