using Microsoft.Xna.Framework.Graphics;
using Quorvin.Engine.Rendering;
using EngineTexture = Quorvin.Engine.Rendering.Texture2D;
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using Texture2D = Microsoft.Xna.Framework.Graphics.Texture2D;

namespace Quorvin.Desktop.Rendering;

/// <summary>
/// The GPU copies of engine textures, uploaded the first time each is drawn. Only the visible part of a texture is
/// uploaded; small ones share atlas pages so they batch into fewer draw calls. A few frames after a texture is first
/// drawn from the GPU its managed pixels are dropped and collected. Pixels baked again at a larger scale (the window
/// grew) replace the upload on the next draw once they are ready. A scene's textures are released a little after the
/// game has left the scene after it, unless a later scene draws them too: the scene just left stays for a while, so
/// going back to it soon (to the living room from a minigame) draws at once instead of reading it back; a window
/// left in one scene holds only that scene's.
/// </summary>
public sealed class TextureCache : IDisposable
{
    /// <summary>
    /// Pages are small (1 MB) so that one holding only a few parts still in use (the pet's, the GUI's) holds little
    /// besides: with pages of 1024 a tour left five pages of 4 MB mostly empty (33 MB on the GPU in the living room
    /// against 24 MB with these).
    /// </summary>
    public const int PageSize = 512;
    /// <summary>Parts up to this size on each side (with their border) go on atlas pages; larger ones get their own.</summary>
    public const int AtlasLimit = 512;
    /// <summary>Frames a new scene is drawn before the textures neither it nor the scene before it drew are released.</summary>
    public const int SettleFrames = 120;
    /// <summary>Frames a scene is shown before the textures of the scene left are released too (ten seconds at 60 Hz).</summary>
    public const int KeepLeftSceneFrames = 600;
    /// <summary>
    /// Frames a scene is shown before the pictures put on the GPU for it that neither it nor the scene before has
    /// drawn (a window not opened yet, the foods not picked) are let go, to be read back from the disk cache by the
    /// frame that first draws them.
    /// </summary>
    public const int KeepUnshownFrames = 60;
    /// <summary>
    /// Frames a texture's managed pixels are kept after its first draw: long enough for the draws that follow (a
    /// window growing open) to make a mipmapped copy from them if one is needed.
    /// </summary>
    public const int KeepPixelsFrames = 10;
    /// <summary>Frames the managed pixels of a texture put on the GPU ahead of its scene wait for its first draw at most.</summary>
    public const int KeepUndrawnPixelsFrames = 60;
    /// <summary>Frames after a release before the collection that gives its memory back.</summary>
    private const int CollectDelayFrames = 30;
    /// <summary>Frames after managed pixels are dropped before the collection that frees them.</summary>
    private const int CollectDroppedDelayFrames = 10;
    /// <summary>Edge texels repeated around each part on a page, so bilinear samples at its edge never see a neighbour.</summary>
    private const int Border = 2;

    private readonly GraphicsDevice device;
    private readonly Dictionary<EngineTexture, GpuImage> entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<AtlasPage> pages = new();
    private readonly List<Texture2D> pinned = new();
    private readonly List<GpuImage> stale = new();
    /// <summary>Images a re-upload replaced; freed after drawing, as quads of this frame may still sample them.</summary>
    private readonly List<GpuImage> replaced = new();
    /// <summary>Images whose managed pixels are still kept after their upload.</summary>
    private readonly List<GpuImage> pixelsToDrop = new();
    private byte[] scratch = Array.Empty<byte>();
    private byte[] scratchA = Array.Empty<byte>();
    private byte[] scratchB = Array.Empty<byte>();
    private long frame;
    private long sceneStart;
    private long previousSceneStart;
    private long releaseAt = -1;
    private long collectAt = -1;
    /// <summary>Scenes shown so far; atlas pages are filled by the scene they were made for (see <see cref="PlaceOnAtlas"/>).</summary>
    private int visit;
    private string? sceneName;

