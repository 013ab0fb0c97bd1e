using System.Text;

namespace Quorvin.Engine.Diagnostics;

/// <summary>
/// A text file lines are appended to, kept to a size: when the next line would take it past the bound, it becomes
/// NAME.1 (NAME.1 becomes NAME.2, and so on; the oldest of the kept files goes). A write never throws: while the
/// file cannot be written (a full disk, a read-only directory) lines are dropped and counted, the trouble is reported
/// once, and writing is tried again every few seconds; the first line written again says how many were lost.
/// Safe to use from several threads.
/// </summary>
public sealed class RotatingFile : IDisposable
{
    private readonly object gate = new();
    private readonly long maxBytes;
    private readonly int kept;
    private readonly Action<string> reportTrouble;
    private FileStream? stream;
    private long length;
    private long dropped;
    private DateTime? failedAt;
    private bool disposed;

    /// <param name="path">the file</param>
    /// <param name="maxBytes">the size a file is turned over at</param>
    /// <param name="kept">how many turned-over files are kept beside it</param>
    /// <param name="reportTrouble">told once when writing fails (never while the lock of another file is needed)</param>
    public RotatingFile(string path, long maxBytes, int kept, Action<string> reportTrouble)
    {
        Path = path;
        this.maxBytes = Math.Max(1, maxBytes);
        this.kept = Math.Max(0, kept);
        this.reportTrouble = reportTrouble;
    }

    public string Path { get; }

    /// <summary>How long lines are dropped after a failed write before writing is tried again.</summary>
    public TimeSpan RetryAfter { get; init; } = TimeSpan.FromSeconds(2);

    public void AppendLine(string line)
    {
        string? trouble = null;
        lock (gate)
        {
            if (disposed) return;
            if (failedAt is { } at && DateTime.UtcNow - at < RetryAfter)
            {
                dropped++;
                return;
            }
            try
            {
                if (dropped > 0)
                {
                    Write($"({dropped} lines were lost while this file could not be written)\n");
                    dropped = 0;
                }
                Write(line + "\n");
                failedAt = null;
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
            {
                // A first failure is reported; the lines after it are counted until writing works again.
                if (failedAt == null && dropped == 0) trouble = $"{Path} cannot be written ({ex.Message}); lines are dropped until it can be.";
                dropped++;
                failedAt = DateTime.UtcNow;
                Close();
            }
        }
        if (trouble != null) reportTrouble(trouble);
    }

    private void Write(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        if (stream == null)
        {
            stream = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            length = stream.Length;
        }
        if (length > 0 && length + bytes.Length > maxBytes)
        {
            Close();
            TurnOver();
            stream = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            length = stream.Length;
        }
        stream.Write(bytes);
        stream.Flush();
        length += bytes.Length;
    }

    /// <summary>NAME becomes NAME.1, NAME.1 becomes NAME.2 ..., the oldest kept file is dropped.</summary>
    private void TurnOver()
    {
        if (kept == 0)
        {
            File.Delete(Path);
            return;
        }
        File.Delete($"{Path}.{kept}");
        for (var i = kept - 1; i >= 1; i--)
            if (File.Exists($"{Path}.{i}")) File.Move($"{Path}.{i}", $"{Path}.{i + 1}");
        File.Move(Path, Path + ".1");
    }

    private void Close()
    {
        try { stream?.Dispose(); }
        catch (IOException) { }
        stream = null;
    }

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            Close();
        }
    }
}
