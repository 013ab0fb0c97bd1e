using SkiaSharp;

namespace Quorvin.Content.Minigames.Shooter;

/// <summary>
/// The robot's ship (300 x 380), nose up: a white rounded hull with purple fins and wing cannons, a glass dome
/// with the pet's screen face smiling inside, and a jet flame below, long or short for a flicker.
/// </summary>
public static class ShipArt
{
    public const int Width = ShooterAssets.ShipWidth;
    public const int Height = ShooterAssets.ShipHeight;
    /// <summary>The cannon mouths, in canvas pixels from the top-left: where the bullets leave.</summary>
    public static readonly SKPoint[] Muzzles = [.. ShooterAssets.Muzzles.Select(m => new SKPoint(m.X, m.Y))];

    private static readonly SKColor Shell = Palette.Hex("#F4F6FB");
    private static readonly SKColor Accent = Palette.Hex("#7A5CC8");

    public static void Draw(SKCanvas c, bool longFlame)
    {
        const float cx = Width / 2f;
        Flame(c, cx, longFlame);
        foreach (var side in new[] { -1f, 1f })
        {
            // Swept wings with a cannon pod at each tip.
            using var wb = new SKPathBuilder();
            wb.MoveTo(cx + side * 40, 160);
            wb.LineTo(cx + side * 132, 236);
            wb.LineTo(cx + side * 130, 276);
            wb.LineTo(cx + side * 40, 266);
            wb.Close();
            using var sharp = wb.Detach();
            using var wing = Shapes.Rounded(sharp, 14);
            SkiaPainter.Shape(c, wing, Accent, ShapeStyle.Prop with { Outline = 5f });
            var mx = cx + side * 108;
            using var pod = Shapes.RoundRect(mx - 16, 132, 32, 118, 15);
            SkiaPainter.Shape(c, pod, Palette.Hex("#C9D1E6"), ShapeStyle.Shiny with { Outline = 4.5f });
            using var tip = Shapes.RoundRect(mx - 11, 120, 22, 26, 8);
            SkiaPainter.Shape(c, tip, Palette.Hex("#FFB545"), ShapeStyle.Detail);
        }
        using (var fb = new SKPathBuilder())
        {
            // The tail fin under the hull.
            fb.MoveTo(cx - 30, 270); fb.LineTo(cx, 316); fb.LineTo(cx + 30, 270); fb.Close();
            using var sharp = fb.Detach();
            using var fin = Shapes.Rounded(sharp, 10);
            SkiaPainter.Shape(c, fin, Palette.Darker(Accent, 0.1f), ShapeStyle.Detail with { Outline = 4.5f });
        }
        using (var hb = new SKPathBuilder())
        {
            hb.MoveTo(cx, 22);
            hb.CubicTo(cx + 62, 60, cx + 66, 200, cx + 52, 290);
            hb.QuadTo(cx, 304, cx - 52, 290);
            hb.CubicTo(cx - 66, 200, cx - 62, 60, cx, 22);
            hb.Close();
            using var hull = hb.Detach();
            SkiaPainter.Shape(c, hull, Shell, ShapeStyle.Character with { Gloss = true });
            c.Save();
            c.ClipPath(hull, SKClipOperation.Intersect, true);
            using var stripe = Shapes.RoundRect(cx - 70, 236, 140, 18, 6);
            SkiaPainter.Fill(c, stripe, Accent);
            c.Restore();
        }
        Cockpit(c, cx, 142);
    }

    private static void Flame(SKCanvas c, float cx, bool longFlame)
    {
        var len = longFlame ? 72f : 52f;
        using var outer = Shapes.Oval(cx, 300 + len * 0.5f, 26, len * 0.7f);
        Effects.GlowFill(c, outer, Palette.Hex("#FFB545"), 10f);
        using var inner = Shapes.Oval(cx, 298 + len * 0.35f, 13, len * 0.42f);
        SkiaPainter.Fill(c, inner, Palette.Hex("#FFF2B8"));
    }

    /// <summary>The glass dome with the pet's face: the dark screen, happy cyan eyes and smile.</summary>
    private static void Cockpit(SKCanvas c, float cx, float cy)
    {
        using var rim = Shapes.Circle(cx, cy, 44);
        SkiaPainter.Shape(c, rim, Palette.Hex("#C9D1E6"), ShapeStyle.Detail with { Outline = 4f });
        using var glass = Shapes.Circle(cx, cy, 35);
        using (var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(cx - 8, cy - 10), 44,
                [Palette.Hex("#3B3470"), Palette.Hex("#1C1840")], SKShaderTileMode.Clamp),
        })
        {
            c.DrawPath(glass, fill);
        }
        foreach (var dx in new[] { -13f, 13f })
        {
            using var eye = Shapes.Curve(cx + dx - 8, cy - 2, cx + dx, cy - 13, cx + dx + 8, cy - 2);
            Effects.GlowStroke(c, eye, Palette.Glow, 4.5f);
        }
        using (var smile = Shapes.Curve(cx - 12, cy + 11, cx, cy + 21, cx + 12, cy + 11))
            Effects.GlowStroke(c, smile, Palette.Glow, 4f);
        SkiaPainter.Gloss(c, new SKRect(cx - 35, cy - 35, cx + 35, cy + 35), 0.55f);
    }
}
