/*
 * Paints a stone column from back to front: a mortar-coloured shaft, courses of stones over it, a
 * shadow under the cap, then the mossy cap itself. The mortar is never drawn as lines; it is the
 * shaft showing through the gaps between stones. One generator with a fixed seed sets the sizes,
 * colours, pits and cracks, so the pillar looks the same on each call, and adding or reordering
 * random reads changes the stones that follow. The cap uses fixed coordinates and no random
 * values.
 */
using SkiaSharp;

namespace Quorvin.Content.Minigames.Pipes;

/// <summary>The stone pillar: rounded warm lavender-grey stones stacked in staggered courses, a wide mossy capstone on top.</summary>
public static class StonePillarArt
{
    /// <summary>
    /// Stones pick from this list at random, but the cap takes index 1 for its face, band and pits,
    /// so reordering the list recolours the cap too.
    /// </summary>
    private static readonly SKColor[] Stones = [Palette.Hex("#BDB1CC"), Palette.Hex("#C9BDD3"), Palette.Hex("#B2A5C4"), Palette.Hex("#C4B6C8")];
    private static readonly SKColor Mortar = Palette.Hex("#7F7194");
    private static readonly SKColor Moss = Palette.Hex("#8CCB6A");
    private static readonly ShapeStyle Style = ShapeStyle.Prop with { Outline = 4.5f, OutlineDarken = 0.55f, Crescent = 0.32f, CrescentDepth = 0.2f };

    public static void Draw(SKCanvas c)
    {
        using var shaft = Shapes.RoundRect(24, 80, 152, ColumnPainter.Height + 40, 12);
        SkiaPainter.Fill(c, shaft, Mortar);
        SkiaPainter.Outline(c, shaft, Palette.Outline(Mortar, 0.5f), 4.5f);
        var rng = new Xorshift(7);
        var y = 104f;
        // The first course starts at 104, where the cap slab ends (18 + 86). Courses continue
        // until y passes Height + 20, so even without the 6-pixel gap the last one reaches beyond
        // the column's height.
        for (var row = 0; y < ColumnPainter.Height + 20; row++)
        {
            var h = rng.RangeSingle(92, 118);
            // Courses alternate one wide stone with a split pair, so the joints stagger.
            if (row % 2 == 0) Stone(c, 30, y, 140, h, rng);
            else
            {
                // The joint is 6 pixels wide, 3 on each side of split. With split at 90, the left
                // stone runs from 30 to 87 and the right one from 93 to 170.
                var split = rng.RangeSingle(78, 104);
                Stone(c, 30, y, split - 30 - 3, h, rng);
                Stone(c, split + 3, y, 170 - split - 3, h, rng);
            }
            y += h + 6;
        }
        // This has to come after the stones, to darken them, and before the cap, which must stay
        // unshaded.
        ColumnPainter.CapShadow(c, shaft, 100, 40, 0.3f);
        Cap(c);
    }

    private static void Stone(SKCanvas c, float x, float y, float w, float h, Xorshift rng)
    {
        // The remainder keeps the index in range even if the random value were exactly 1.
        var color = Stones[(int)(rng.NextSingle() * Stones.Length) % Stones.Length];
        // Narrow stones get a smaller corner radius: a width of 48 gives 20, while anything from
        // about 63 up gets the full 26.
        using var stone = Shapes.RoundRect(x, y, w, h, MathF.Min(26, w / 2.4f), 24);
        SkiaPainter.Shape(c, stone, color, Style);
        // A few pits and a hairline crack keep the stone from looking like plastic.
        using var pit = new SKPaint { IsAntialias = true, Color = Palette.Alpha(Palette.Darker(color, 0.4f), 0.35f) };
        for (var i = 0; i < 3; i++)
            c.DrawCircle(x + rng.RangeSingle(12, w - 12), y + rng.RangeSingle(h * 0.35f, h - 14), rng.RangeSingle(2.5f, 4.5f), pit);
        // The random value is read before the width test, so narrow stones use one up too;
        // swapping the conditions would alter later stones.
        if (rng.NextSingle() < 0.45f && w > 80)
        {
            var cx = x + rng.RangeSingle(w * 0.3f, w * 0.7f);
            using var crack = new SKPathBuilder();
            crack.MoveTo(cx, y + 4);
            crack.LineTo(cx + 8, y + h * 0.25f);
            crack.LineTo(cx + 2, y + h * 0.42f);
            using var line = crack.Detach();
            SkiaPainter.Stroke(c, line, Palette.Alpha(Palette.Darker(color, 0.5f), 0.55f), 3f);
        }
    }

    private static void Cap(SKCanvas c)
    {
        using var slab = Shapes.RoundRect(6, 18, 188, 86, 30);
        using (var shadow = Shapes.Shifted(slab, 0, 8))
            SkiaPainter.Fill(c, shadow, Palette.Alpha(Palette.ShadowPurple, 0.3f), 6);
        SkiaPainter.Shape(c, slab, Stones[1], Style with { CrescentDepth = 0.25f });
        using (var band = Shapes.RoundRect(20, 78, 160, 8, 4))
            SkiaPainter.Fill(c, band, Palette.Alpha(Palette.Darker(Stones[1], 0.45f), 0.3f), 1.5f);
        using var pit = new SKPaint { IsAntialias = true, Color = Palette.Alpha(Palette.Darker(Stones[1], 0.4f), 0.35f) };
        foreach (var (x, y) in new[] { (48f, 62f), (132f, 54f), (152f, 72f), (92f, 70f) }) c.DrawCircle(x, y, 3.5f, pit);
        // Moss draped over the cap's top edge.
        using var b = new SKPathBuilder();
        b.MoveTo(30, 28);
        b.QuadTo(40, 8, 62, 14);
        b.QuadTo(84, 6, 104, 16);
        b.QuadTo(112, 18, 112, 26);
        b.QuadTo(104, 38, 94, 32);
        // Curves reach only part of the way to their control points: this drip aims at 46 but
        // hangs to about 40.
        b.QuadTo(84, 46, 74, 34);
        b.QuadTo(60, 42, 52, 32);
        b.QuadTo(38, 40, 30, 28);
        b.Close();
        using var moss = b.Detach();
        SkiaPainter.Shape(c, moss, Moss, ShapeStyle.Detail with { OutlineDarken = 0.55f });
        using var tuft = Shapes.Oval(150, 22, 18, 9);
        SkiaPainter.Shape(c, tuft, Moss, ShapeStyle.Detail with { OutlineDarken = 0.55f });
    }
}
