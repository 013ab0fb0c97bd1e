/*
 * Paints a window in layers from back to front onto a caller's canvas: shadowed frame, clipped sky
 * and glass shine, muntins, sill, then curtains and their rod. Draw derives its geometry from the
 * frame rectangle and calls Curtains last, so the cloth overlaps the finished frame. Offsets are
 * fixed canvas units, so they do not grow with the window, and the sill, cloth and rod reach
 * beyond the frame rectangle.
 */
using SkiaSharp;

namespace Quorvin.Content.Rooms;

/// <summary>A wall window with a sky view, muntins, a sill, a rod and tied-back curtains.</summary>
public static class WindowPainter
{
    public static SKRect Rect(RoomWindows.Frame f) => new(f.Left, f.Top, f.Right, f.Bottom);

    public static void Draw(SKCanvas c, SKRect frame, SKColor curtain, bool night, bool clouds = true)
    {
        var frameColor = Palette.Hex("#FFF3E2");
        using (var outer = Shapes.RoundRect(frame.Left, frame.Top, frame.Width, frame.Height, 22))
        {
            Effects.DropShadow(c, outer, 8, 14, 14, 0.25f);
            SkiaPainter.Shape(c, outer, frameColor, ShapeStyle.Prop);
        }
        // Negative amounts shrink the rectangle, so the glass sits GlassInset inside the frame on
        // each side.
        var glass = SKRect.Inflate(frame, -RoomWindows.GlassInset, -RoomWindows.GlassInset);
        using (var pane = Shapes.RoundRect(glass.Left, glass.Top, glass.Width, glass.Height, 12))
        {
            // The clip holds sky, shine and inner shadow to the rounded pane. It must be restored
            // before the pane outline, or the outer half of that stroke would be cut off.
            c.Save();
            c.ClipPath(pane, SKClipOperation.Intersect, true);
            SkyPainter.Draw(c, glass, night, clouds);
            // Two diagonal streaks of shine, strongest at 0.3 and 0.46 along the gradient. The
            // transparent end stops are clamped outward, so the rest of the glass stays clear.
            using var band = new SKPaint
            {
                Shader = SKShader.CreateLinearGradient(new SKPoint(glass.Left, glass.Top), new SKPoint(glass.Right, glass.Bottom),
                    [SKColors.White.WithAlpha(0), Palette.Alpha(SKColors.White, 0.22f), SKColors.White.WithAlpha(0), Palette.Alpha(SKColors.White, 0.12f), SKColors.White.WithAlpha(0)],
                    [0.2f, 0.3f, 0.4f, 0.46f, 0.52f], SKShaderTileMode.Clamp),
            };
            c.DrawRect(glass, band);
            // The stroke is centred on the pane edge and the clip hides its outer half, leaving
            // about 7 units plus blur as a shadow inside the glass.
            using var inner = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 14, Color = Palette.Alpha(Palette.ShadowPurple, 0.25f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6) };
            c.DrawPath(pane, inner);
            c.Restore();
            SkiaPainter.Outline(c, pane, Palette.Outline(frameColor, 0.45f), 4);
        }
        float mx = glass.MidX, my = glass.Top + glass.Height * RoomWindows.TransomAt, bar = RoomWindows.BarHalfWidth;
        // Both bars run 2 units past the glass at each end, so they overlap the frame and leave no
        // gap.
        using (var v = Shapes.RoundRect(mx - bar, glass.Top - 2, 2 * bar, glass.Height + 4, 6))
            SkiaPainter.Shape(c, v, frameColor, ShapeStyle.Detail);
        using (var h = Shapes.RoundRect(glass.Left - 2, my - bar, glass.Width + 4, 2 * bar, 6))
            SkiaPainter.Shape(c, h, frameColor, ShapeStyle.Detail);
        using (var sill = Shapes.RoundRect(frame.Left - 30, frame.Bottom - 18, frame.Width + 60, 34, 12))
        {
            Effects.DropShadow(c, sill, 0, 12, 10, 0.25f);
            SkiaPainter.Shape(c, sill, frameColor, ShapeStyle.Prop);
        }
        Curtains(c, frame, curtain);
    }

    private static void Curtains(SKCanvas c, SKRect frame, SKColor color)
    {
        var rodY = frame.Top - 30;
        float top = rodY + 4, tie = frame.Top + frame.Height * 0.62f, bottom = frame.Bottom + 40;
        // Side is -1 for the left curtain and 1 for the right. Subtracting side * n moves n units
        // towards the window's middle, so one set of offsets mirrors both: with frame.Left at 100,
        // outerX is 30 and the tie point is 80.
        for (var side = -1; side <= 1; side += 2)
        {
            var outerX = side < 0 ? frame.Left - 70 : frame.Right + 70;
            var innerX = side < 0 ? frame.Left + 34 : frame.Right - 34;
            using var pb = new SKPathBuilder();
            pb.MoveTo(outerX, top);
            pb.LineTo(innerX, top);
            // The cloth narrows from 104 units wide at the top to 50 at the tie, then flares to 94
            // at the bottom.
            pb.CubicTo(innerX, tie - 160, outerX - side * 70, tie - 50, outerX - side * 50, tie);
            pb.CubicTo(outerX - side * 78, tie + 50, outerX - side * 100, bottom - 60, outerX - side * 94, bottom);
            pb.QuadTo(outerX - side * 50, bottom + 12, outerX + side * 4, bottom);
            pb.Close();
            using var p = pb.Detach();
            Effects.DropShadow(c, p, 6, 10, 12, 0.22f);
            SkiaPainter.Shape(c, p, color, new ShapeStyle { Outline = 4.5f, Crescent = 0.3f, CrescentDepth = 0.3f });
            // Folds: soft darker and lighter lines down the cloth.
            for (var k = 1; k <= 2; k++)
            {
                var fx = outerX - side * 22 * k;
                using var fold = Shapes.Curve(fx, top + 20, fx - side * 10, tie - 80, fx - side * (20 + 8 * k), tie - 10);
                SkiaPainter.Stroke(c, fold, Palette.Alpha(Palette.Darker(color, 0.3f), 0.45f), 5f, 1.5f);
                using var low = Shapes.Curve(outerX - side * (42 + 14 * k), tie + 20, outerX - side * (60 + 16 * k), bottom - 90, outerX - side * (52 + 22 * k), bottom - 10);
                SkiaPainter.Stroke(c, low, Palette.Alpha(Palette.Darker(color, 0.3f), 0.4f), 5f, 1.5f);
            }
            using var band = Shapes.RoundRect(outerX - side * 50 - 26, tie - 11, 52, 22, 11);
            SkiaPainter.Shape(c, band, Palette.Hex("#FFB545"), ShapeStyle.Shiny with { Outline = 3.5f });
        }
        // Drawn after the cloth because the curtain tops start at rodY + 4 while the rod reaches
        // rodY + 7, so the rod hides their upper edge.
        using var rod = Shapes.RoundRect(frame.Left - 90, rodY - 7, frame.Width + 180, 14, 7);
        SkiaPainter.Shape(c, rod, Palette.Hex("#D9A070"), ShapeStyle.Detail);
        foreach (var x in new[] { frame.Left - 92, frame.Right + 92 })
        {
            using var knob = Shapes.Circle(x, rodY, 15);
            SkiaPainter.Shape(c, knob, Palette.Hex("#D9A070"), ShapeStyle.Detail with { Gloss = true });
        }
    }
}
