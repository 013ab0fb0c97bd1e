/*
 * Checks the food, plate and ball pictures twice over: first what is registered, then what is
 * painted. Both tests start from a registry of their own, filled by FoodArt, so pixels read in one
 * cannot spoil the check in the other that nothing has been drawn yet. The second test reduces a
 * picture to a mean colour and a silhouette through Measure, then compares foods pair by pair.
 */
using Quorvin.Engine.Resources;

namespace Quorvin.Content.Tests.Food;

public class FoodArtTests
{
    /// <summary>
    /// The first entry spreads in the whole food catalogue, so a food added there is expected here
    /// at 200 by 200 without editing this table.
    /// </summary>
    private static readonly (string Path, int Width, int Height)[] Expected =
    [
        .. FoodCatalogue.Paths.Select(p => (p, 200, 200)),
        ("Textures/Foods/badfood1", 200, 200),
        ("Textures/Foods/badfood2", 200, 200),
        ("Textures/Kitchen/Plate", 260, 110),
        ("Textures/Toys/Ball", 140, 140),
    ];

    private static ResourceRegistry Registry()
    {
        var r = new ResourceRegistry();
        FoodArt.Register(r);
        return r;
    }

    [Fact]
    public void Every_food_and_tool_is_registered_lazily_at_its_size_and_the_game_registers_them()
    {
        var r = Registry();
        // Sorting both sides makes this a comparison of contents: a missing, extra or doubled path
        // fails, registration order does not.
        Assert.Equal(Expected.Select(e => e.Path).OrderBy(p => p), r.Paths.OrderBy(p => p));
        foreach (var (path, w, h) in Expected)
        {
            var sprite = r.Load<Sprite>(path) ?? throw new Xunit.Sdk.XunitException($"No sprite at {path}");
            Assert.True((sprite.Texture.Width, sprite.Texture.Height) == (w, h), $"{path} is {sprite.Texture.Width}x{sprite.Texture.Height}");
            Assert.Equal(100f, sprite.PixelsPerUnit);
            // This must come before anything reads pixels, since reading them is what bakes the
            // texture.
            Assert.False(sprite.Texture.IsBaked, $"{path} was drawn before its pixels were asked for");
        }
        var game = new ResourceRegistry();
        GameArt.Register(game);
        Assert.All(Expected, e => Assert.True(game.Contains(e.Path), $"the game does not register {e.Path}"));
    }

    private sealed record Look(string Path, float R, float G, float B, bool[] Mask);

    private static Look Measure(ResourceRegistry r, string path)
    {
        var t = r.Load<Sprite>(path)!.Texture;
        var px = t.GetPixels();
        Assert.Equal(t.Width * t.Height * 4, px.Length);
        long opaque = 0, red = 0, green = 0, blue = 0;
        var mask = new bool[t.Width * t.Height];
        for (var i = 0; i < mask.Length; i++)
        {
            // Only nearly solid pixels count, so soft edges blur neither the mean colour nor the
            // silhouette.
            if (px[i * 4 + 3] < 250) continue;
            mask[i] = true;
            opaque++;
            red += px[i * 4]; green += px[i * 4 + 1]; blue += px[i * 4 + 2];
        }
        // For a 200 by 200 picture more than 5000 pixels must be solid, which also keeps the
        // divisions below away from zero.
        Assert.True(opaque > mask.Length / 8, $"{path} is almost empty ({opaque} opaque pixels)");
        return new Look(path, red / (float)opaque, green / (float)opaque, blue / (float)opaque, mask);
    }

    [Fact]
    public void Every_picture_is_drawn_and_no_two_foods_look_alike()
    {
        var r = Registry();
        var looks = Expected.Select(e => Measure(r, e.Path)).ToList();
        // "badfood1" and "badfood2" are the food game's names for the two bad foods, so they match by design.
        var foods = looks.Where(l => l.Path.StartsWith("Textures/Foods/", StringComparison.Ordinal) && !l.Path.Contains("badfood")).ToList();
        for (var i = 0; i < foods.Count; i++)
        {
            for (var j = i + 1; j < foods.Count; j++)
            {
                var (a, b) = (foods[i], foods[j]);
                var colour = MathF.Sqrt((a.R - b.R) * (a.R - b.R) + (a.G - b.G) * (a.G - b.G) + (a.B - b.B) * (a.B - b.B));
                int both = 0, either = 0;
                for (var k = 0; k < a.Mask.Length; k++)
                {
                    if (a.Mask[k] && b.Mask[k]) both++;
                    if (a.Mask[k] || b.Mask[k]) either++;
                }
                var overlap = both / (float)either;
                // One clear difference is enough: two round foods sharing 90% of their combined
                // outline pass if their mean colours are over 25 apart, and two of equal colour
                // pass if they share under 80%.
                Assert.True(colour > 25 || overlap < 0.8f,
                    $"{a.Path} and {b.Path} look alike (mean colours {colour:0} apart, silhouettes {overlap:P0} shared)");
            }
        }
    }
}