    public TextureCache(GraphicsDevice device) => this.device = device;

    /// <summary>
    /// Raised once a scene has been shown for <see cref="KeepUnshownFrames"/>, after what it was given and has not
    /// drawn is let go; for the pictures it has but never drew, which this cache never held.
    /// </summary>
    public event Action? SceneSettled;

    /// <summary>The texture is on the GPU now.</summary>
    public bool Holds(EngineTexture source) => entries.ContainsKey(source);

    public int Count => entries.Count;
    public int AtlasPages => pages.Count;
    /// <summary>Bytes of GPU textures held: pages, parts of their own, mipmapped copies and pinned art.</summary>
    public long Bytes { get; private set; }
    public int MinifiedCount { get; private set; }

    /// <summary>For the log line at quit.</summary>
    public string Summary() => string.Create(System.Globalization.CultureInfo.InvariantCulture,
        $"{Count} textures on the GPU ({AtlasPages} atlas pages, {MinifiedCount} mipmapped copies), {Bytes / 1e6:0.0} MB");

    /// <summary>The GPU copy of a texture drawn on this frame.</summary>
    public GpuImage Get(EngineTexture source)
    {
        var e = Get(source, visit);
        if (e.FirstDrawn < 0) e.FirstDrawn = frame;
        // Drawn as its scene opens: made ahead of the scene from now on, even if a window's once.
        if (e.LastShown < sceneStart && frame - sceneStart < KeepUnshownFrames) source.MakeAhead();
        e.LastShown = frame;
        return e;
    }

    private GpuImage Get(EngineTexture source, int forVisit)
    {
        // Pixels baked again for a larger window replace the upload once they are ready (never baked here).
        if (entries.TryGetValue(source, out var e) && source.PeekBaked() is { } fresh && fresh.Scale > e.Scale)
        {
            entries.Remove(source);
            replaced.Add(e);
            e = null;
        }
        if (e == null)
        {
            e = Upload(source, forVisit);
            entries[source] = e;
        }
        e.LastUsed = frame;
        return e;
    }

    /// <summary>
    /// Puts a texture on the GPU ahead of its first draw when its pixels are baked (it never bakes here); true when it
    /// is on the GPU now. Until it is drawn it counts as used on this frame.
    /// </summary>
    public bool Preload(EngineTexture source)
    {
        if (!entries.ContainsKey(source) && source.PeekBaked() == null) return false;
        // Preloads are for the scene about to be shown.
        Get(source, visit + 1).PreloadedFor = visit + 1;
        return true;
    }

    /// <summary>Marks a texture as still in use without uploading it (it is in the scene but too small to see).</summary>
    public void Touch(EngineTexture source)
    {
        if (entries.TryGetValue(source, out var e)) e.LastUsed = e.LastShown = frame;
    }

    /// <summary>A whole texture on a page of its own, kept until the cache is disposed (host art such as the GUI's disc).</summary>
    public Texture2D Pin(EngineTexture source)
    {
        var baked = source.GetBaked();
        var gpu = new Texture2D(device, baked.Width, baked.Height, false, SurfaceFormat.Color);
        gpu.SetData(baked.Rgba);
        pinned.Add(gpu);
        Bytes += baked.Width * 4L * baked.Height;
        return gpu;
    }

