using SkiaSharp;

namespace Quorvin.Content.Clothes;

/// <summary>Pirate: a striped shirt, a red sash with a knot, an eye-patch strap across the head, brown boots and gloves.</summary>
public static class PirateSkin
{
    private static readonly Fabric Shirt = Fabric.Of("#FBF7EC", "#D8CDB4");
    private static readonly Fabric Sash = Fabric.Of("#E23B45", "#A41E30");
    private static readonly Fabric Leather = Fabric.Of("#8A5A3A", "#5C3A24", gloss: true);
    private static readonly Fabric Strap = Fabric.Of("#3A3048", "#1F1830");
    private static readonly SKColor Navy = Palette.Hex("#33407A");
    public static readonly RobotColors Colors = new(Shirt.Color, Shirt.Shade, Leather.Color);

    public static void Decorate(SKCanvas c, string part)
    {
        switch (part)
        {
            case "head":
                SkinPainter.Ears(c, Leather);
                SkinPainter.Head(c, Shirt, PatchStrap);
                Patch(c);
                break;
            case "body":
                SkinPainter.Body(c, Shirt, s =>
                {
                    SkinPainter.Bands(s, Navy, 44, 40, 20);
                    using var sash = Shapes.RoundRect(0, 176, 300, 40, 0);
                    Sash.Paint(s, sash, 4.5f);
                    using var knot = Shapes.Circle(222, 196, 20);
                    Sash.Paint(s, knot, 4.5f);
                    using var end = Shapes.RoundRect(214, 206, 24, 60, 10);
                    Sash.Paint(s, end, 4.5f);
                });
                SkinPainter.Feet(c, Leather);
                break;
            case "left_arm" or "right_arm":
                SkinPainter.Arm(c, Shirt, Leather, s => SkinPainter.Bands(s, Navy, 20, 40, 20));
                break;
        }
    }

    /// <summary>The strap runs from the top left of the head down to the right, passing under the screen.</summary>
    private static void PatchStrap(SKCanvas c)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(110, -10); b.LineTo(150, -10); b.LineTo(540, 330); b.LineTo(540, 372); b.Close();
        using var strap = b.Detach();
        Strap.Paint(c, strap, 4f);
    }

    /// <summary>The patch itself hangs on the bezel's upper left, over the corner of the screen, clear of the eyes.</summary>
    private static void Patch(SKCanvas c)
    {
        using var patch = Shapes.Oval(108, 88, 40, 30);
        c.Save();
        c.RotateDegrees(40, 108, 88);
        Strap.Paint(c, patch, 4.5f);
        c.Restore();
        using var skull = Shapes.Circle(108, 86, 9);
        SkiaPainter.Fill(c, skull, Palette.Hex("#F2F0E6"));
    }
}
