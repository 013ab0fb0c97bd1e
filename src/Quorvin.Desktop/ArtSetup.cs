using Quorvin.Content;
using Quorvin.Content.Drawing;
using Quorvin.Desktop.Rendering;
using Quorvin.Engine.Core;
using Quorvin.Engine.Resources;

namespace Quorvin.Desktop;

/// <summary>
/// How a windowed run bakes its pictures and makes its sounds: pictures at the size the window shows them, both
/// through disk caches in the platform's cache folder, and before a scene is shown rather than on its first frame.
/// </summary>
public static class ArtSetup
{
    private const int ReferenceShort = 1080;
    private const int ReferenceLong = 1920;

    /// <summary>
    /// Starts registering the game's pictures and sounds in a registry of their own, on a worker, while the settings
    /// store opens; the runtime is made on it (before the game's scenes are registered).
    /// </summary>
    public static Task<ResourceRegistry> Register() => Task.Run(() =>
    {
        var registry = new ResourceRegistry();
        GameContent.Install(registry);
        return registry;
    });

    /// <summary>Called before the first scene is asked for, so its pictures bake while the window and GL start.</summary>
    public static void Configure(GameRuntime runtime, HostOptions options, string cacheDirectory)
    {
        var baking = runtime.Resources.Baking;
        baking.Cache = new DiskPixelCache(cacheDirectory, SkiaBaker.PainterVersion, runtime.Log.Info);
        // The painter's version names the content's build, which holds the synthesiser too.
        runtime.Resources.SoundCache = new DiskSoundCache(cacheDirectory, SkiaBaker.PainterVersion, runtime.Log.Info);
        // Full screen's size is known only once the display is open: bake at full size until then.
        if (!options.FullScreen)
        {
            var (w, h) = options.Window ?? (WindowHost.DefaultWidth, WindowHost.DefaultHeight);
            baking.SetScale(ScaleFor(w, h));
        }
        runtime.SceneManager.BakeBeforeSwitch = true;
    }

    /// <summary>Called as the game area changes: a larger area re-bakes the scene's pictures on worker threads.</summary>
    public static void Follow(GameRuntime runtime, int windowWidth, int windowHeight)
    {
        var wanted = ScaleFor(windowWidth, windowHeight);
        var baking = runtime.Resources.Baking;
        if (wanted > baking.Scale && baking.SetScale(wanted)) runtime.SceneManager.RebakeActiveScene();
    }

    /// <summary>The bake scale for a window: its game area against the reference, in either orientation.</summary>
    public static float ScaleFor(int windowWidth, int windowHeight)
    {
        var (rw, rh) = windowWidth > windowHeight ? (ReferenceLong, ReferenceShort) : (ReferenceShort, ReferenceLong);
        var area = Letterbox.Fit(windowWidth, windowHeight, rw, rh);
        return ArtBaking.ScaleFor(area.Width, area.Height, rw, rh);
    }
}
