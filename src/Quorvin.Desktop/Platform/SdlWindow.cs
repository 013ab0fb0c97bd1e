namespace Quorvin.Desktop.Platform;

/// <summary>What MonoGame does not tell of the SDL window: whether it is minimised or hidden, and its display's rate and bounds.</summary>
internal sealed unsafe class SdlWindow
{
    private const uint Hidden = 0x8;
    private const uint Minimized = 0x40;

    private readonly nint window;
    private readonly delegate* unmanaged[Cdecl]<nint, uint> getFlags;
    private readonly delegate* unmanaged[Cdecl]<nint, int> getDisplayIndex;
    private readonly delegate* unmanaged[Cdecl]<int, DisplayMode*, int> getDisplayMode;
    private readonly delegate* unmanaged[Cdecl]<int, Bounds*, int> getDisplayBounds;

    /// <summary>SDL_Rect.</summary>
    private struct Bounds
    {
        public int X;
        public int Y;
        public int Width;
        public int Height;
    }

    /// <summary>SDL_DisplayMode: format, w, h, refresh_rate, driverdata.</summary>
    private struct DisplayMode
    {
        public uint Format;
        public int Width;
        public int Height;
        public int RefreshRate;
        public nint DriverData;
    }

    public SdlWindow(nint window)
    {
        this.window = window;
        if (SdlLibrary.TryGetExport("SDL_GetWindowFlags", out var f)) getFlags = (delegate* unmanaged[Cdecl]<nint, uint>)f;
        if (SdlLibrary.TryGetExport("SDL_GetWindowDisplayIndex", out var d)) getDisplayIndex = (delegate* unmanaged[Cdecl]<nint, int>)d;
        if (SdlLibrary.TryGetExport("SDL_GetCurrentDisplayMode", out var m)) getDisplayMode = (delegate* unmanaged[Cdecl]<int, DisplayMode*, int>)m;
        if (SdlLibrary.TryGetExport("SDL_GetDisplayBounds", out var b)) getDisplayBounds = (delegate* unmanaged[Cdecl]<int, Bounds*, int>)b;
    }

    /// <summary>Minimised or hidden (unmapped); false when SDL cannot be asked.</summary>
    public bool IsHidden => window != 0 && getFlags != null && (getFlags(window) & (Hidden | Minimized)) != 0;

    /// <summary>The refresh rate of the display the window is on, or 0 when it is unknown.</summary>
    public int RefreshRate
    {
        get
        {
            if (window == 0 || getDisplayIndex == null || getDisplayMode == null) return 0;
            var index = getDisplayIndex(window);
            if (index < 0) return 0;
            DisplayMode mode;
            return getDisplayMode(index, &mode) == 0 ? mode.RefreshRate : 0;
        }
    }

    /// <summary>The display the window is on, in screen pixels (x, y, width, height); null when it is unknown.</summary>
    public (int X, int Y, int Width, int Height)? DisplayBounds
    {
        get
        {
            if (window == 0 || getDisplayIndex == null || getDisplayBounds == null) return null;
            var index = getDisplayIndex(window);
            if (index < 0) return null;
            Bounds r;
            if (getDisplayBounds(index, &r) != 0 || r.Width <= 0 || r.Height <= 0) return null;
            return (r.X, r.Y, r.Width, r.Height);
        }
    }
}
