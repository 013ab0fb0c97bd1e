/*
 * Layers the parts from back to front so that later ones hide the loose ends of earlier ones: the
 * case covers the start of the crank, and the horn covers the end of its neck. Thin metal parts
 * are stroked twice along one path, first wide and dark, then narrower in brass, which leaves an
 * even dark rim. Note adds the two floating music notes at the end.
 */
using SkiaSharp;

namespace Quorvin.Content.Furniture;

/// <summary>A gramophone (260 x 260): wooden case with a crank, a record on the platter, a tone arm and a big brass horn.</summary>
public static class GramophoneArt
{
    public static void Draw(SKCanvas c)
    {
        var wood = ItemColors.Wood;
        var brass = ItemColors.Brass;
        Effects.FloorShadow(c, new SKRect(40, 234, 236, 260), 0.42f);
        foreach (var x in new[] { 74f, 190f }) Parts.Box(c, x - 9, 234, 18, 18, 6, Palette.Darker(wood, 0.3f), ShapeStyle.Detail);
        using (var crank = new SKPathBuilder())
        {
            // Starts at x = 210, inside the case that ends at x = 214 and is painted later, so the
            // joint is hidden. The stroke widths of 8 and 4 leave a rim 2 wide on both sides.
            crank.MoveTo(210, 200); crank.LineTo(232, 200); crank.LineTo(232, 218);
            using var p = crank.Detach();
            SkiaPainter.Stroke(c, p, Palette.Outline(brass, 0.5f), 8);
            SkiaPainter.Stroke(c, p, brass, 4);
            Parts.Ball(c, 232, 222, 8, Palette.Darker(wood, 0.2f));
        }
        Parts.Box(c, 56, 168, 158, 72, 14, wood);
        Parts.Box(c, 70, 182, 130, 44, 10, Palette.Lighter(wood, 0.12f), ShapeStyle.Detail);
        Parts.Box(c, 118, 197, 34, 14, 5, brass, ShapeStyle.Detail with { Gloss = true });
        using (var platter = Shapes.Oval(134, 170, 74, 16)) SkiaPainter.Shape(c, platter, Palette.Hex("#3A3360"), ShapeStyle.Detail with { Gloss = true });
        using (var groove = Shapes.Oval(134, 169, 50, 10)) SkiaPainter.Stroke(c, groove, Palette.Alpha(SKColors.White, 0.18f), 2);
        using (var label = Shapes.Oval(134, 169, 18, 5)) SkiaPainter.Fill(c, label, Palette.Hex("#FF8CC6"));
        // Neck from the case up into the horn, with the tone arm resting on the record.
        using (var neck = Shapes.Curve(196, 166, 206, 146, 184, 132))
        {
            SkiaPainter.Stroke(c, neck, Palette.Outline(brass, 0.55f), 14);
            SkiaPainter.Stroke(c, neck, brass, 8);
        }
        using (var arm = Shapes.Curve(196, 164, 180, 158, 160, 166))
        {
            SkiaPainter.Stroke(c, arm, Palette.Outline(brass, 0.55f), 8);
            SkiaPainter.Stroke(c, arm, Palette.Lighter(brass, 0.2f), 4);
        }
        using var hornB = new SKPathBuilder();
        // The outline begins at one side of the bell, narrows to the short edge from (190, 128) to
        // (180, 142) where the neck ends, and returns to the other side at (40, 112). Close draws
        // the straight line across the opening, which the mouth then covers.
        hornB.MoveTo(118, 14);
        hornB.QuadTo(136, 100, 190, 128);
        hornB.LineTo(180, 142);
        hornB.QuadTo(106, 124, 40, 112);
        hornB.Close();
        using var horn = hornB.Detach();
        using (var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(60, 40), new SKPoint(150, 140),
                [Palette.Lighter(brass, 0.35f), brass, Palette.Darker(brass, 0.3f)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp),
        })
        {
            c.DrawPath(horn, fill);
        }
        // The gradient was painted by hand, so Finish is used to add the shading and outline
        // without a flat fill replacing it.
        SkiaPainter.Finish(c, horn, brass, ShapeStyle.Prop with { Gloss = true });
        // The bell's mouth, facing up and left: a dark throat inside a bright rim.
        c.Save();
        // (79, 63) is the midpoint of the bell's open edge between (118, 14) and (40, 112). That
        // edge is about 125 long and rises at roughly 51 degrees, hence the radius of 60 and the
        // similar turn. Moving either end of the bell means working out both again.
        c.RotateDegrees(-53, 79, 63);
        using (var mouth = Shapes.Oval(79, 63, 60, 24))
        {
            using var inside = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateRadialGradient(new SKPoint(88, 68), 60,
                    [Palette.Darker(brass, 0.75f), Palette.Darker(brass, 0.45f), Palette.Lighter(brass, 0.1f)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp),
            };
            c.DrawPath(mouth, inside);
            SkiaPainter.Stroke(c, mouth, Palette.Lighter(brass, 0.45f), 5);
            SkiaPainter.Outline(c, mouth, Palette.Outline(brass, 0.6f), 4);
        }
        c.Restore();
        Note(c, 222, 62, 0.9f);
        Note(c, 30, 160, 0.75f);
    }

    private static void Note(SKCanvas c, float x, float y, float s)
    {
        var ink = Palette.Hex("#7A5CC8");
        using var head = Shapes.Oval(x, y, 9 * s, 7 * s);
        // Only the head is tilted. The canvas is restored before the stem so that the stem stands
        // upright.
        c.Save();
        c.RotateDegrees(-20, x, y);
        SkiaPainter.Fill(c, head, ink);
        c.Restore();
        // All offsets scale with s. For the note at (222, 62) with s = 0.9 the stem runs from
        // (229.2, 60.2) up to (229.2, 35), where the flag begins.
        using var stem = Shapes.Curve(x + 8 * s, y - 2 * s, x + 8 * s, y - 16 * s, x + 8 * s, y - 30 * s);
        SkiaPainter.Stroke(c, stem, ink, 3.5f * s);
        using var flag = Shapes.Curve(x + 8 * s, y - 30 * s, x + 22 * s, y - 22 * s, x + 16 * s, y - 10 * s);
        SkiaPainter.Stroke(c, flag, ink, 3.5f * s);
    }
}
