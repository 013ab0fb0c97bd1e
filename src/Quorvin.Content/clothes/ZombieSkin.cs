/*
 * Paints one named part of the robot at a time as a zombie. Decorate passes each part's fabric to
 * SkinPainter along with a callback for the extra detail: a scar and patch on the head, Torn for
 * the shirt, wraps on the arms. Patches are painted before their stitches so the thread stays
 * visible. Other part names draw nothing.
 */
using SkiaSharp;

namespace Quorvin.Content.Clothes;

/// <summary>Zombie: a green shell with a stitched scar, a torn faded shirt with patches, bandaged arms.</summary>
public static class ZombieSkin
{
    private static readonly Fabric Green = Fabric.Of("#93CC7A", "#5C9457");
    private static readonly Fabric Shirt = Fabric.Of("#7C8FC4", "#4E5E94");
    private static readonly Fabric PatchA = Fabric.Of("#D9A46A", "#A8703C");
    private static readonly Fabric PatchB = Fabric.Of("#C77BB5", "#8E4C80");
    private static readonly Fabric Bandage = Fabric.Of("#F2EEDC", "#CFC6A8");
    private static readonly Fabric Rag = Fabric.Of("#6E5A86", "#46385C");
    private static readonly SKColor Thread = Palette.Hex("#3B2E50");
    /// <summary>
    /// Reads Green and Rag, so it has to come after them in textual order.
    /// </summary>
    public static readonly RobotColors Colors = new(Green.Color, Green.Shade, Rag.Color);

    public static void Decorate(SKCanvas c, string part)
    {
        switch (part)
        {
            case "head":
                SkinPainter.Ears(c, Rag);
                SkinPainter.Head(c, Green, s =>
                {
                    SkinPainter.Stitches(s, new SKPoint(150, 44), new SKPoint(290, 30), 6, Thread);
                    using var patch = Shapes.RoundRect(380, 340, 70, 56, 10);
                    PatchA.Paint(s, patch, 4f);
                    // The seam runs 6 units inside the patch's top and side edges, so it must move
                    // whenever the patch does.
                    SkinPainter.Stitches(s, new SKPoint(386, 346), new SKPoint(444, 346), 4, Thread, 6);
                }, Palette.Hex("#DDEBCF"));
                break;
            case "body":
                SkinPainter.Body(c, Green, Torn);
                SkinPainter.Feet(c, Rag);
                break;
            case "left_arm" or "right_arm":
                SkinPainter.Arm(c, Green, Green, s =>
                {
                    // Each wrap is 18 high, so starts of 40 and 70 leave 12 units between the two.
                    foreach (var y in (ReadOnlySpan<float>)[40f, 70f])
                    {
                        using var wrap = Shapes.RoundRect(20, y, 70, 18, 0);
                        c.Save();
                        c.RotateDegrees(-12, 55, y + 9);
                        Bandage.Paint(s, wrap, 3f);
                        c.Restore();
                    }
                });
                break;
        }
    }

    /// <summary>A shirt with a ragged hem, two patches and a stitched tear.</summary>
    private static void Torn(SKCanvas c)
    {
        using var b = new SKPathBuilder();
        // The sides lie at -10 and 310, beyond the 0 to 300 that the hem covers.
        b.MoveTo(-10, -10); b.LineTo(310, -10); b.LineTo(310, 196);
        float[] hem = [196, 226, 204, 236, 200, 222, 196, 234, 208];
        // Walks the hem from right to left in equal steps. Nine heights give eight gaps of 37.5,
        // so the points run (300, 196), (262.5, 226) and on to (0, 208). Heights can be added or
        // removed freely, but at least two are needed: a single one would divide zero by zero and
        // give a NaN x.
        for (var i = 0; i < hem.Length; i++) b.LineTo(300 - i * 300f / (hem.Length - 1), hem[i]);
        b.LineTo(-10, 200); b.Close();
        using var shirt = b.Detach();
        Shirt.Paint(c, shirt, 4.5f);
        using var p1 = Shapes.RoundRect(60, 74, 64, 56, 8);
        PatchA.Paint(c, p1, 4f);
        SkinPainter.Stitches(c, new SKPoint(66, 80), new SKPoint(118, 80), 4, Thread, 6);
        c.Save();
        // The pivot is within a unit of the patch's centre (201, 141), so the patch tilts almost
        // in place.
        c.RotateDegrees(12, 200, 140);
        using var p2 = Shapes.RoundRect(172, 116, 58, 50, 8);
        PatchB.Paint(c, p2, 4f);
        // Undo the tilt before the last seam, whose points are in the shirt's own coordinates. It
        // ends at y = 194, just above the hem's highest points at 196.
        c.Restore();
        SkinPainter.Stitches(c, new SKPoint(110, 150), new SKPoint(172, 194), 5, Thread);
    }
}
