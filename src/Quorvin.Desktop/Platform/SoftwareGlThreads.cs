using System.Runtime.InteropServices;

namespace Quorvin.Desktop.Platform;

/// <summary>
/// Mesa's software GL starts one rasteriser thread per core, and every frame wakes them all and waits for the last.
/// For this game's frames that costs more than the extra threads save: at 540 x 960 a paced room spent about a
/// fifth of its CPU in waking and joining fifteen of them. Before the GL starts, the count is set from the size of
/// the X screen, which no window of the game outgrows: one thread for every <see cref="PixelsPerThread"/> pixels,
/// at least <see cref="MinThreads"/>, at most the cores. A count the player set (LP_NUM_THREADS) is kept; other GL
/// drivers, and systems without X, do not read it.
/// </summary>
internal static unsafe class SoftwareGlThreads
{
    public const string Variable = "LP_NUM_THREADS";
    /// <summary>Pixels one thread fills in a few milliseconds of a frame, the art's overdraw counted.</summary>
    public const int PixelsPerThread = 256 * 1024;
    public const int MinThreads = 2;

    /// <summary>The thread count for a screen of the given size on a machine of <paramref name="cores"/> cores.</summary>
    public static int For(int screenWidth, int screenHeight, int cores)
    {
        var pixels = (long)Math.Max(0, screenWidth) * Math.Max(0, screenHeight);
        var threads = (int)Math.Min(int.MaxValue, (pixels + PixelsPerThread - 1) / PixelsPerThread);
        return Math.Clamp(threads, MinThreads, Math.Max(MinThreads, cores));
    }

    /// <summary>Sets the count for this process when the player has not; called before the window and its GL open.</summary>
    public static void Configure()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Variable) != null) return;
        if (ScreenSize() is not { } screen) return;
        Set(For(screen.Width, screen.Height, Environment.ProcessorCount));
    }

    /// <summary>
    /// Sets the count for this process's GL when none is set, before the GL loads. The GL reads the C library's
    /// environment, which .NET's own copy does not reach.
    /// </summary>
    public static void Set(int threads)
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Variable) != null) return;
        var setenv = SystemExports.Find("libc.so.6", "setenv");
        if (setenv == 0) return;
        var name = Marshal.StringToHGlobalAnsi(Variable);
        var value = Marshal.StringToHGlobalAnsi(threads.ToString(System.Globalization.CultureInfo.InvariantCulture));
        try { ((delegate* unmanaged<nint, nint, int, int>)setenv)(name, value, 0); }
        finally
        {
            Marshal.FreeHGlobal(name);
            Marshal.FreeHGlobal(value);
        }
    }

    /// <summary>
    /// The connection the size was asked on. It stays open until the window has its own (<see cref="Release"/>): an X
    /// server with no other client (Xvfb) resets itself when its last client leaves, and the window's connection would
    /// wait some 40 ms for that.
    /// </summary>
    private static nint display;
    private static delegate* unmanaged<nint, int> closeDisplay;

    /// <summary>Closes the connection the screen's size was asked on; called once the window is open.</summary>
    public static void Release()
    {
        if (display == 0) return;
        closeDisplay(display);
        display = 0;
    }

    /// <summary>The default X screen's size in pixels, or null without X (or its library).</summary>
    private static (int Width, int Height)? ScreenSize()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        var (open, defaultScreen, width, height, close) = (X11("XOpenDisplay"), X11("XDefaultScreen"), X11("XDisplayWidth"),
            X11("XDisplayHeight"), X11("XCloseDisplay"));
        if (open == 0 || defaultScreen == 0 || width == 0 || height == 0 || close == 0) return null;
        display = ((delegate* unmanaged<nint, nint>)open)(0);
        if (display == 0) return null;
        closeDisplay = (delegate* unmanaged<nint, int>)close;
        var screen = ((delegate* unmanaged<nint, int>)defaultScreen)(display);
        return (((delegate* unmanaged<nint, int, int>)width)(display, screen), ((delegate* unmanaged<nint, int, int>)height)(display, screen));
    }

    private static nint X11(string function) => SystemExports.Find("libX11.so.6", function);
}
