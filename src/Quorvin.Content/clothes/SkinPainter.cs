using SkiaSharp;

namespace Quorvin.Content.Clothes;

/// <summary>
/// Repaints the robot's parts in a skin's fabrics, in each part's own pixels, and lets the skin add details clipped
/// to the shell. The outlines here follow the robot's own part shapes so a skin never changes the silhouette.
/// </summary>
public static class SkinPainter
{
    public static SKPath HeadShell() => Shapes.RoundRect(30, 12, 460, 416, 160, 150);
    public static SKPath Ear(bool left) => Shapes.RoundRect(left ? 4 : 462, 160, 54, 132, 24);
    public static SKPath Bezel()
    {
        var bz = SKRect.Inflate(RobotHeadArt.Screen, 13, 13);
        return Shapes.RoundRect(bz.Left, bz.Top, bz.Width, bz.Height, 112, 104);
    }
    public static SKPath Torso() => Shapes.Taper(150, 12, 256, 196, 236, 72);
    public static SKPath Foot(bool left) => Shapes.RoundRect(left ? 58 : 156, 226, 86, 66, 32, 30);
    public static SKPath Badge() => Shapes.RoundRect(98, 88, 104, 86, 26);
    public static SKPath Sleeve() => Shapes.RoundRect(38, 4, 34, 128, 17);
    public static SKPath Hand() => Shapes.Circle(55, 148, 36);
    public static SKPoint AntennaTip(string part) => new(part == "left_antenna" ? 31 : 39, 38);

    /// <summary>The head: shell, then details on the shell (kept off the screen), then the pale bezel and the glass.</summary>
    public static void Head(SKCanvas c, Fabric shell, Action<SKCanvas>? onShell = null, SKColor? bezel = null)
    {
        using var path = HeadShell();
        shell.Paint(c, path);
        if (onShell != null)
        {
            using var screen = Bezel();
            c.Save();
            c.ClipPath(path, SKClipOperation.Intersect, true);
            c.ClipPath(screen, SKClipOperation.Difference, true);
            onShell(c);
            c.Restore();
            SkiaPainter.Outline(c, path, shell.Edge, 5f);
        }
        using var bz = Bezel();
        var bc = bezel ?? Palette.Mix(shell.Color, SKColors.White, 0.62f);
        SkiaPainter.Shape(c, bz, bc, ShapeStyle.Detail with { OutlineDarken = 0.5f, TopLight = -0.2f, BottomShade = -0.2f });
        ScreenPainter.Draw(c, RobotHeadArt.Screen, 100, 92);
    }

    public static void Ears(SKCanvas c, Fabric f)
    {
        foreach (var left in new[] { true, false })
        {
            using var ear = Ear(left);
            f.Paint(c, ear);
        }
    }

    /// <summary>The torso (feet are left as drawn), details clipped to it, and the heart badge unless the skin hides it.</summary>
    public static void Body(SKCanvas c, Fabric torso, Action<SKCanvas>? onTorso = null, SKColor? badge = null)
    {
        using var path = Torso();
        torso.Paint(c, path);
        if (badge is { } color) DrawBadge(c, color);
        if (onTorso == null) return;
        c.Save();
        c.ClipPath(path, SKClipOperation.Intersect, true);
        onTorso(c);
        c.Restore();
        SkiaPainter.Outline(c, path, torso.Edge, 5f);
    }

    public static void DrawBadge(SKCanvas c, SKColor color)
    {
        using var badge = Badge();
        SkiaPainter.Shape(c, badge, color, RobotColors.AccentStyle with { Outline = 4.5f, Gloss = true });
        using var heart = Shapes.Heart(150, 132, 40);
        Effects.GlowFill(c, heart, Palette.Glow, 6);
    }

    public static void Feet(SKCanvas c, Fabric f)
    {
        foreach (var left in new[] { true, false })
        {
            using var foot = Foot(left);
            f.Paint(c, foot);
        }
    }

    /// <summary>The arm: the sleeve (details clipped to it), then the hand over its end.</summary>
    public static void Arm(SKCanvas c, Fabric sleeve, Fabric hand, Action<SKCanvas>? onSleeve = null)
    {
        using var path = Sleeve();
        sleeve.Paint(c, path, 4.5f);
        if (onSleeve != null)
        {
            c.Save();
            c.ClipPath(path, SKClipOperation.Intersect, true);
            onSleeve(c);
            c.Restore();
            SkiaPainter.Outline(c, path, sleeve.Edge, 4.5f);
        }
        using var h = Hand();
        hand.Paint(c, h);
    }

    /// <summary>Recolours the antenna's glowing ball (and its halo) for skins that want another tip.</summary>
    public static void Tip(SKCanvas c, string part, RobotColors col, Fabric f, bool glow)
    {
        var tip = AntennaTip(part);
        using var cover = Shapes.Circle(tip.X, tip.Y, RobotLimbArt.GlowReach);
        c.Save();
        c.ClipPath(cover, SKClipOperation.Intersect, true);
        c.Clear(SKColors.Transparent);
        using var stalk = Shapes.Curve(RobotLimbArt.AntennaBase.X, RobotLimbArt.AntennaBase.Y - 8, RobotLimbArt.AntennaBase.X, 70, tip.X, tip.Y);
        SkiaPainter.Stroke(c, stalk, Palette.Outline(col.Shade, 0.6f), 16f);
        SkiaPainter.Stroke(c, stalk, Palette.Mix(col.Shell, col.Shade, 0.4f), 8f);
        c.Restore();
        if (glow)
        {
            RobotLimbArt.TipGlow(c, tip, f.Color);
        }
        using var ball = Shapes.Circle(tip.X, tip.Y, 17);
        f.Paint(c, ball, 3.5f);
    }

    /// <summary>Horizontal bands every period pixels, starting at y0, each thick pixels tall.</summary>
    public static void Bands(SKCanvas c, SKColor color, float y0, float period, float thick, float y1 = 1000)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        for (var y = y0; y < y1; y += period) c.DrawRect(-50, y, 1200, thick, paint);
    }

    /// <summary>A row of short cross stitches along a line.</summary>
    public static void Stitches(SKCanvas c, SKPoint from, SKPoint to, int count, SKColor color, float size = 9f)
    {
        using var line = new SKPathBuilder();
        line.MoveTo(from); line.LineTo(to);
        using var seam = line.Detach();
        SkiaPainter.Stroke(c, seam, color, 4f);
        var dx = to.X - from.X; var dy = to.Y - from.Y;
        var len = MathF.Sqrt(dx * dx + dy * dy);
        float nx = -dy / len * size, ny = dx / len * size;
        using var b = new SKPathBuilder();
        for (var i = 0; i < count; i++)
        {
            var t = (i + 0.5f) / count;
            var p = new SKPoint(from.X + dx * t, from.Y + dy * t);
            b.MoveTo(p.X - nx, p.Y - ny); b.LineTo(p.X + nx, p.Y + ny);
        }
        using var ticks = b.Detach();
        SkiaPainter.Stroke(c, ticks, color, 4.5f);
    }
}
