/*
 * Checks that generated sounds are kept on disk between runs, are made again when the build
 * changes or the file is damaged, and can be dropped from memory. Run returns a new registry over
 * the shared folder, as a new start of the game would, and its factory counts how often the sound
 * is really made. The tests compare that count with the samples, the files and the log.
 */
using Quorvin.Engine.Audio;
using Quorvin.Engine.Resources;

namespace Quorvin.Engine.Tests.Resources;

public sealed class DiskSoundCacheTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "quorvin-sounds-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> log = new();
    private int made;

    public void Dispose()
    {
        if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
    }

    /// <summary>A fresh registry, as a new run of the game makes, with a stereo sound "S" over the same cache folder.</summary>
    private ResourceRegistry Run(string version = "build-1")
    {
        var registry = new ResourceRegistry { SoundCache = new DiskSoundCache(root, version, log.Add) };
        registry.Register("S", () =>
        {
            Interlocked.Increment(ref made);
            // 2000 interleaved values over two channels are 1000 frames, about 45 ms at 22050 Hz.
            return new AudioClip("chirp", Enumerable.Range(0, 2000).Select(i => MathF.Sin(i * 0.01f)).ToArray(), 2, 22050);
        });
        return registry;
    }

    private string[] Files() => Directory.GetFiles(root, "*.pcm", SearchOption.AllDirectories);

    [Fact]
    public void A_second_run_reads_the_sound_the_first_made_and_a_new_build_makes_it_afresh()
    {
        var first = Run().Load<AudioClip>("S")!;
        var second = Run().Load<AudioClip>("S")!;

        Assert.Equal(1, made);
        // The clip's own name, "chirp", differs from its key "S", so this shows that the name is
        // restored from the file and the path set from the key.
        Assert.Equal((first.Name, first.Channels, first.Frequency, "S"), (second.Name, second.Channels, second.Frequency, second.ResourcePath));
        Assert.Equal(first.Samples, second.Samples);

        Run("build-2").Load<AudioClip>("S");
        Assert.Equal(2, made);
    }

    [Theory]
    [InlineData("truncate")]
    [InlineData("flip")]
    [InlineData("empty")]
    public void A_damaged_file_is_logged_made_again_and_rewritten(string damage)
    {
        var original = Run().Load<AudioClip>("S")!.Samples;
        var file = Assert.Single(Files());
        var bytes = File.ReadAllBytes(file);
        // Three bytes short, one bit changed with the length intact, or nothing at all, where
        // there is not even a header to read.
        File.WriteAllBytes(file, damage switch
        {
            "truncate" => bytes[..(bytes.Length - 3)],
            "flip" => bytes.Select((b, i) => i == bytes.Length - 5 ? (byte)(b ^ 0x40) : b).ToArray(),
            _ => Array.Empty<byte>(),
        });

        Assert.Equal(original, Run().Load<AudioClip>("S")!.Samples);
        Assert.Equal(2, made);
        Assert.Contains(log, l => l.Contains("is damaged"));
        // The count stays at 2 only if the run before wrote a good file in place of the damaged
        // one.
        Run().Load<AudioClip>("S");
        Assert.Equal(2, made);
    }

    [Fact]
    public void Filling_the_cache_makes_a_sound_once_without_keeping_it()
    {
        var registry = Run();
        registry.WarmCache("S");
        // The second call must notice the file and not make the sound again.
        registry.WarmCache("S");

        Assert.Equal(1, made);
        // The sound is on disk but not held by the registry, so the Load below has to read it from
        // the file.
        Assert.False(registry.IsMade("S"));
        Assert.Single(Files());
        registry.Load<AudioClip>("S");
        Assert.Equal(1, made);
    }

    [Fact]
    public void A_released_sound_is_read_back_from_the_cache_and_kept_where_there_is_none()
    {
        var registry = Run();
        var first = registry.Load<AudioClip>("S")!;
        registry.Release("S");
        Assert.False(registry.IsMade("S"));
        var again = registry.Load<AudioClip>("S")!;
        // A different object with equal samples, while the count stays at 1, shows that it was
        // read from disk and not made again.
        Assert.NotSame(first, again);
        Assert.Equal(first.Samples, again.Samples);
        Assert.Equal(1, made);

        // Without a cache there is nowhere to read the sound back from, so Release must leave it
        // in memory and Load must return the same object.
        var uncached = new ResourceRegistry();
        uncached.Register("S", () => new AudioClip("s", new float[4], 1, 8000));
        var kept = uncached.Load<AudioClip>("S");
        uncached.Release("S");
        Assert.Same(kept, uncached.Load<AudioClip>("S"));
    }
}
