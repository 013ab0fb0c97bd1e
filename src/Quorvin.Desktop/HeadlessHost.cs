using System.Diagnostics;

namespace Quorvin.Desktop;

/// <summary>Runs the engine with no window or GPU, as fast as it can; the game area keeps the window's size.</summary>
public static class HeadlessHost
{
    public static int Run(FrameDriver driver)
    {
        var runtime = driver.Runtime;
        var (w, h) = driver.Options.Window ?? (540, 960);
        runtime.Screen.SetSize(w, h);
        runtime.SceneManager.SynchronousBaking = true;
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed;
        while (!driver.Done)
        {
            if (!driver.BeforeFrame()) break;
            var now = clock.Elapsed;
            runtime.Update(driver.DeltaFor((float)(now - last).TotalSeconds));
            last = now;
            runtime.EndFrame();
            driver.AfterFrame();
        }
        driver.Finish();
        return driver.ExitCode;
    }
}
