using System.Numerics;
using System.Text;
using FontStashSharp;
using Quorvin.Engine.Rendering;
using Quorvin.Engine.Ui;
using Texture2D = Microsoft.Xna.Framework.Graphics.Texture2D;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Quorvin.Desktop.Rendering;

/// <summary>
/// Lays text out in an item's local space (y up) and draws it through the item's transform. Glyphs are rasterised
/// at the size they appear on screen, so text stays crisp at any window size.
/// </summary>
public sealed class TextRenderer : ITextMeasure, IDisposable
{
    /// <summary>Shadows sit this many local units (reference pixels) down and to the right.</summary>
    private const float ShadowOffset = 3f;
    private const int CrispUpTo = 48;

    private readonly TextFaces faces;
    private readonly GlyphSink sink;
    private readonly QuadBatcher batcher;
    private readonly Texture2D white;
    private readonly StringBuilder line = new();
    private readonly TextFit fit = new();
    private readonly GlyphSizes regularSizes = new();
    private readonly GlyphSizes boldSizes = new();

    /// <param name="faces">Owned from here on: disposed with the renderer.</param>
    public TextRenderer(TextFaces faces, QuadBatcher batcher, Texture2D white)
    {
        this.faces = faces;
        sink = new GlyphSink(batcher);
        this.batcher = batcher;
        this.white = white;
    }

    /// <param name="localToWindow">Local units to window pixels (y down on screen).</param>
    /// <param name="shrinkToFit">Draws smaller when the widest line is wider than the rectangle.</param>
    /// <param name="highlight">A band behind each line, as selected text shows.</param>
    public void Draw(string text, float fontSize, bool isBold, TextAnchor anchor, RectF rect, in Matrix4x4 localToWindow,
        XnaColor color, XnaColor? shadow, bool shrinkToFit = false, XnaColor? highlight = null)
    {
        if (text.Length == 0 || !(fontSize > 0)) return;
        var pixelsPerUnit = new Vector2(localToWindow.M21, localToWindow.M22).Length();
        if (!(pixelsPerUnit > 1e-4f)) return;

        if (shrinkToFit && rect.Width > 0) fontSize = fit.Size(text, fontSize, isBold, pixelsPerUnit, rect.Width, this);
        var (font, fontPerUnit) = DrawFont(text, fontSize, isBold, pixelsPerUnit);
        var lineHeight = font.LineHeight / fontPerUnit;
        var lines = 1;
        foreach (var ch in text) if (ch == '\n') lines++;
        var top = TextAlign.BlockTop(rect, lines * lineHeight, anchor);
        var upright = MathF.Abs(localToWindow.M12) < 1e-4f && MathF.Abs(localToWindow.M21) < 1e-4f;

        var start = 0;
        for (var i = 0; i < lines; i++)
        {
            NextLine(text, ref start);
            if (line.Length == 0) continue;

            var width = font.MeasureString(line).X / fontPerUnit;
            var left = TextAlign.LineLeft(rect, width, anchor);
            var lineTop = top - i * lineHeight;
            if (highlight is { } band) Band(left, lineTop, width, lineHeight, localToWindow, band);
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

    private FontSystem Face(bool isBold) => isBold ? faces.Bold : faces.Regular;

    private (DynamicSpriteFont Font, float FontPerUnit) Font(float fontSize, bool isBold, float pixelsPerUnit)
    {
        var pixelSize = Quantize(fontSize * pixelsPerUnit);
        var font = Face(isBold).GetFont(pixelSize);
        // Small text maps one font pixel to one window pixel (its size rounded to whole pixels) so it stays sharp.
        return (font, pixelSize <= CrispUpTo ? pixelsPerUnit : pixelSize / fontSize);
    }

    /// <summary>The font a text is drawn with: as <see cref="Font"/>, or a size of it while the text grows or shrinks (see <see cref="GlyphSizes"/>).</summary>
    private (DynamicSpriteFont Font, float FontPerUnit) DrawFont(string text, float fontSize, bool isBold, float pixelsPerUnit)
    {
        var pixelSize = Quantize(fontSize * pixelsPerUnit);
        var size = (isBold ? boldSizes : regularSizes).Choose(text, pixelSize, batcher.Stats.Frames);
        if (size == pixelSize) return Font(fontSize, isBold, pixelsPerUnit);
        return (Face(isBold).GetFont(size), size / fontSize);
    }

    /// <summary>Puts the line starting at <paramref name="start"/> into the line buffer and moves past it.</summary>
    private void NextLine(string text, ref int start)
    {
        var end = text.IndexOf('\n', start);
        if (end < 0) end = text.Length;
        line.Clear().Append(text, start, end - start);
        if (line.Length > 0 && line[^1] == '\r') line.Length--;
        start = end + 1;
    }

    public float WidestLine(string text, float fontSize, bool bold, float pixelsPerUnit)
    {
        var (font, fontPerUnit) = Font(fontSize, bold, pixelsPerUnit);
        return WidestLine(text, font) / fontPerUnit;
    }

    private float WidestLine(string text, DynamicSpriteFont font)
    {
        var widest = 0f;
        for (var start = 0; start <= text.Length;)
        {
            NextLine(text, ref start);
            if (line.Length > 0) widest = MathF.Max(widest, font.MeasureString(line).X);
        }
        return widest;
    }

    private void Band(float left, float lineTop, float width, float lineHeight, in Matrix4x4 localToWindow, XnaColor color)
    {
        var pad = lineHeight * 0.08f;
        var m = localToWindow;
        Vector2 Corner(float x, float y) => Vector2.Transform(new Vector2(x, y), m);
        batcher.Add(white, Corner(left - pad, lineTop), Corner(left + width + pad, lineTop),
            Corner(left - pad, lineTop - lineHeight), Corner(left + width + pad, lineTop - lineHeight), color, 0, 0, 1, 1);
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
        faces.Dispose();
    }
}
