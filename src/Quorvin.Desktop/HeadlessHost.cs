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
        using var microphone = MicFile(driver);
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

    /// <summary>A WAV file as the microphone, as the windowed host does; headless runs have no device.</summary>
    private static WavFileMicrophone? MicFile(FrameDriver driver)
    {
        if (driver.Options.MicFile is not { } path) return null;
        try { return new WavFileMicrophone(WavFile.Read(path), Path.GetFileName(path)); }
        catch (Exception ex) when (ex is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            driver.Runtime.Log.Error($"Microphone file {path} cannot be used: {ex.Message}");
            return null;
        }
    }
}
