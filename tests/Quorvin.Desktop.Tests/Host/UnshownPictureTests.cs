/*
 * Follows pictures through a real graphics device's TextureCache when a scene names them but does
 * not draw them. Room registers and bakes the pictures, SceneChanged starts a scene's time, and
 * Show passes frames in which only the given ones are drawn. After KeepUnshownFrames an undrawn
 * picture is let go if the disk cache can give it back, and is then made when drawn. The runtime's
 * baking and the tests share one in-memory disk cache, so reads can be counted.
 */
using System.Collections.Concurrent;
using Microsoft.Xna.Framework;
using Quorvin.Desktop.Rendering;
using Quorvin.Engine.Core;
using Quorvin.Engine.Resources;
using Quorvin.Engine.Storage;
using EngineTexture = Quorvin.Engine.Rendering.Texture2D;

namespace Quorvin.Desktop.Tests.Host;

/// <summary>Pictures a scene was made with but has not drawn (a window not opened yet) let go until drawn.</summary>
[Collection(GraphicsDeviceCollection.Name)]
public sealed class UnshownPictureTests : IDisposable
{
    private readonly Microsoft.Xna.Framework.Game game = new();
    private readonly TextureCache cache;
    private readonly GameRuntime runtime = new(new InMemorySettingsStore());
    private readonly MemoryPixelCache disk = new();

    public UnshownPictureTests()
    {
        ((IGraphicsDeviceManager)new GraphicsDeviceManager(game)).CreateDevice();
        cache = new TextureCache(game.GraphicsDevice);
        // Set before Room bakes anything, so that the baked pixels land in this cache and can be
        // read back later.
        runtime.Resources.Baking.Cache = disk;
    }

    public void Dispose()
    {
        // The cache was made on the game's graphics device, so it goes first.
        cache.Dispose();
        game.Dispose();
    }

    private static byte[] Opaque(int w, int h) => Enumerable.Repeat((byte)255, w * h * 4).ToArray();

    /// <summary>A scene "Room" naming the pictures, each 8 x 8 and baked; those in <paramref name="uncached"/> have no disk copy.</summary>
    private EngineTexture[] Room(string[] names, params string[] uncached)
    {
        // The last argument decides whether a picture can come back from disk: "v1" allows it,
        // while null leaves baking again as the only way.
        foreach (var n in names)
            runtime.Resources.Register(n, () => new EngineTexture(n, 8, 8, Opaque, uncached.Contains(n) ? null : "v1"));
        runtime.SceneManager.Register(new SceneDefinition("Room", _ => { }, Assets: () => names));
        foreach (var n in names) runtime.Resources.Bake(n);
        return names.Select(n => runtime.Resources.Load<EngineTexture>(n)!).ToArray();
    }

    /// <summary>
    /// Each pass is one whole frame: Get marks a texture as drawn and EndFrame closes the frame.
    /// With no textures given, frames just pass.
    /// </summary>
    private void Show(int frames, params EngineTexture[] drawn)
    {
        for (var f = 0; f < frames; f++)
        {
            foreach (var t in drawn) cache.Get(t);
            cache.EndFrame();
        }
    }

    [Fact]
    public void A_picture_put_up_for_a_scene_and_not_drawn_goes_then_comes_back_from_the_disk_cache_when_first_drawn()
    {
        // The var pattern names the returned array so that it can be taken apart in one
        // expression; the order follows the names passed in.
        var (drawn, panel, uncached) = Room(["drawn", "panel", "uncached"], "uncached") switch { var t => (t[0], t[1], t[2]) };
        cache.SceneChanged("Before");
        Show(5);
        foreach (var t in new[] { drawn, panel, uncached }) Assert.True(cache.Preload(t));
        cache.SceneChanged("Room");
        // Stops one frame short of the limit, so the single frame shown next is the one that lets
        // the panel go.
        Show(TextureCache.KeepUnshownFrames - 1, drawn);
        Assert.True(cache.Holds(panel));

        Show(1, drawn);

        Assert.True(cache.Holds(drawn));
        Assert.True(cache.Holds(uncached)); // nothing to read it back from: baking it again would hold up a frame
        Assert.False(cache.Holds(panel));
        Assert.False(panel.IsBaked);
        Assert.True(panel.MadeWhenDrawn);
        // The room's next visit does not make it ahead; another scene that names it does.
        Assert.True(runtime.Resources.IsReady("panel", "Room"));
        Assert.False(runtime.Resources.IsReady("panel", "Other"));

        // Taken right before the draw, so the rise of exactly one belongs to this Get.
        var reads = disk.Reads;
        var image = cache.Get(panel); // the window opens
        Assert.Equal(reads + 1, disk.Reads);
        Assert.True(image.Facts.Opaque);
        Assert.True(cache.Holds(panel));
    }

    [Fact]
    public void A_picture_drawn_as_its_scene_opens_is_made_ahead_again()
    {
        var (drawn, panel) = Room(["drawn", "panel"]) switch { var t => (t[0], t[1]) };
        cache.SceneChanged("Before");
        Show(5);
        Assert.True(cache.Preload(drawn) && cache.Preload(panel));
        cache.SceneChanged("Room");
        Show(TextureCache.KeepUnshownFrames, drawn);
        Assert.True(panel.MadeWhenDrawn);

        // Another scene draws it on its first frame.
        cache.SceneChanged("Other");
        Show(1, panel);

        Assert.False(panel.MadeWhenDrawn);
    }

    [Fact]
    public void The_first_scene_lets_go_of_the_pixels_of_pictures_it_was_made_with_and_never_drew()
    {
        var (drawn, panel) = Room(["drawn", "panel"]) switch { var t => (t[0], t[1]) };
        // The instance is discarded because the test needs only what constructing it sets up, so
        // it has to come before LoadScene.
        _ = new ScenePreloader(cache, runtime.SceneManager, runtime.Resources);
        runtime.SceneManager.LoadScene("Room");
        runtime.Step(0.016f);
        cache.SceneChanged("Room");

        Show(TextureCache.KeepUnshownFrames, drawn);

        // Here the pixels in memory must be gone too, and the picture is put off for this scene by
        // name.
        Assert.False(panel.HasPixels);
        Assert.True(panel.IsDeferredIn("Room"));
        Assert.True(cache.Holds(drawn));
        Assert.True(drawn.IsBaked);
        cache.Get(panel);
        Assert.True(cache.Holds(panel));
    }

    private sealed class MemoryPixelCache : IPixelCache
    {
        private readonly ConcurrentDictionary<string, byte[]> files = new();
        private int reads;

        public int Reads => Volatile.Read(ref reads);

        public byte[]? TryRead(string key, int width, int height)
        {
            // Counts every attempt, hit or miss, atomically because baking may read from other
            // threads.
            Interlocked.Increment(ref reads);
            // An entry of another size counts as a miss: 8 x 8 needs 256 bytes. Copies going in
            // and out keep callers from changing what is stored.
            return files.TryGetValue(key, out var px) && px.Length == width * height * 4 ? (byte[])px.Clone() : null;
        }

        public bool Contains(string key) => files.ContainsKey(key);

        public void Write(string key, int width, int height, byte[] rgba) => files[key] = (byte[])rgba.Clone();
    }
}
