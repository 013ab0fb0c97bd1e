/*
 * Works from the back forward: steam, side handles, body, band, rim, lid and knob. The metal parts
 * go through Chrome while the purple ones are plain boxes, and each overlap relies on the later
 * part covering the earlier one.
 */
using SkiaSharp;

namespace Quorvin.Content.Furniture;

/// <summary>A steel cooking pot (260 x 380) with purple handles and lid knob, a coral band, and steam curling up.</summary>
public static class CookingPotArt
{
    public static void Draw(SKCanvas c)
    {
        var purple = Palette.Hex("#6A58B8");
        Effects.FloorShadow(c, new SKRect(20, 344, 240, 380), 0.45f);
        foreach (var x in new[] { 80f, 130f, 180f })
        {
            using var steam = new SKPathBuilder();
            steam.MoveTo(x, 140);
            // Two joined S-curves rise from y 140 to 18, and the loop repeats them at three x
            // positions.
            steam.CubicTo(x - 22, 118, x + 22, 96, x, 72);
            steam.CubicTo(x - 20, 52, x + 16, 36, x + 2, 18);
            using var s = steam.Detach();
            SkiaPainter.Stroke(c, s, Palette.Alpha(Palette.Hex("#B7B9D9"), 0.8f), 9);
            // The white core leaves 2 units of the grey stroke on either side, which keeps the
            // steam visible on a pale background.
            SkiaPainter.Stroke(c, s, Palette.Alpha(SKColors.White, 0.95f), 5);
        }
        // The handles reach 14 units inside the pot's sides (46 against 32, 214 against 228), and
        // the body then hides those ends.
        foreach (var x in new[] { 4f, 214f }) Parts.Box(c, x, 218, 42, 24, 12, purple);
        using (var pot = Shapes.RoundRect(32, 196, 196, 170, 30)) Chrome.Horizontal(c, pot);
        using (var band = Shapes.RoundRect(33, 254, 194, 14, 2)) SkiaPainter.Fill(c, band, Palette.Alpha(Palette.Hex("#FF7A6A"), 0.9f));
        using (var rim = Shapes.RoundRect(24, 186, 212, 22, 11)) Chrome.Vertical(c, rim, ShapeStyle.Detail with { OutlineDarken = 0.55f });
        using (var lid = new SKPathBuilder())
        {
            // The lid's base at 190 lies below the rim's top at 186, so no gap opens between them.
            lid.MoveTo(36, 190);
            lid.QuadTo(44, 150, 130, 146);
            lid.QuadTo(216, 150, 224, 190);
            lid.Close();
            using var l = lid.Detach();
            Chrome.Vertical(c, l, ShapeStyle.Prop with { Gloss = true, OutlineDarken = 0.55f });
        }
        Parts.Box(c, 110, 128, 40, 22, 10, purple, ShapeStyle.Detail with { Gloss = true });
        Parts.Box(c, 122, 144, 16, 8, 3, Palette.Darker(purple, 0.2f), ShapeStyle.Detail with { Outline = 2.5f });
    }
}