    /// <summary>
    /// The whole texture with mipmap levels, for drawing it much smaller than baked, or null when it cannot be made
    /// cheaply any more (the managed pixels are gone: reading a page back would stall the frame), so the caller draws
    /// from the page. Whole, so its levels (and the clamp at its edges) are those of the texture itself.
    /// </summary>
    public Texture2D? Minified(GpuImage image)
    {
        if (image.Minified != null) return image.Minified;
        // Only the pixels the image was made from will do: its texel positions are measured in them.
        if (image.Source.PeekBaked() is not { } baked || baked.Width != image.Width || baked.Height != image.Height) return null;
        var (w, h) = (baked.Width, baked.Height);
        var size = w * h * 4;
        var pixels = baked.Rgba;
        var gpu = new Texture2D(device, w, h, true, SurfaceFormat.Color);
        gpu.SetData(0, null, pixels, 0, size);
        Ensure(ref scratchA, Math.Max(1, w >> 1) * Math.Max(1, h >> 1) * 4);
        Ensure(ref scratchB, Math.Max(1, w >> 2) * Math.Max(1, h >> 2) * 4);
        ReadOnlySpan<byte> src = pixels;
        var into = scratchA;
        var (sw, sh) = (w, h);
        for (var level = 1; level < gpu.LevelCount; level++)
        {
            MipChain.Downsample(src, sw, sh, into, out var dw, out var dh);
            gpu.SetData(level, null, into, 0, dw * dh * 4);
            src = into.AsSpan(0, dw * dh * 4);
            (sw, sh) = (dw, dh);
            into = ReferenceEquals(into, scratchA) ? scratchB : scratchA;
        }
        image.Minified = gpu;
        MinifiedCount++;
        Bytes += size * 4L / 3;
        return gpu;
    }

    /// <summary>
    /// The game switched scenes (to the one named, whose undrawn pictures are let go once it settles): what neither it
    /// nor the scene left has drawn is released after a while. A release
    /// still waiting from the switch before is made now, so quick switches (a player touring the rooms) cannot put
    /// it off for good and gather every scene's textures.
    /// </summary>
    public void SceneChanged(string? scene = null)
    {
        sceneName = scene;
        if (releaseAt > frame) ReleaseUnusedSince(previousSceneStart);
        previousSceneStart = sceneStart;
        sceneStart = frame;
        visit++;
        releaseAt = frame + SettleFrames;
    }

    /// <summary>
    /// The next scene's pictures are about to go up: what the scene on show has not drawn and the next scene does not
    /// name goes first (what the scenes before it left), so quick switches hold the scene on show, the one coming and
    /// what they share, not every scene of the last few seconds besides.
    /// </summary>
    public void NextSceneComing(IReadOnlyList<EngineTexture> next)
    {
        foreach (var t in next)
            if (entries.TryGetValue(t, out var e)) e.LastUsed = frame;
        ReleaseUnusedSince(sceneStart);
    }

    /// <summary>Called once a frame, after drawing.</summary>
    public void EndFrame()
    {
        frame++;
        foreach (var e in replaced) Free(e);
        replaced.Clear();
        DropUploadedPixels();
        if (frame == releaseAt) ReleaseUnusedSince(previousSceneStart);
        if (frame == sceneStart + KeepLeftSceneFrames) ReleaseUnusedSince(sceneStart);
        if (frame == sceneStart + KeepUnshownFrames)
        {
            ReleaseUnshown();
            SceneSettled?.Invoke();
            // What they let go of (large arrays, which only a full collection frees) goes with the next collection.
            if (collectAt <= frame) collectAt = frame + CollectDelayFrames;
        }
        if (frame == collectAt)
        {
            // Uploads are done for now: their scratch buffers (the size of the largest part) go with the collection.
            scratch = scratchA = scratchB = Array.Empty<byte>();
            GC.Collect(2, GCCollectionMode.Forced, blocking: false);
            Platform.NativeHeap.Trim();
        }
    }

