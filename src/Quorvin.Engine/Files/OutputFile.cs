namespace Quorvin.Engine.Files;

/// <summary>
/// Writes a file the player asked for (a dump, a screenshot, frame statistics). Where nothing is yet, or a regular
/// file, it is replaced at once through a temporary file beside it, so a reader never sees half of it. A named pipe
/// or a character device (a terminal, /dev/null) is written straight into, as it was named on purpose. Anything
/// else (a folder, a socket, a block device, a link to one of them) is refused and left as it is.
/// </summary>
public static class OutputFile
{
    /// <summary>Why the path cannot take a written file, as the end of a sentence naming it; null when it can.</summary>
    public static string? Refusal(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var full = Path.GetFullPath(path);
        return FileKinds.Of(full) switch
        {
            FileKind.Absent => AbsentRefusal(full),
            FileKind.Regular or FileKind.Fifo or FileKind.CharacterDevice => null,
            FileKind.Directory => $"'{path}' is a folder, not a file",
            FileKind.BlockDevice => $"'{path}' is a block device, not a file",
            FileKind.Socket => $"'{path}' is a socket, not a file",
            _ => $"'{path}' cannot be looked at",
        };
    }

    /// <summary>Writes the file through <paramref name="write"/>; throws <see cref="OutputRefusedException"/> for a path it must not touch.</summary>
    public static void Write(string path, Action<Stream> write)
    {
        ArgumentNullException.ThrowIfNull(write);
        if (Refusal(path) is { } why) throw new OutputRefusedException(why);
        var full = Path.GetFullPath(path);
        if (FileKinds.Of(full) is FileKind.Fifo or FileKind.CharacterDevice)
        {
            using var device = new FileStream(full, FileMode.Open, FileAccess.Write);
            write(device);
            return;
        }
        // A link to a file (or to where one will be) keeps pointing there: its target is the one replaced.
        var target = new FileInfo(full).LinkTarget == null ? full : File.ResolveLinkTarget(full, returnFinalTarget: true)!.FullName;
        var dir = Path.GetDirectoryName(target)!;
        Directory.CreateDirectory(dir);
        var temporary = Path.Combine(dir, $".{Path.GetFileName(target)}.{Environment.ProcessId}.tmp");
        try
        {
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None)) write(file);
            File.Move(temporary, target, overwrite: true);
        }
        catch
        {
            try { File.Delete(temporary); }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
            throw;
        }
    }

    /// <summary>A file that does not exist yet can be made unless a file (not a folder) stands where a folder above it would be.</summary>
    private static string? AbsentRefusal(string full)
    {
        for (var dir = Path.GetDirectoryName(full); !string.IsNullOrEmpty(dir); dir = Path.GetDirectoryName(dir))
        {
            var kind = FileKinds.Of(dir);
            if (kind == FileKind.Absent) continue;
            return kind == FileKind.Directory ? null : $"'{full}' cannot be made, as '{dir}' is not a folder";
        }
        return null;
    }
}
