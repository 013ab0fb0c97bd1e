/*
 * Runs the game headless on bad input and checks the exit code and the message. A bad or oversized
 * script ends the run with exit code 2 and a reason on stderr, while an unusable microphone file
 * is only logged and the run ends with 0. Sparse and WavHeader build the large files, and
 * SmallHeap caps the memory of each run.
 */
namespace Quorvin.Desktop.Tests;

/// <summary>
/// The real executable given hostile scripts, devices and huge files: each is refused or set aside at once, within a
/// small heap (the runtime's hard limit makes a run that tries to hold such a file fail).
/// </summary>
public class HostileInputRunTests
{
    /// <summary>
    /// The value is hexadecimal: 0x10000000 bytes is 256 MiB, a quarter of the sparse file's size.
    /// </summary>
    private static readonly Dictionary<string, string> SmallHeap = new() { ["DOTNET_GCHeapHardLimit"] = "0x10000000" };

    /// <summary>
    /// Frame numbers are checked at their edges: 2147483000 is a valid start, but 1000 frames more
    /// gives 2147484000, past the largest int, 2147483647.
    /// </summary>
    [Theory]
    [InlineData("10 drag 1,1 2,2 100000000", "from 1 to 1000000")]
    [InlineData("3 key A,D down", "unknown key 'A,D'")]
    [InlineData("2147483648 tap 1,1", "from 1 to 2147483647")]
    [InlineData("2147483647 tap 1,1", "past the last frame")]
    [InlineData("2147483000 drag 1,1 2,2 1000", "past the last frame")]
    [InlineData("5 MB of a line", "not a point")]
    public void A_bad_script_line_exits_with_2_naming_its_line_and_quoting_only_its_start(string line, string expected)
    {
        using var game = new GameProcess();
        // The case carries a short marker that becomes five million digits here, which keeps the
        // test's name readable.
        if (line.StartsWith("5 MB", StringComparison.Ordinal)) line = "3 tap " + new string('9', 5_000_000);
        var script = game.WriteFile("bad.txt", "1 tap 10,10\n" + line + "\n");
        var (code, _, err) = game.Run($"--headless --scene Main --frames 5 --input \"{script}\"", SmallHeap);
        Assert.True(code == 2, $"exit {code}: {err[..Math.Min(err.Length, 500)]}");
        Assert.Contains("line 2", err);
        Assert.Contains(expected, err);
        Assert.True(err.Length < 500, $"stderr holds {err.Length} characters");
    }

    [Theory]
    [InlineData("/dev/zero")]
    [InlineData("sparse")]
    public void An_input_file_larger_than_any_script_is_refused_at_once(string kind)
    {
        using var game = new GameProcess();
        // The two kinds differ in what can be known beforehand: /dev/zero never ends and has no
        // useful length, while the sparse file reports its full gigabyte.
        var path = kind == "sparse" ? Sparse(game, "huge.txt", "1 tap 1,1\n"u8.ToArray()) : kind;
        var (code, _, err) = game.Run($"--headless --scene Main --frames 5 --input \"{path}\"", SmallHeap, timeoutSeconds: 30);
        Assert.True(code == 2, $"exit {code}: {err}");
        Assert.Contains("larger than 32 MiB", err);
    }

    [Theory]
    [InlineData("/dev/zero", "not a WAV file")]
    [InlineData("/dev/urandom", "not a WAV file")]
    [InlineData("sparse", "more than 32 MiB of samples")]
    public void A_microphone_file_that_is_no_usable_wav_is_logged_and_the_game_plays_on(string kind, string reason)
    {
        using var game = new GameProcess();
        var path = kind == "sparse" ? Sparse(game, "huge.wav", WavHeader()) : kind;
        var (code, _, err) = game.Run($"--headless --scene Main --frames 30 --fixed-dt 0.02 --mic-file \"{path}\"", SmallHeap, timeoutSeconds: 30);
        Assert.True(code == 0, $"exit {code}: {err}");
        Assert.Contains($"Microphone file {path} cannot be used: {reason}", game.LogText);
    }

    /// <summary>A gigabyte file that takes no disk: the given start, then a hole.</summary>
    private static string Sparse(GameProcess game, string name, byte[] start)
    {
        var path = Path.Combine(game.DataDir, name);
        using var f = File.Create(path);
        f.Write(start);
        // Lengthening the file past what was written leaves a gap that reads as zeros.
        f.SetLength(1L << 30);
        return path;
    }

    /// <summary>A 16-bit mono header whose data chunk runs to the end of the file.</summary>
    private static byte[] WavHeader()
    {
        using var ms = new MemoryStream();
        var w = new BinaryWriter(ms);
        // The u8 literals are written as bare bytes with no length prefix. Both sizes are the
        // largest a uint holds, and 44100 is 22050 samples of 2 bytes each second.
        w.Write("RIFF"u8); w.Write(uint.MaxValue); w.Write("WAVEfmt "u8); w.Write(16);
        w.Write((short)1); w.Write((short)1); w.Write(22050); w.Write(44100); w.Write((short)2); w.Write((short)16);
        w.Write("data"u8); w.Write(uint.MaxValue);
        w.Flush();
        return ms.ToArray();
    }
}
