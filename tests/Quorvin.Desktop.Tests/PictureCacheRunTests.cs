using SkiaSharp;

namespace Quorvin.Desktop.Tests;

/// <summary>The baked pictures' disk cache, through the real executable in a window.</summary>
public class PictureCacheRunTests
{
    [Fact]
    public void Pictures_baked_once_are_read_back_and_a_damaged_cache_is_baked_again()
    {
        using var game = new GameProcess();
        var env = new Dictionary<string, string> { ["XDG_CACHE_HOME"] = Path.Combine(game.DataDir, "cache") };
        var folder = Path.Combine(game.DataDir, "cache", "quorvin", "pixels");
        byte[] Shot(string name)
        {
            var path = Path.Combine(game.DataDir, name + ".png");
            var (code, _, err) = game.Run($"--scene Kitchen --frames 20 --fixed-dt 0.02 --seed 1 --mute --screenshot \"{path}\"", env);
            Assert.True(code == 0, err);
            using var bitmap = SKBitmap.Decode(path);
            return bitmap.Bytes;
        }

        var cold = Shot("cold");
        var files = Directory.GetFiles(folder, "*.px", SearchOption.AllDirectories);
        Assert.NotEmpty(files);
        var written = files.ToDictionary(f => f, File.GetLastWriteTimeUtc);

        Assert.Equal(cold, Shot("warm"));
        // Read, not drawn again: none of the first run's files was rewritten.
        Assert.All(files, f => Assert.Equal(written[f], File.GetLastWriteTimeUtc(f)));

        foreach (var f in files) File.WriteAllBytes(f, File.ReadAllBytes(f)[..100]);
        Assert.Equal(cold, Shot("damaged"));
        Assert.Contains("is damaged", game.LogText);
        // The damaged files the scene needs were written again: the next run finds them whole.
        var logged = game.LogText.Length;
        Assert.Equal(cold, Shot("mended"));
        Assert.DoesNotContain("is damaged", game.LogText[logged..]);
    }
}
