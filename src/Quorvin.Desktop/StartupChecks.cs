using Quorvin.Engine.Files;
using Quorvin.Engine.Storage;

namespace Quorvin.Desktop;

/// <summary>
/// Looks at the data directory before anything in it is opened, so that a start which cannot work ends with one
/// sentence (what is wrong, where, what to do) and leaves the saved data as it was. A path that names no usable
/// folder is a bad argument (exit 2); a folder the game cannot use as it is, an environment fault (exit 1).
/// </summary>
public static class StartupChecks
{
    public const int BadArgument = 2;
    public const int UnusableEnvironment = 1;

    /// <summary>Free space below this counts as a full disk: the store's write-ahead log and a backup need room.</summary>
    public const long MinimumFreeBytes = 1 << 20;

    private const int NoSpace = 28;
    private const int ReadOnlyFileSystem = 30;

    /// <summary>The store's and the lock's files: each must be a regular file where it exists.</summary>
    private static readonly string[] OwnFiles =
    [
        SqliteSettingsStore.FileName, SqliteSettingsStore.FileName + "-wal", SqliteSettingsStore.FileName + "-shm",
        DataDirectoryLock.FileName,
    ];

    /// <summary>Files the game only appends lines to: a pipe or a device (a link to /dev/null, say) will do as well.</summary>
    private static readonly string[] AppendedFiles = ["quorvin.log", "analytics.jsonl"];

    /// <summary>File systems that only show the system's state: nothing saved there lasts.</summary>
    private static readonly string[] SystemFileSystems =
        ["proc", "sysfs", "devtmpfs", "devpts", "cgroup", "cgroup2", "debugfs", "tracefs", "securityfs", "configfs", "bpf"];

    public sealed record Refusal(string Message, int ExitCode);

    /// <summary>Null when the game can start on the folder (made if missing), else why not.</summary>
    public static Refusal? Check(string dataDirectory)
    {
        var dir = Path.GetFullPath(dataDirectory);
        var kind = FileKinds.Of(dir);
        if (kind == FileKind.Absent && FileAbove(dir) is { } file)
            return Bad($"--data-dir: '{dir}' cannot be made, as '{file}' is not a folder; name a folder for the game's data.");
        if (kind is not (FileKind.Absent or FileKind.Directory))
            return Bad($"--data-dir: '{dir}' is {Describe(kind)}, not a folder; name a folder for the game's data.");

        var mount = Mounts.Containing(dir);
        if (mount is { } m && SystemFileSystems.Contains(m.Type))
            return Bad($"--data-dir: '{dir}' is on the system's {m.Type} file system, which keeps no files; name a folder on a disk.");

        if (kind == FileKind.Absent)
        {
            try { Directory.CreateDirectory(dir); }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                return Unusable($"the data directory '{dir}' cannot be made ({Reason(ex)}); make it writable or name another with --data-dir.");
            }
        }

        if (InTheWay(dir) is { } inTheWay) return inTheWay;

        if (WriteProbe(dir, out var full) is { } reason)
            return Unusable($"the data directory '{dir}' cannot be written ({reason}); {(full ? "make room on its disk" : "make it writable")} or name another with --data-dir.");
        if (FreeBytes(mount?.Point ?? dir) is { } free && free < MinimumFreeBytes)
            return Unusable($"the data directory '{dir}' cannot be used (the disk is full, {free / 1024} KiB free); make room on its disk or name another with --data-dir.");
        return null;
    }

    /// <summary>The sentence for a start that failed anyway once the data directory was opened (the disk filled up since, say).</summary>
    public static string Unopenable(string dataDirectory, Exception ex) =>
        $"quorvin: the data directory '{Path.GetFullPath(dataDirectory)}' cannot be used ({Reason(ex)}); check the folder and its disk, or name another with --data-dir.";

    /// <summary>The faults of a data directory that <see cref="Unopenable"/> explains.</summary>
    public static bool IsDataDirectoryFault(Exception ex) =>
        ex is IOException or UnauthorizedAccessException or Microsoft.Data.Sqlite.SqliteException;

    /// <summary>Something other than what the game keeps there, standing at one of its own names.</summary>
    private static Refusal? InTheWay(string dir)
    {
        foreach (var name in OwnFiles)
            if (KindAt(dir, name, out var path) is not (FileKind.Absent or FileKind.Regular) and var kind)
                return Unusable($"'{path}' is {Describe(kind)} where the game keeps a file of its own; move it out of the way and start again.");
        foreach (var name in AppendedFiles)
            if (KindAt(dir, name, out var path) is (FileKind.Directory or FileKind.Socket or FileKind.BlockDevice or FileKind.Unknown) and var kind)
                return Unusable($"'{path}' is {Describe(kind)} where the game keeps a file of its own; move it out of the way and start again.");
        if (KindAt(dir, "backups", out var backups) is not (FileKind.Absent or FileKind.Directory) and var b)
            return Unusable($"'{backups}' is {Describe(b)} where the game keeps its backups folder; move it out of the way and start again.");
        return null;
    }

    private static FileKind KindAt(string dir, string name, out string path)
    {
        path = Path.Combine(dir, name);
        return FileKinds.Of(path);
    }

    private static Refusal Bad(string message) => new("quorvin: " + message, BadArgument);
    private static Refusal Unusable(string message) => new("quorvin: " + message, UnusableEnvironment);

    /// <summary>The nearest existing path above a missing folder, when it is not a folder.</summary>
    private static string? FileAbove(string dir)
    {
        for (var up = Path.GetDirectoryName(dir); !string.IsNullOrEmpty(up); up = Path.GetDirectoryName(up))
        {
            var kind = FileKinds.Of(up);
            if (kind == FileKind.Absent) continue;
            return kind == FileKind.Directory ? null : up;
        }
        return null;
    }

    /// <summary>Makes, fills and removes a small file, as the store and the log will; the reason it failed, or null.</summary>
    private static string? WriteProbe(string dir, out bool diskFull)
    {
        diskFull = false;
        var probe = Path.Combine(dir, $".quorvin-probe-{Environment.ProcessId}");
        try
        {
            using var file = new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 4096, FileOptions.DeleteOnClose);
            file.Write(new byte[4096]);
            file.Flush(flushToDisk: true);
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            diskFull = ex.HResult == NoSpace;
            return Reason(ex);
        }
    }

    private static long? FreeBytes(string path)
    {
        try { return new DriveInfo(path).AvailableFreeSpace; }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException) { return null; }
    }

    private static string Reason(Exception ex) => ex.HResult switch
    {
        NoSpace => "the disk is full",
        ReadOnlyFileSystem => "the file system is read-only",
        _ when ex is UnauthorizedAccessException => "permission denied",
        _ => ex.Message.TrimEnd('.'),
    };

    private static string Describe(FileKind kind) => kind switch
    {
        FileKind.Regular => "a file",
        FileKind.Directory => "a folder",
        FileKind.Fifo => "a named pipe",
        FileKind.CharacterDevice => "a character device",
        FileKind.BlockDevice => "a block device",
        FileKind.Socket => "a socket",
        _ => "something that cannot be looked at",
    };
}
