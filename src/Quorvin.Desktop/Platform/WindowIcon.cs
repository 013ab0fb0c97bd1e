using Quorvin.Content.Ui;
using SkiaSharp;

namespace Quorvin.Desktop.Platform;

/// <summary>The window's icon, the game's own (the content's icon painter), handed to SDL as a surface of RGBA pixels.</summary>
internal static unsafe class WindowIcon
{
    public const int Size = 128;

    /// <summary>The icon's pixels, drawn by the content's painter; any thread may draw them.</summary>
    public static SKBitmap Draw()
    {
        var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        AppIconArt.Draw(canvas, Size);
        return bitmap;
    }

    /// <summary>Sets the icon of the SDL window from <see cref="Draw"/>'s pixels and frees them; false when SDL cannot be asked.</summary>
    public static bool Set(nint sdlWindow, SKBitmap pixels)
    {
        using var bitmap = pixels;
        if (sdlWindow == 0
            || !SdlLibrary.TryGetExport("SDL_CreateRGBSurfaceFrom", out var create)
            || !SdlLibrary.TryGetExport("SDL_SetWindowIcon", out var setIcon)
            || !SdlLibrary.TryGetExport("SDL_FreeSurface", out var free))
            return false;
        // Bytes R, G, B, A in memory: the masks of a little-endian 32-bit pixel.
        var surface = ((delegate* unmanaged[Cdecl]<nint, int, int, int, int, uint, uint, uint, uint, nint>)create)(
            bitmap.GetPixels(), Size, Size, 32, bitmap.RowBytes, 0x000000FF, 0x0000FF00, 0x00FF0000, 0xFF000000);
        if (surface == 0) return false;
        // SDL copies the pixels into the window's icon, so the surface and the bitmap go at once.
        ((delegate* unmanaged[Cdecl]<nint, nint, void>)setIcon)(sdlWindow, surface);
        ((delegate* unmanaged[Cdecl]<nint, void>)free)(surface);
        return true;
    }
}