    /// <summary>
    /// Lets the engine drop the managed pixels of images drawn for a few frames now (or uploaded a while ago and not
    /// drawn), and a little later collects them: baked pixels are large objects, which only a full collection frees,
    /// so without it a scene switch kept them all committed beside their GPU copies.
    /// </summary>
    private void DropUploadedPixels()
    {
        var dropped = false;
        for (var i = pixelsToDrop.Count - 1; i >= 0; i--)
        {
            var image = pixelsToDrop[i];
            var due = image.FirstDrawn >= 0 ? image.FirstDrawn + KeepPixelsFrames : image.UploadedAt + KeepUndrawnPixelsFrames;
            if (due > frame) continue;
            pixelsToDrop.RemoveAt(i);
            // Not for an image released or replaced by a re-upload since.
            if (!entries.TryGetValue(image.Source, out var live) || !ReferenceEquals(live, image)) continue;
            image.Source.HostHolds(image.Scale);
            dropped = true;
        }
        // Once for the lot of a switch: a collection running while workers still bake makes the heap grow instead.
        if (dropped && pixelsToDrop.Count == 0 && collectAt <= frame) collectAt = frame + CollectDroppedDelayFrames;
    }

    private void ReleaseUnusedSince(long start)
    {
        releaseAt = -1;
        stale.Clear();
        foreach (var e in entries.Values)
            if (e.LastUsed < start) stale.Add(e);
        foreach (var e in stale) Release(e);
        // The baked pixels of the scene left are large arrays the GC would otherwise keep committed for a long
        // while; a collection hands the memory back, a little after a switch so it does not land on its first frame.
        if (stale.Count > 0) collectAt = frame + CollectDelayFrames;
        stale.Clear();
    }

    /// <summary>
    /// Lets go of what was put on the GPU for the scene on show but drawn neither in it nor in the scene before, with
    /// its managed pixels, until a draw asks for it. Only pictures the disk cache gives back: making one again would
    /// hold up the frame that first draws it.
    /// </summary>
    private void ReleaseUnshown()
    {
        stale.Clear();
        foreach (var e in entries.Values)
            if (e.PreloadedFor == visit && e.LastShown < previousSceneStart && e.Source.CanReadBack) stale.Add(e);
        foreach (var e in stale)
            if (sceneName != null && e.Source.DeferUntilDrawn(sceneName)) Release(e);
        stale.Clear();
    }

    private void Release(GpuImage e)
    {
        entries.Remove(e.Source);
        Free(e);
        // The next use bakes again (or a scene's preload does, off the frame).
        e.Source.ReleaseHeld();
    }

    /// <summary>Gives back the GPU memory and the atlas room of an image no longer drawn.</summary>
    private void Free(GpuImage e)
    {
        if (e.Minified != null)
        {
            e.Minified.Dispose();
            MinifiedCount--;
            Bytes -= e.Width * 4L * e.Height * 4 / 3;
        }
        if (e.Atlas is AtlasPage page)
        {
            page.Packer.Free(e.PageX - Border, e.PageY - Border, e.Region.Width + 2 * Border);
            if (--page.Live == 0)
            {
                page.Texture.Dispose();
                pages.Remove(page);
                Bytes -= PageSize * 4L * PageSize;
            }
        }
        else if (e.Page != null)
        {
            e.Page.Dispose();
            Bytes -= e.Region.Width * 4L * e.Region.Height;
        }
    }

    private GpuImage Upload(EngineTexture source, int forVisit)
    {
        // The baked pixels' own size, which is below the reference size when the window is small.
        var baked = source.GetBaked();
        var pixels = baked.Rgba;
        var (w, h) = (baked.Width, baked.Height);
        var facts = PixelFacts.Of(pixels, w, h);
        if (facts.IsEmpty) return new GpuImage(source, baked.Scale, facts, null, new RectInt(0, 0, 0, 0), 0, 0, null);

        var v = facts.Visible;
        var x0 = Math.Max(0, v.X - 1);
        var y0 = Math.Max(0, v.Y - 1);
        var region = new RectInt(x0, y0, Math.Min(w, v.X + v.Width + 1) - x0, Math.Min(h, v.Y + v.Height + 1) - y0);
        GpuImage image;
        if (region.Width + 2 * Border <= AtlasLimit && region.Height + 2 * Border <= AtlasLimit)
            image = PlaceOnAtlas(source, baked.Scale, facts, pixels, region, forVisit);
        else
        {
            var gpu = new Texture2D(device, region.Width, region.Height, false, SurfaceFormat.Color);
            var size = CopyRegion(pixels, w, region, 0);
            gpu.SetData(0, null, scratch, 0, size);
            Bytes += size;
            image = new GpuImage(source, baked.Scale, facts, gpu, region, 0, 0, null);
        }
        image.UploadedAt = frame;
        pixelsToDrop.Add(image);
        return image;
    }

