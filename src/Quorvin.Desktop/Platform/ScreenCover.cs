using System.Runtime.InteropServices;

namespace Quorvin.Desktop.Platform;

/// <summary>
/// Makes a full-screen window cover its display on X11 even when no window manager runs. SDL asks for full screen
/// through the window manager (the _NET_WM_STATE message) and then takes the window to be the display's size; with
/// no window manager to answer, the X window keeps its old size while the back buffer is the display's, and only a
/// corner of the picture shows. Moving and resizing the X window ourselves makes it what SDL believes; under a window
/// manager the request changes nothing, as the window is already full screen or about to be.
/// </summary>
internal static unsafe class ScreenCover
{
    private const int X11Subsystem = 2;

    /// <summary>SDL_SysWMinfo: the SDL version, the subsystem, then a union (64 bytes) whose X11 member is the display and the window.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct WindowInfo
    {
        public byte Major, Minor, Patch;
        public int Subsystem;
        public nint Display;
        public nuint Window;
        private fixed byte rest[48];
    }

    /// <summary>Moves and sizes the window's X window to the rectangle, in screen pixels; false when the window is not on X11.</summary>
    public static bool Cover(nint sdlWindow, int x, int y, int width, int height)
    {
        if (sdlWindow == 0 || width <= 0 || height <= 0) return false;
        if (!SdlLibrary.TryGetExport("SDL_GetVersion", out var version) || !SdlLibrary.TryGetExport("SDL_GetWindowWMInfo", out var wmInfo))
            return false;
        var info = default(WindowInfo);
        ((delegate* unmanaged[Cdecl]<WindowInfo*, void>)version)(&info);
        if (((delegate* unmanaged[Cdecl]<nint, WindowInfo*, int>)wmInfo)(sdlWindow, &info) == 0) return false;
        if (info.Subsystem != X11Subsystem || info.Display == 0 || info.Window == 0) return false;
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)
            || !NativeLibrary.TryGetExport(x11, "XMoveResizeWindow", out var moveResize)
            || !NativeLibrary.TryGetExport(x11, "XFlush", out var flush))
            return false;
        ((delegate* unmanaged[Cdecl]<nint, nuint, int, int, uint, uint, int>)moveResize)(info.Display, info.Window, x, y, (uint)width, (uint)height);
        ((delegate* unmanaged[Cdecl]<nint, int>)flush)(info.Display);
        return true;
    }
}
