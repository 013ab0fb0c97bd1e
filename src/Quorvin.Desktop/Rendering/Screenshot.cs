using Microsoft.Xna.Framework.Graphics;
using Quorvin.Engine.Files;
using SkiaSharp;
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Quorvin.Desktop.Rendering;

/// <summary>Saves the game area of the back buffer as PNG; capture inside Draw, after drawing.</summary>
public static class Screenshot
{
    /// <summary>The game area of the back buffer as PNG bytes.</summary>
    public static byte[] Capture(GraphicsDevice device, Letterbox area)
    {
        var w = area.Width;
        var h = area.Height;
        var pixels = new XnaColor[w * h];
        device.GetBackBufferData(new Rectangle(area.X, area.Y, w, h), pixels, 0, pixels.Length);
        return EncodePng(pixels, w, h);
    }

    /// <summary>Writes a captured picture to a file, a pipe or a terminal (see <see cref="OutputFile"/>).</summary>
    public static void Write(string path, byte[] png) => OutputFile.Write(path, stream => stream.Write(png));

    /// <summary>RGBA rows from the top as an opaque PNG (the back buffer's alpha means nothing on screen).</summary>
    public static byte[] EncodePng(XnaColor[] pixels, int width, int height)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        var bytes = new byte[width * height * 4];
        for (var i = 0; i < pixels.Length; i++)
        {
            var c = pixels[i];
            bytes[i * 4] = c.R;
            bytes[i * 4 + 1] = c.G;
            bytes[i * 4 + 2] = c.B;
            bytes[i * 4 + 3] = 255;
        }
        System.Runtime.InteropServices.Marshal.Copy(bytes, 0, bitmap.GetPixels(), bytes.Length);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>The name for a screenshot taken at the given local time.</summary>
    public static string FileName(DateTime localTime) => $"quorvin-{localTime:yyyyMMdd-HHmmss}.png";

    /// <summary>
    /// A path in the folder for a screenshot taken now that names nothing yet: several in one second get "-2", "-3"
    /// and so on, so none replaces another.
    /// </summary>
    public static string FreshPath(string folder, DateTime localTime)
    {
        var name = FileName(localTime);
        var path = Path.Combine(folder, name);
        for (var n = 2; FileKinds.Of(path) != FileKind.Absent; n++)
            path = Path.Combine(folder, $"{Path.GetFileNameWithoutExtension(name)}-{n}.png");
        return path;
    }
}
