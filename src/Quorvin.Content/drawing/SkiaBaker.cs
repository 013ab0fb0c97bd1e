using Quorvin.Engine.Rendering;
using SkiaSharp;

namespace Quorvin.Content.Drawing;

/// <summary>
/// Turns a drawing routine into a lazy texture: the size is known now, pixels are drawn on first use, at whatever
/// pixel size the window needs (the routine always draws in reference pixels; the canvas is scaled to fit).
/// </summary>
public static class SkiaBaker
{
    /// <summary>
    /// What every painter's pixels depend on: this assembly's build (the painters and their shared toolkit) and the
    /// rasteriser's version. A rebuilt game or another SkiaSharp misses the disk cache and bakes afresh.
    /// </summary>
    public static readonly string PainterVersion =
        $"{typeof(SkiaBaker).Assembly.ManifestModule.ModuleVersionId:N}/{typeof(SKCanvas).Assembly.GetName().Version}";

    /// <param name="magnification">how much larger than at the window's scale the texture is ever shown</param>
    public static Texture2D Texture(string name, int width, int height, Action<SKCanvas> draw, float magnification = 1f) =>
        new(name, width, height, (w, h) => Bake(width, height, w, h, draw), PainterVersion) { Magnification = magnification };

    public static Sprite Sprite(string name, int width, int height, Action<SKCanvas> draw, Vector2? pivot = null, float pixelsPerUnit = 100f,
        float magnification = 1f) =>
        new(name, Texture(name, width, height, draw, magnification), pixelsPerUnit, pivot);

    /// <summary>Draws into a fresh transparent canvas and returns RGBA8 premultiplied rows from the top.</summary>
    public static byte[] Bake(int width, int height, Action<SKCanvas> draw) => Bake(width, height, width, height, draw);

    /// <summary>Draws a width x height routine into pixelWidth x pixelHeight pixels.</summary>
    public static byte[] Bake(int width, int height, int pixelWidth, int pixelHeight, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(pixelWidth, pixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            if (pixelWidth != width || pixelHeight != height) canvas.Scale(pixelWidth / (float)width, pixelHeight / (float)height);
            draw(canvas);
            canvas.Flush();
        }
        var rowBytes = pixelWidth * 4;
        if (bitmap.RowBytes == rowBytes) return bitmap.Bytes;
        var src = bitmap.Bytes;
        var packed = new byte[rowBytes * pixelHeight];
        for (var y = 0; y < pixelHeight; y++) Array.Copy(src, y * bitmap.RowBytes, packed, y * rowBytes, rowBytes);
        return packed;
    }
}
