using SkiaSharp;

namespace Quorvin.Content.Minigames.Pipes;

/// <summary>
/// Shared by the three column styles (200 x 1100, cap at the top, pivot at the top centre). The shaft runs past the
/// bottom edge so no outline closes it there: the game hides that end off screen.
/// </summary>
public static class ColumnPainter
{
    public const int Width = 200;
    public const int Height = 1100;
    public static readonly Vector2 Pivot = new(0.5f, 1f);
    /// <summary>Below this line the shaft is plain, so it can be cut anywhere.</summary>
    public const float PlainFrom = 800f;

    /// <summary>A round tube lit from the left: pale edge band, bright stripe, the colour, a dark right edge.</summary>
    public static void Tube(SKCanvas c, SKPath path, SKColor color, ShapeStyle style)
    {
        var b = path.Bounds;
        using (var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(b.Left, 0), new SKPoint(b.Right, 0),
                [Palette.Mix(color, Palette.Indigo, 0.12f), Palette.Lighter(color, 0.45f), Palette.Lighter(color, 0.2f), color,
                    Palette.Darker(color, 0.22f), Palette.Darker(color, 0.4f)],
                [0f, 0.2f, 0.32f, 0.55f, 0.85f, 1f], SKShaderTileMode.Clamp),
        })
        {
            c.DrawPath(path, fill);
        }
        SkiaPainter.Finish(c, path, color, style);
    }

    /// <summary>A facet filled with a soft top-to-bottom gradient between two tones.</summary>
    public static void Facet(SKCanvas c, SKPath facet, SKColor top, SKColor bottom)
    {
        var b = facet.Bounds;
        using var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom), [top, bottom], SKShaderTileMode.Clamp),
        };
        c.DrawPath(facet, fill);
    }

    /// <summary>A soft shadow cast downward by a cap onto the shaft below it.</summary>
    public static void CapShadow(SKCanvas c, SKPath shaft, float y, float depth, float opacity = 0.35f)
    {
        c.Save();
        c.ClipPath(shaft, SKClipOperation.Intersect, true);
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, y), new SKPoint(0, y + depth),
                [Palette.Alpha(Palette.Indigo, opacity), Palette.Indigo.WithAlpha(0)], SKShaderTileMode.Clamp),
        };
        c.DrawRect(0, y, Width, depth, paint);
        c.Restore();
    }
}