    /// <summary>
    /// Puts a part on a page made for the same scene visit, so the pages of a scene left behind empty and are freed
    /// with its parts; only the few parts the next scenes draw too (the pet's, the GUI's) keep a page, and those are
    /// all made by the first visits, so touring again adds no pages.
    /// </summary>
    private GpuImage PlaceOnAtlas(EngineTexture source, float scale, PixelFacts facts, byte[] pixels, RectInt region, int forVisit)
    {
        var (bw, bh) = (region.Width + 2 * Border, region.Height + 2 * Border);
        AtlasPage? page = null;
        int px = 0, py = 0;
        for (var i = pages.Count - 1; i >= 0 && page == null; i--)
            if (pages[i].Visit == forVisit && pages[i].Packer.TryPlace(bw, bh, out px, out py)) page = pages[i];
        if (page == null)
        {
            page = new AtlasPage(new Texture2D(device, PageSize, PageSize, false, SurfaceFormat.Color), new ShelfPacker(PageSize, PageSize), forVisit);
            pages.Add(page);
            Bytes += PageSize * 4L * PageSize;
            page.Packer.TryPlace(bw, bh, out px, out py);
        }
        var size = CopyRegion(pixels, facts.Width, region, Border);
        page.Texture.SetData(0, new Rectangle(px, py, bw, bh), scratch, 0, size);
        page.Live++;
        return new GpuImage(source, scale, facts, page.Texture, region, px + Border, py + Border, page);
    }

    /// <summary>Copies a region into the scratch buffer with its edge texels repeated <paramref name="border"/> times around it.</summary>
    private int CopyRegion(byte[] pixels, int width, RectInt region, int border)
    {
        var (bw, bh) = (region.Width + 2 * border, region.Height + 2 * border);
        var size = bw * bh * 4;
        Ensure(ref scratch, size);
        for (var y = 0; y < bh; y++)
        {
            var sy = region.Y + Math.Clamp(y - border, 0, region.Height - 1);
            var src = pixels.AsSpan((sy * width + region.X) * 4, region.Width * 4);
            var dst = scratch.AsSpan(y * bw * 4, bw * 4);
            src.CopyTo(dst.Slice(border * 4));
            for (var b = 0; b < border; b++)
            {
                src.Slice(0, 4).CopyTo(dst.Slice(b * 4));
                src.Slice(src.Length - 4).CopyTo(dst.Slice((border + region.Width + b) * 4));
            }
        }
        return size;
    }

    private static void Ensure(ref byte[] buffer, int size)
    {
        if (buffer.Length < size) buffer = new byte[size];
    }

    public void Dispose()
    {
        foreach (var e in entries.Values.Concat(replaced))
        {
            e.Minified?.Dispose();
            if (e.Atlas == null) e.Page?.Dispose();
        }
        replaced.Clear();
        foreach (var p in pages) p.Texture.Dispose();
        foreach (var t in pinned) t.Dispose();
        entries.Clear();
        pages.Clear();
        pinned.Clear();
    }

    private sealed class AtlasPage(Texture2D texture, ShelfPacker packer, int visit)
    {
        public Texture2D Texture { get; } = texture;
        public ShelfPacker Packer { get; } = packer;
        public int Visit { get; } = visit;
        public int Live { get; set; }
    }
}
