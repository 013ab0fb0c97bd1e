/*
 * Checks how ScenePreloader spreads a scene's texture uploads over the frames before a switch.
 * Scene registers the assets and bakes some of them, then each call of ReadyToShow stands for one
 * frame, and cache.Count tells how many pictures have gone up. The budget is zero in these tests,
 * so the results don't depend on the machine's speed.
 */
using Microsoft.Xna.Framework;
using Quorvin.Desktop.Rendering;
using Quorvin.Engine.Audio;
using Quorvin.Engine.Core;
using Quorvin.Engine.Storage;
using EngineTexture = Quorvin.Engine.Rendering.Texture2D;

namespace Quorvin.Desktop.Tests.Host;

/// <summary>The next scene's pictures put on the GPU over the frames before a switch.</summary>
[Collection(GraphicsDeviceCollection.Name)]
public sealed class ScenePreloaderTests : IDisposable
{
    private readonly Microsoft.Xna.Framework.Game game = new();
    private readonly TextureCache cache;
    private readonly GameRuntime runtime = new(new InMemorySettingsStore());

    public ScenePreloaderTests()
    {
        ((IGraphicsDeviceManager)new GraphicsDeviceManager(game)).CreateDevice();
        // The cache needs the device, so it can't be made in a field initialiser like the others.
        cache = new TextureCache(game.GraphicsDevice);
    }

    public void Dispose()
    {
        // The cache's textures live on the game's device, so they go first.
        cache.Dispose();
        game.Dispose();
    }

    /// <summary>A scene "Next" naming the pictures (opaque, 8 x 8) and a sound; the pictures listed in <paramref name="baked"/> are baked.</summary>
    private EngineTexture[] Scene(int pictures, params int[] baked)
    {
        var paths = Enumerable.Range(0, pictures).Select(i => $"p{i}").ToArray();
        foreach (var p in paths)
            runtime.Resources.Register(p, () => new EngineTexture(p, 8, 8, (w, h) => Enumerable.Repeat((byte)255, w * h * 4).ToArray(), null));
        // The sound is an asset that is no picture: it must add nothing to the cache's count.
        runtime.Resources.Register("snd", () => new AudioClip("snd", new float[10], 1, 44100));
        runtime.SceneManager.Register(new SceneDefinition("Next", _ => { }, Assets: () => paths.Append("snd")));
        foreach (var i in baked) runtime.Resources.Bake(paths[i]);
        // Loading does not bake, so pictures left out of the list stay without pixels.
        return paths.Select(p => runtime.Resources.Load<EngineTexture>(p)!).ToArray();
    }

    [Fact]
    public void On_a_spent_budget_one_picture_goes_up_a_frame_and_one_not_baked_is_left_to_its_first_draw()
    {
        var textures = Scene(4, 0, 1, 3);
        var preloader = new ScenePreloader(cache, runtime.SceneManager, runtime.Resources, TimeSpan.Zero);

        var frames = Enumerable.Range(0, 4).Select(_ => (preloader.ReadyToShow("Next"), cache.Count)).ToArray();

        // p0 and p1 go up in the first two frames, the unbaked p2 uses up the third with nothing
        // uploaded, and p3 goes up in the same call that reports ready.
        Assert.Equal(new[] { (false, 1), (false, 2), (false, 2), (true, 3) }, frames);
        Assert.False(textures[2].IsBaked);
        // The new scene's first draw finds them there.
        foreach (var i in new[] { 0, 1, 3 }) cache.Get(textures[i]);
        Assert.Equal(3, cache.Count);
    }

    [Fact]
    public void A_scene_with_more_to_upload_than_frames_to_wait_is_shown_after_the_last_of_them()
    {
        Scene(ScenePreloader.MaxFrames + 5, Enumerable.Range(0, ScenePreloader.MaxFrames + 5).ToArray());
        var preloader = new ScenePreloader(cache, runtime.SceneManager, runtime.Resources, TimeSpan.Zero);

        // Starts at 1 to count the call that returns true, which the loop body doesn't see.
        var waited = 1;
        while (!preloader.ReadyToShow("Next")) waited++;

        Assert.Equal(ScenePreloader.MaxFrames, waited);
        // The last call uploads too, so one picture went up in each frame and five are left over.
        Assert.Equal(ScenePreloader.MaxFrames, cache.Count);
    }
}
