using SkiaSharp;

namespace Quorvin.Content.Rooms;

/// <summary>The photo window's corner bracket (top left; mirrored for the others): a thick white rounded L with a soft shadow.</summary>
public static class ViewfinderArt
{
    public const int Size = 120;

    public static void Draw(SKCanvas c)
    {
        const float inset = 14, end = Size - 14, width = 14;
        using var b = new SKPathBuilder();
        b.MoveTo(inset, end);
        b.LineTo(inset, inset + 18);
        b.QuadTo(inset, inset, inset + 18, inset);
        b.LineTo(end, inset);
        using var line = b.Detach();
        using var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        using var bracket = stroke.GetFillPath(line);
        Effects.DropShadow(c, bracket, 0, 3, 5, 0.45f);
        SkiaPainter.Fill(c, bracket, SKColors.White);
        SkiaPainter.Outline(c, bracket, Palette.Alpha(Palette.Border, 0.8f), 2.5f);
    }
}
