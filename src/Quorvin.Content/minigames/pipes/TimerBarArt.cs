/*
 * Paints the two halves of a timer as separate images: a glossy striped bar and the frame with a
 * dark recess for it. The frame's recess is filled, so the bar has to be laid over the frame, at
 * (20, 20), not under it. Both methods clip their inner decoration to a rounded shape and restore
 * the canvas afterwards. The four sizes are independent constants, so a change to one pair needs a
 * matching change to the other to keep the bar centred.
 */
using SkiaSharp;

namespace Quorvin.Content.Minigames.Pipes;

/// <summary>The timer: a bright yellow-orange fill (420 x 60) that sits inside its darker rounded frame (460 x 100).</summary>
public static class TimerBarArt
{
    public const int BarWidth = 420;
    public const int BarHeight = 60;
    public const int FrameWidth = 460;
    public const int FrameHeight = 100;

    public static void DrawBar(SKCanvas c)
    {
        // The one-pixel inset leaves room for smoothed edges, and a radius of half the height, 29,
        // makes the ends full half circles.
        using var bar = Shapes.RoundRect(1, 1, BarWidth - 2, BarHeight - 2, (BarHeight - 2) / 2f);
        using (var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, BarHeight),
                [Palette.Hex("#FFEA6A"), Palette.Hex("#FFC23A"), Palette.Hex("#FF9A26")], [0f, 0.5f, 1f], SKShaderTileMode.Clamp),
        })
        {
            c.DrawPath(bar, fill);
        }
        c.Save();
        c.ClipPath(bar, SKClipOperation.Intersect, true);
        // Slanted candy stripes, a white wash from the top, a darker foot and a shine line.
        using (var stripe = new SKPaint { IsAntialias = true, Color = Palette.Alpha(SKColors.White, 0.16f) })
        {
            // Stripes are 20 wide every 44 pixels and lean 30 to the right. Starting at -40 puts
            // the first one's top edge at -10 to 10, so the left end is not left bare; the clip
            // trims the overhang.
            for (var x = -40f; x < BarWidth + 40; x += 44)
            {
                using var s = Shapes.Polygon(new(x, BarHeight), new(x + 20, BarHeight), new(x + 50, 0), new(x + 30, 0));
                c.DrawPath(s, stripe);
            }
        }
        using (var wash = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, BarHeight),
                [Palette.Alpha(SKColors.White, 0.5f), SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(0), Palette.Alpha(Palette.Indigo, 0.16f)],
                [0f, 0.45f, 0.72f, 1f], SKShaderTileMode.Clamp),
        })
        {
            c.DrawRect(0, 0, BarWidth, BarHeight, wash);
        }
        using (var shine = Shapes.RoundRect(24, 9, BarWidth - 48, 9, 4.5f))
            SkiaPainter.Fill(c, shine, Palette.Alpha(SKColors.White, 0.55f), 1.5f);
        c.Restore();
    }

    public static void DrawFrame(SKCanvas c)
    {
        using var frame = Shapes.RoundRect(4, 8, FrameWidth - 8, FrameHeight - 16, (FrameHeight - 16) / 2f);
        Effects.Pressable(c, frame, Palette.PrimaryPressed, 4f, ShapeStyle.Prop with { OutlineDarken = 0.45f, TopLight = 0.25f }, Palette.Hex("#46318A"));
        // The recess the bar sits in: 420 x 60 at (20, 20), with a little room around it.
        using var well = Shapes.RoundRect(16, 16, FrameWidth - 32, FrameHeight - 32, (FrameHeight - 32) / 2f);
        SkiaPainter.Fill(c, well, Palette.Hex("#2E2458"));
        c.Save();
        c.ClipPath(well, SKClipOperation.Intersect, true);
        using (var inner = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10, Color = Palette.Alpha(Palette.Hex("#120C2C"), 0.6f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4) })
        using (var top = Shapes.Shifted(well, 0, 4))
            c.DrawPath(top, inner);
        using (var floor = Shapes.RoundRect(40, 58, FrameWidth - 80, 10, 5))
            SkiaPainter.Fill(c, floor, Palette.Alpha(SKColors.White, 0.08f), 3);
        c.Restore();
        SkiaPainter.Outline(c, well, Palette.Hex("#241B4A"), 3f);
    }
}
