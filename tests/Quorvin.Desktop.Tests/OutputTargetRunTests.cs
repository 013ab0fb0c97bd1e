using System.Net.Sockets;

namespace Quorvin.Desktop.Tests;

/// <summary>
/// What a named output (the dump, the screenshot, the frame statistics) may be: a file or nothing yet is replaced
/// whole, a pipe or a terminal is written into, anything else is refused before the run and left as it was.
/// </summary>
public class OutputTargetRunTests
{
    private const string Run = "--scene Main --headless --fixed-dt 0.02 --frames 2";

    [Theory]
    [InlineData("--dump", "folder", "directory", "is a folder")]
    [InlineData("--dump", "link to a folder", "symbolic link", "is a folder")]
    [InlineData("--dump", "socket", "socket", "is a socket")]
    [InlineData("--frame-stats", "folder", "directory", "is a folder")]
    [InlineData("--screenshot", "folder", "directory", "is a folder")]
    public void An_output_naming_what_is_no_file_is_refused_with_2_and_left_alone(string flag, string kind, string stays, string expected)
    {
        using var game = new GameProcess();
        var path = Path.Combine(game.DataDir, "out");
        using var socket = Make(kind, path);
        var run = flag == "--screenshot" ? "--scene Main --frames 2" : Run;
        var (code, _, err) = game.Run($"{run} {flag} \"{path}\"");
        Assert.True(code == 2, $"exit {code}: {err}");
        Assert.Contains($"{flag}: '{path}' {expected}", err);
        Assert.Equal(stays, SystemTools.KindOf(path));
        Assert.False(File.Exists(game.SettingsPath), "the run went on");
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("file")]
    [InlineData("link to a file")]
    public void A_file_or_a_link_to_one_is_replaced_whole_and_a_link_stays_a_link(string kind)
    {
        using var game = new GameProcess();
        var path = Path.Combine(game.DataDir, "out", "dump.json");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var _ = Make(kind, path);
        var (code, _, err) = game.Run($"{Run} --dump \"{path}\"");
        Assert.True(code == 0, err);
        Assert.Contains("\"scene\": \"Main\"", File.ReadAllText(path));
        Assert.Equal(kind == "link to a file" ? "symbolic link" : "regular file", SystemTools.KindOf(path));
        Assert.Equal(kind == "link to a file" ? 2 : 1, Directory.GetFileSystemEntries(Path.GetDirectoryName(path)!).Length);
    }

    [Fact]
    public async Task A_dump_into_a_named_pipe_or_the_standard_output_is_written_straight_in()
    {
        using var game = new GameProcess();
        var fifo = Path.Combine(game.DataDir, "dump.fifo");
        SystemTools.Must("mkfifo", fifo);
        var reader = Task.Run(() => File.ReadAllText(fifo));
        var (code, _, err) = game.Run($"{Run} --dump \"{fifo}\"");
        // A run that never opened the pipe leaves the reader waiting: an empty write frees it.
        if (await Task.WhenAny(reader, Task.Delay(TimeSpan.FromSeconds(30))) != reader) await File.WriteAllTextAsync(fifo, "");
        Assert.True(code == 0, err);
        Assert.Contains("\"scene\": \"Main\"", await reader);
        Assert.Equal("fifo", SystemTools.KindOf(fifo));

        var (code2, stdout, err2) = game.Run($"{Run} --dump /dev/stdout");
        Assert.True(code2 == 0, err2);
        Assert.Contains("\"scene\": \"Main\"", stdout);
    }

    [NeedsRootTheory]
    [InlineData("character device", 0, "character special file")]
    [InlineData("block device", 2, "block special file")]
    public void A_character_device_is_written_into_and_a_block_device_refused(string kind, int exitCode, string stays)
    {
        using var game = new GameProcess();
        var path = Path.Combine(game.DataDir, "device");
        using var _ = Make(kind, path);
        var (code, _, err) = game.Run($"{Run} --dump \"{path}\"");
        Assert.True(code == exitCode, $"exit {code}: {err}");
        Assert.Equal(stays, SystemTools.KindOf(path));
    }

    /// <summary>Puts the kind of thing at the path; what it returns is held while the game runs (a listening socket).</summary>
    private static IDisposable? Make(string kind, string path)
    {
        var target = path + ".target";
        switch (kind)
        {
            case "nothing": break;
            case "folder": Directory.CreateDirectory(path); break;
            case "file": File.WriteAllText(path, "old"); break;
            case "link to a folder":
                Directory.CreateDirectory(target);
                File.CreateSymbolicLink(path, target);
                break;
            case "link to a file":
                File.WriteAllText(target, "old");
                File.CreateSymbolicLink(path, target);
                break;
            case "socket":
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                socket.Bind(new UnixDomainSocketEndPoint(path));
                socket.Listen();
                return socket;
            // /dev/null's and the first loop device's numbers, made afresh so nothing of the system is at stake.
            case "character device": SystemTools.Must("mknod", path, "c", "1", "3"); break;
            case "block device": SystemTools.Must("mknod", path, "b", "7", "0"); break;
            default: throw new ArgumentException(kind);
        }
        return null;
    }
}
