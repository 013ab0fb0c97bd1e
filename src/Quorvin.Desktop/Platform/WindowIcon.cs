using Quorvin.Content.Drawing;
using Quorvin.Content.Ui;
using Quorvin.Engine.Resources;
using SkiaSharp;

namespace Quorvin.Desktop.Platform;

/// <summary>
/// The window's icon, the game's own (the content's icon painter), handed to SDL as a surface of RGBA pixels. It is
/// kept in the picture cache like the game's other pictures, so a start on a warm cache draws nothing.
/// </summary>
internal static unsafe class WindowIcon
{
    public const int Size = 128;
    private const string CacheKey = "window-icon";

    /// <summary>The icon's pixels (RGBA, unpremultiplied), read back from the picture cache or drawn; any thread may make them.</summary>
    public static byte[] Pixels(string cacheDirectory)
    {
        var cache = new DiskPixelCache(cacheDirectory, SkiaBaker.PainterVersion, _ => { });
        if (cache.TryRead(CacheKey, Size, Size) is { } kept) return kept;
        var drawn = Draw();
        cache.Write(CacheKey, Size, Size, drawn);
        return drawn;
    }

    private static byte[] Draw()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            AppIconArt.Draw(canvas, Size);
        }
        return bitmap.Bytes;
    }

    /// <summary>Sets the icon of the SDL window from <see cref="Pixels"/>; false when SDL cannot be asked.</summary>
    public static bool Set(nint sdlWindow, byte[] pixels)
    {
        if (sdlWindow == 0 || pixels.Length != Size * Size * 4
            || !SdlLibrary.TryGetExport("SDL_CreateRGBSurfaceFrom", out var create)
            || !SdlLibrary.TryGetExport("SDL_SetWindowIcon", out var setIcon)
            || !SdlLibrary.TryGetExport("SDL_FreeSurface", out var free))
            return false;
        // The surface points into the pixels, pinned until it is freed; SDL copies them into the window's icon.
        fixed (byte* p = pixels)
        {
            // Bytes R, G, B, A in memory: the masks of a little-endian 32-bit pixel.
            var surface = ((delegate* unmanaged[Cdecl]<nint, int, int, int, int, uint, uint, uint, uint, nint>)create)(
                (nint)p, Size, Size, 32, Size * 4, 0x000000FF, 0x0000FF00, 0x00FF0000, 0xFF000000);
            if (surface == 0) return false;
            ((delegate* unmanaged[Cdecl]<nint, nint, void>)setIcon)(sdlWindow, surface);
            ((delegate* unmanaged[Cdecl]<nint, void>)free)(surface);
        }
        return true;
    }
}
