using System.Diagnostics;
using Quorvin.Desktop.Audio;

namespace Quorvin.Desktop;

/// <summary>Runs the engine with no window or GPU, as fast as it can; the game area keeps the window's size.</summary>
public static class HeadlessHost
{
    public static int Run(FrameDriver driver)
    {
        var runtime = driver.Runtime;
        var (w, h) = driver.Options.Window ?? (WindowHost.DefaultWidth, WindowHost.DefaultHeight);
        runtime.Screen.SetSize(w, h);
        runtime.SceneManager.SynchronousBaking = true;
        // Headless runs have no device: only a named WAV file is heard.
        using var microphone = MicrophoneSetup.FromFile(driver.Options, runtime.Log);
        if (microphone != null) runtime.Audio.Microphone.Backend = microphone;
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed;
        var meter = driver.Meter;
        while (!driver.Done)
        {
            if (!driver.BeforeFrame()) break;
            meter.BeginFrame();
            meter.AfterWait();
            var now = clock.Elapsed;
            var dt = driver.DeltaFor((float)(now - last).TotalSeconds);
            runtime.Update(dt);
            microphone?.Advance(dt);
            meter.AfterUpdate(runtime.ActiveScene?.Name);
            last = now;
            runtime.EndFrame();
            driver.AfterFrame();
        }
        driver.Finish();
        return driver.ExitCode;
    }
}
