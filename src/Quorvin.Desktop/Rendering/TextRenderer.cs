using System.Numerics;
using System.Text;
using FontStashSharp;
using Quorvin.Desktop.Platform;
using Quorvin.Engine.Rendering;
using Quorvin.Engine.Ui;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Quorvin.Desktop.Rendering;

/// <summary>
/// Lays text out in an item's local space (y up) and draws it through the item's transform. Glyphs are rasterised
/// at the size they appear on screen, so text stays crisp at any window size.
/// </summary>
public sealed class TextRenderer : IDisposable
{
    /// <summary>Shadows sit this many local units (reference pixels) down and to the right.</summary>
    private const float ShadowOffset = 3f;
    private const int CrispUpTo = 48;

    private readonly FontSystem regular;
    private readonly FontSystem bold;
    private readonly GlyphSink sink;
    private readonly StringBuilder line = new();

    public TextRenderer(SystemFonts fonts, QuadBatcher batcher)
    {
        regular = new FontSystem();
        regular.AddFont(fonts.Regular);
        bold = new FontSystem();
        bold.AddFont(fonts.Bold);
        sink = new GlyphSink(batcher);
    }

    /// <param name="localToWindow">Local units to window pixels (y down on screen).</param>
    public void Draw(string text, float fontSize, bool isBold, TextAnchor anchor, RectF rect, in Matrix4x4 localToWindow,
        XnaColor color, XnaColor? shadow)
    {
        if (text.Length == 0 || !(fontSize > 0)) return;
        var pixelsPerUnit = new Vector2(localToWindow.M21, localToWindow.M22).Length();
        if (!(pixelsPerUnit > 1e-4f)) return;

        var pixelSize = Quantize(fontSize * pixelsPerUnit);
        var font = (isBold ? bold : regular).GetFont(pixelSize);
        // Small text maps one font pixel to one window pixel (its size rounded to whole pixels) so it stays sharp.
        var fontPerUnit = pixelSize <= CrispUpTo ? pixelsPerUnit : pixelSize / fontSize;
        var lineHeight = font.LineHeight / fontPerUnit;
        var lines = 1;
        foreach (var ch in text) if (ch == '\n') lines++;
        var top = TextAlign.BlockTop(rect, lines * lineHeight, anchor);
        var upright = MathF.Abs(localToWindow.M12) < 1e-4f && MathF.Abs(localToWindow.M21) < 1e-4f;

        var start = 0;
        for (var i = 0; i < lines; i++)
        {
            var end = text.IndexOf('\n', start);
            if (end < 0) end = text.Length;
            line.Clear().Append(text, start, end - start);
            if (line.Length > 0 && line[^1] == '\r') line.Length--;
            start = end + 1;
            if (line.Length == 0) continue;

            var width = font.MeasureString(line).X / fontPerUnit;
            var left = TextAlign.LineLeft(rect, width, anchor);
            var lineTop = top - i * lineHeight;
            var fontToLocal = Matrix4x4.CreateScale(1 / fontPerUnit, -1 / fontPerUnit, 1) * Matrix4x4.CreateTranslation(left, lineTop, 0);
            if (shadow is { } sc)
            {
                sink.Transform = Snap(fontToLocal * Matrix4x4.CreateTranslation(ShadowOffset, -ShadowOffset, 0) * localToWindow, upright);
                font.DrawText(sink, line, Microsoft.Xna.Framework.Vector2.Zero, sc, effect: FontSystemEffect.Blurry, effectAmount: 2);
            }
            sink.Transform = Snap(fontToLocal * localToWindow, upright);
            font.DrawText(sink, line, Microsoft.Xna.Framework.Vector2.Zero, color);
        }
    }

    /// <summary>Whole pixels for everyday sizes; coarser steps for big text so animated sizes reuse glyphs.</summary>
    public static int Quantize(float pixels)
    {
        var p = (int)MathF.Round(pixels);
        if (p <= CrispUpTo) return Math.Max(1, p);
        var step = p <= 96 ? 2 : 4;
        return (p + step / 2) / step * step;
    }

    private static Matrix4x4 Snap(Matrix4x4 m, bool upright)
    {
        if (!upright) return m;
        m.M41 = MathF.Round(m.M41);
        m.M42 = MathF.Round(m.M42);
        return m;
    }

    public void Dispose()
    {
        regular.Dispose();
        bold.Dispose();
    }
}
