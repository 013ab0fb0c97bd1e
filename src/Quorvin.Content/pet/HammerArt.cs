using SkiaSharp;

namespace Quorvin.Content.Pet;

/// <summary>The cartoon mallet (260 x 320): a glossy red toy head with orange faces on a wooden handle; it swings about the handle's end.</summary>
public static class HammerArt
{
    public const int Width = 260, Height = 320;
    /// <summary>The end of the handle in pixels from the top-left: the point it swings about.</summary>
    public static readonly SKPoint GripEnd = new(130, 306);
    private static readonly SKColor Wood = Palette.Hex("#E6A96B");
    private static readonly SKColor Red = Palette.Hex("#EE4B3E");
    private static readonly SKColor Face = Palette.Hex("#FF9A3C");

    public static void Draw(SKCanvas c)
    {
        Handle(c);
        using (var neck = Shapes.RoundRect(104, 128, 52, 26, 8))
            SkiaPainter.Shape(c, neck, Palette.Hex("#FFC83A"), ShapeStyle.Detail with { Gloss = true });
        Head(c);
    }

    private static void Handle(SKCanvas c)
    {
        using var handle = Shapes.Taper(130, 136, 298, 36, 44, 16);
        SkiaPainter.Shape(c, handle, Wood, ShapeStyle.Prop);
        // Grain, then a purple grip wrap near the end.
        c.Save();
        c.ClipPath(handle, SKClipOperation.Intersect, true);
        foreach (var (x, top) in new[] { (124f, 160f), (136f, 190f) })
        {
            using var grain = Shapes.Curve(x, top, x + 3, top + 40, x - 1, top + 70);
            SkiaPainter.Stroke(c, grain, Palette.Alpha(Palette.Darker(Wood, 0.35f), 0.45f), 2.2f);
        }
        c.Restore();
        using var grip = Shapes.RoundRect(104, 236, 52, 64, 16);
        SkiaPainter.Shape(c, grip, Palette.Primary, ShapeStyle.Prop);
        c.Save();
        c.ClipPath(grip, SKClipOperation.Intersect, true);
        for (var y = 250f; y < 300; y += 14)
        {
            using var wrap = Shapes.Curve(104, y + 6, 130, y - 4, 156, y - 10);
            SkiaPainter.Stroke(c, wrap, Palette.Alpha(Palette.Darker(Palette.Primary, 0.4f), 0.6f), 3f);
        }
        c.Restore();
        using var cap = Shapes.RoundRect(106, 292, 48, 18, 9);
        SkiaPainter.Shape(c, cap, Palette.PrimaryPressed, ShapeStyle.Detail);
    }

    private static void Head(SKCanvas c)
    {
        // A barrel seen from the side: the body, then its two round faces at the ends.
        using var body = Shapes.RoundRect(42, 20, 176, 118, 26);
        SkiaPainter.Shape(c, body, Red, ShapeStyle.Prop with { Gloss = true, TopLight = 0.3f, Crescent = 0.32f });
        foreach (var x in new[] { 70f, 190f })
        {
            using var band = Shapes.RoundRect(x - 6, 22, 12, 114, 6);
            SkiaPainter.Fill(c, band, Palette.Alpha(Palette.Darker(Red, 0.3f), 0.5f));
        }
        foreach (var (cx, left) in new[] { (38f, true), (222f, false) })
        {
            using var face = Shapes.Oval(cx, 79, 28, 66);
            SkiaPainter.Shape(c, face, Face, ShapeStyle.Prop with { Crescent = 0.3f, CrescentDepth = 0.22f });
            using var ring = Shapes.Oval(cx + (left ? -3 : 3), 79, 16, 46);
            SkiaPainter.Stroke(c, ring, Palette.Alpha(Palette.Lighter(Face, 0.55f), 0.8f), 4f);
        }
        using var shine = Shapes.Curve(84, 44, 130, 32, 176, 42);
        SkiaPainter.Stroke(c, shine, Palette.Alpha(SKColors.White, 0.55f), 7f);
    }
}
