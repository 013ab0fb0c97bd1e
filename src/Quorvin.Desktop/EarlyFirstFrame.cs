using Quorvin.Desktop.Rendering;

namespace Quorvin.Desktop;

/// <summary>
/// A window's first frame draws nothing (the window's loop makes one update before it starts drawing), so the
/// start's worker runs it while the main thread opens the window: the first scene's starts and its first GUI pass are
/// done by the time the window is up. Its game area is the one the window is asked to open at; the window's own
/// size, focus and input take over from the next frame, as after any first frame.
/// </summary>
public static class EarlyFirstFrame
{
    /// <summary>Full screen's size is known only once the display is open: that frame waits for the window.</summary>
    public static bool Applies(HostOptions options) => !options.Headless && !options.FullScreen;

    public static void Run(FrameDriver driver)
    {
        StartHold.At(StartHold.FirstFrame);
        var runtime = driver.Runtime;
        var meter = driver.Meter;
        meter.BeginFrame();
        meter.AfterWait();
        if (!driver.BeforeFrame()) return;
        var (w, h) = driver.Options.Window ?? (WindowHost.DefaultWidth, WindowHost.DefaultHeight);
        var area = Letterbox.Fit(w, h, runtime.Screen.ReferenceWidth, runtime.Screen.ReferenceHeight);
        runtime.Screen.SetSize(area.Width, area.Height);
        // The window's loop gives its update before the loop no time either.
        runtime.Update(driver.DeltaFor(0f));
        meter.AfterUpdate(runtime.ActiveScene?.Name);
        meter.EndFrame();
        runtime.EndFrame();
        driver.AfterFrame();
    }
}
