/*
 * Checks that baked pixels are kept on disk between runs and are used only while they still match.
 * Each call of Run stands for a new start of the game: it makes a new registry and cache over the
 * same folder, so only the files carry anything over. The painter raises a shared counter, and the
 * tests read from it whether pixels were painted or came from disk. xUnit makes a new instance for
 * each test case, so folder, log and counter start fresh.
 */
using Quorvin.Engine.Rendering;
using Quorvin.Engine.Resources;

namespace Quorvin.Engine.Tests.Resources;

public sealed class DiskPixelCacheTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "quorvin-pixels-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> log = new();
    private int painted;

    public void Dispose()
    {
        if (!Directory.Exists(root)) return;
        // A read-only file would make the recursive delete fail on Windows, so the attributes are
        // reset first.
        foreach (var f in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)) File.SetAttributes(f, FileAttributes.Normal);
        Directory.Delete(root, recursive: true);
    }

    /// <summary>A fresh registry, as a new run of the game makes, over the same cache folder.</summary>
    private Texture2D Run(string identity = "painter-1", string version = "build-1", int size = 64)
    {
        var registry = new ResourceRegistry();
        registry.Baking.Cache = new DiskPixelCache(root, version, log.Add);
        // Half scale, so the default 64 x 64 texture is painted at 32 x 32.
        registry.Baking.SetScale(0.5f);
        registry.Register("T", () => new Texture2D("T", size, size, (w, h) =>
        {
            Interlocked.Increment(ref painted);
            var px = new byte[w * h * 4];
            // Only the length of the identity goes into the pattern, so "painter-1" and
            // "painter-2" paint the same bytes. A fresh bake therefore shows in the counter, not
            // in the pixels.
            for (var i = 0; i < px.Length; i++) px[i] = (byte)(i * 7 + identity.Length);
            return px;
        }, identity));
        return registry.Load<Texture2D>("T")!;
    }

    private string[] Files() => Directory.GetFiles(root, "*.px", SearchOption.AllDirectories);

    [Fact]
    public void A_second_run_reads_the_pixels_the_first_baked()
    {
        var first = Run().GetPixels();
        var second = Run().GetPixels();
        Assert.Equal(1, painted);
        Assert.Equal(first, second);
        Assert.Single(Files());
    }

    [Theory]
    [InlineData("painter-2", "build-1", 64)] // another painter under the same name
    [InlineData("painter-1", "build-2", 64)] // a rebuilt game
    [InlineData("painter-1", "build-1", 80)] // another size
    public void A_changed_painter_build_or_size_bakes_afresh(string identity, string version, int size)
    {
        Run().GetPixels();
        Run(identity, version, size).GetPixels();
        Assert.Equal(2, painted);
    }

    [Theory]
    [InlineData("flip")]
    [InlineData("truncate")]
    [InlineData("header")]
    public void A_damaged_file_is_ignored_and_rewritten(string damage)
    {
        var good = Run().GetPixels();
        var file = Files().Single();
        var bytes = File.ReadAllBytes(file);
        switch (damage)
        {
            // One byte near the end changes while the length stays right, so the size of the file
            // does not give the damage away.
            case "flip": bytes[^10] ^= 0xFF; break;
            case "truncate": bytes = bytes[..(bytes.Length / 2)]; break;
            case "header": bytes[0] = (byte)'X'; break;
        }
        File.WriteAllBytes(file, bytes);
        Assert.Equal(good, Run().GetPixels());
        Assert.Equal(2, painted);
        // A third run without another paint shows that the bad file was replaced by a good one.
        Assert.Equal(good, Run().GetPixels());
        Assert.Equal(2, painted);
    }

    [Fact]
    public void A_cache_folder_that_cannot_be_written_is_logged_once_and_skipped()
    {
        // A file at this path keeps the cache from making its folder there.
        File.WriteAllText(root, "a file where the folder should be");
        try
        {
            var texture = Run();
            var first = texture.GetPixels();
            // Forces a second bake, and so a second chance to log; the single entry below shows
            // that the failure is reported once.
            texture.DropPixels();
            Assert.Equal(first, texture.GetPixels());
            Assert.Equal(2, painted);
            Assert.Single(log, l => l.Contains("cannot be used"));
        }
        finally { File.Delete(root); }
    }

    [Fact]
    public void A_picture_needs_baking_until_it_is_made_or_the_cache_holds_it_at_the_size_wanted()
    {
        var first = Run();
        Assert.True(first.NeedsBaking);
        first.GetPixels();
        Assert.False(first.NeedsBaking);
        // A new run has no pixels in memory, so the answer here comes from the file the first run
        // wrote.
        Assert.False(Run().NeedsBaking);
        Assert.True(Run(size: 80).NeedsBaking);
        Assert.True(Run(version: "build-2").NeedsBaking);
        // Asking bakes nothing.
        Assert.Equal(1, painted);
    }

    [Fact]
    public void Filling_the_cache_keeps_nothing_in_memory()
    {
        var texture = Run();
        texture.WarmCache();
        Assert.False(texture.IsBaked);
        Assert.Single(Files());
        // A later run finds the file and paints nothing, so the count stays at the one paint made
        // by WarmCache.
        Run().GetPixels();
        Assert.Equal(1, painted);
    }
}
