/*
 * Draws four brimmed hats from shared HatPainter shapes, each layered from back to front: contact
 * shadow, brim, crown, then the band and trimmings. Later layers cover earlier ones, so the order
 * of the calls decides what is seen. The using paths are released when their method or loop pass
 * ends, so the callbacks given to Inside depend on being run during that call.
 */
using SkiaSharp;
using static Quorvin.Content.Clothes.HatPainter;

namespace Quorvin.Content.Clothes;

/// <summary>Hats with a crown on a round brim: bowler, magician's top hat, white fedora, bucket hat.</summary>
public static class BrimHatArt
{
    public static void Bowler(SKCanvas c)
    {
        var felt = Fabric.Of("#4A4060", "#2A2340", gloss: true);
        ContactShadow(c, Brow + 4, 200);
        // The brim is painted before the crown, so the crown's lower edge covers the brim where
        // they meet.
        using var brim = Brim(352, 222, 26, 16);
        felt.Paint(c, brim);
        using var crown = Dome(350, 158, 196, 12, 0.62f);
        felt.Paint(c, crown);
        using var band = Band(312, 344, 158);
        // The band goes through Inside with the crown's path, after the crown itself has been
        // painted, or the crown's felt would cover it.
        Inside(c, crown, felt, s => Fabric.Of("#2A2236", "#1A1426").Paint(s, band, 0));
    }

    public static void Magician(SKCanvas c)
    {
        var silk = Fabric.Of("#3E3558", "#211A36", gloss: true);
        var ribbon = Fabric.Of("#E23B4E", "#A51F36", gloss: true);
        ContactShadow(c, Brow + 4, 205);
        using var brim = Brim(354, 228, 30, 12);
        silk.Paint(c, brim);
        using var crown = Block(350, 146, 158, 300, 16, 12);
        silk.Paint(c, crown);
        using var band = Band(290, 344, 150);
        Inside(c, crown, silk, s => ribbon.Paint(s, band, 0));
        // The flat top comes after the crown so that it stays visible over the silk.
        using var top = Shapes.Oval(Cx, 52, 156, 16);
        SkiaPainter.Shape(c, top, Palette.Hex("#2A2240"), ShapeStyle.Detail with { OutlineDarken = 0.5f });
        // The sparkles come last, so no other layer dulls them.
        Sparkle(c, 190, 120, 18);
        Sparkle(c, 372, 190, 12);
        Sparkle(c, 226, 232, 9);
    }

    public static void WhiteHat(SKCanvas c)
    {
        var straw = Fabric.Of("#FFFFFF", "#CFD4E4");
        ContactShadow(c, Brow + 4, 205);
        using var brim = Brim(350, 232, 32, 20);
        straw.Paint(c, brim);
        using var crown = Block(348, 162, 132, 172, 44, 12, 34);
        straw.Paint(c, crown);
        using var band = Band(306, 344, 160);
        Inside(c, crown, straw, s => Fabric.Of("#3A3048", "#201A30").Paint(s, band, 0));
        // The pinch at the front of the crown.
        using var pinch = Shapes.Curve(248, 196, Cx, 236, 312, 196);
        // The stroke uses the straw's own edge colour at 35 per cent opacity, so the pinch reads
        // as a soft crease and not an outline.
        SkiaPainter.Stroke(c, pinch, Palette.Alpha(straw.Edge, 0.35f), 5f);
    }

    /// <summary>The bucket hat: a soft crown and a brim sloping down all round, ringed with stitching.</summary>
    public static void FisherHat(SKCanvas c)
    {
        var canvas = Fabric.Of("#CDB77C", "#9A8350");
        ContactShadow(c, Brow + 20, 210);
        using var brim = Shapes.Taper(Cx, 318, 398, 350, 472, 34);
        canvas.Paint(c, brim);
        // Stitching is added before the crown is painted, so the crown hides any part of it that
        // runs underneath.
        Inside(c, brim, canvas, s =>
        {
            foreach (var y in (ReadOnlySpan<float>)[352f, 372f])
            {
                // The ends sit 8 below y and the middle point 30 below, so the row at 352 starts
                // and ends at 360 and bends towards 382, following the brim's slope.
                using var row = Shapes.Curve(Cx - 236, y + 8, Cx, y + 30, Cx + 236, y + 8);
                SkiaPainter.Stroke(s, row, Palette.Alpha(canvas.Edge, 0.45f), 3f);
            }
        });
        using var crown = Block(336, 166, 128, 152, 44, 12, 6);
        canvas.Paint(c, crown);
        using var band = Band(304, 332, 160);
        Inside(c, crown, canvas, s => Fabric.Of("#8C7A4C", "#6A5A34").Paint(s, band, 0));
        // The two eyelets sit 62 pixels either side of x = 280, so moving one means moving the
        // other to keep them even.
        foreach (var x in new[] { 218f, 342f })
        {
            using var hole = Shapes.Circle(x, 236, 7);
            SkiaPainter.Shape(c, hole, Palette.Hex("#E0E4EE"), ShapeStyle.Detail with { Outline = 3f });
        }
    }
}
