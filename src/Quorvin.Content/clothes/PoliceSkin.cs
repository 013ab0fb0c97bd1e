/*
 * Draws the police uniform for the head, body or arms, according to the part name given to
 * Decorate. SkinPainter paints each base shape, and Tunic adds the front details while the canvas
 * is clipped to the torso. Within Tunic the order of painting is the layering, so moving a block
 * changes what covers what. The Boot fabric also serves for the tie and the belt, so recolouring
 * it changes those too.
 */
using SkiaSharp;

namespace Quorvin.Content.Clothes;

/// <summary>Police: a dark blue uniform with a shirt collar and tie, a gold badge, buttons, a belt and gold cuff stripes.</summary>
public static class PoliceSkin
{
    private static readonly Fabric Uniform = Fabric.Of("#34509A", "#1E2F66");
    private static readonly Fabric Boot = Fabric.Of("#2E2A44", "#1A1630", gloss: true);
    private static readonly Fabric Glove = Fabric.Of("#F4F6FB", "#C9D1E6", gloss: true);
    private static readonly Fabric Gold = Fabric.Of("#FFD04A", "#D9901A", gloss: true);
    private static readonly Fabric Shirt = Fabric.Of("#BFD8FF", "#86A6DA");
    public static readonly RobotColors Colors = new(Uniform.Color, Uniform.Shade, Boot.Color);

    public static void Decorate(SKCanvas c, string part)
    {
        switch (part)
        {
            case "head":
                SkinPainter.Ears(c, Boot);
                // With no shell callback, Head skips the clipping and the second outline. The
                // explicit bezel colour replaces the default, a mix of the shell colour with
                // white.
                SkinPainter.Head(c, Uniform, null, Palette.Hex("#DCE4F6"));
                break;
            case "body":
                SkinPainter.Body(c, Uniform, Tunic);
                SkinPainter.Feet(c, Boot);
                break;
            case "left_arm" or "right_arm":
                SkinPainter.Arm(c, Uniform, Glove, s => SkinPainter.Bands(s, Gold.Color, 100, 1000, 9));
                break;
        }
    }

    private static void Tunic(SKCanvas c)
    {
        using var v = new SKPathBuilder();
        v.MoveTo(104, 30); v.LineTo(150, 110); v.LineTo(196, 30); v.Close();
        using var collar = v.Detach();
        Shirt.Paint(c, collar, 4f);
        using var t = new SKPathBuilder();
        // The tie's tip at y 124 hangs below the collar's point at 110, so the collar has to be
        // painted first.
        t.MoveTo(142, 56); t.LineTo(158, 56); t.LineTo(162, 112); t.LineTo(150, 124); t.LineTo(138, 112); t.Close();
        using var tie = t.Detach();
        Boot.Paint(c, tie, 3.5f);
        // The seam runs down to y 240 and is painted before the belt, which then hides the stretch
        // from 204 to 232.
        using var seam = Shapes.Curve(150, 110, 150, 170, 150, 240);
        SkiaPainter.Stroke(c, seam, Palette.Darker(Uniform.Color, 0.3f), 4f);
        foreach (var y in new[] { 140f, 176f })
        {
            using var button = Shapes.Circle(150, y, 8);
            Gold.Paint(c, button, 3f);
        }
        // The flaps are 50 px wide, spanning 64 to 114 and 186 to 236, so each stands 36 px from
        // the centre line at 150.
        foreach (var x in new[] { 64f, 186f })
        {
            using var flap = Shapes.RoundRect(x, 100, 50, 22, 6);
            SkiaPainter.Shape(c, flap, Palette.Darker(Uniform.Color, 0.12f), ShapeStyle.Detail with { OutlineDarken = 0.45f });
        }
        using var badge = Shapes.Star(92, 82, 26, 12);
        using var soft = Shapes.Rounded(badge, 4);
        Gold.Paint(c, soft, 4f);
        using var belt = Shapes.RoundRect(0, 204, 300, 28, 0);
        Boot.Paint(c, belt, 4f);
        // Four pixels taller than the belt above and below, and centred on x 150 (132 + 18).
        using var buckle = Shapes.RoundRect(132, 200, 36, 36, 7);
        Gold.Paint(c, buckle, 4f);
    }
}
