using System.Numerics;
using Quorvin.Engine.Rendering;
using SkiaSharp;

namespace Quorvin.Game.Art;

/// <summary>Turns a drawing routine into a lazy texture: the size is known now, pixels are drawn on first use.</summary>
public static class SkiaBaker
{
    public static Texture2D Texture(string name, int width, int height, Action<SKCanvas> draw) =>
        new(name, width, height, () => Bake(width, height, draw));

    public static Sprite Sprite(string name, int width, int height, Action<SKCanvas> draw, Vector2? pivot = null, float pixelsPerUnit = 100f) =>
        new(name, Texture(name, width, height, draw), pixelsPerUnit, pivot);

    /// <summary>Draws into a fresh transparent canvas and returns RGBA8 premultiplied rows from the top.</summary>
    public static byte[] Bake(int width, int height, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            draw(canvas);
            canvas.Flush();
        }
        var rowBytes = width * 4;
        if (bitmap.RowBytes == rowBytes) return bitmap.Bytes;
        var src = bitmap.Bytes;
        var packed = new byte[rowBytes * height];
        for (var y = 0; y < height; y++) Array.Copy(src, y * bitmap.RowBytes, packed, y * rowBytes, rowBytes);
        return packed;
    }
}
