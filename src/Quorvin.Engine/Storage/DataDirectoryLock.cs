namespace Quorvin.Engine.Storage;

/// <summary>
/// Keeps a second copy of the game off the same data directory: an exclusive operating-system lock
/// on <c>quorvin.lock</c>, held while this object lives. The lock dies with the process, so a killed
/// game leaves nothing stale behind.
/// </summary>
public sealed class DataDirectoryLock : IDisposable
{
    public const string FileName = "quorvin.lock";

    // How a held lock is reported: Windows sharing/lock violation; on Unix the errno of a refused flock.
    private const int SharingViolation = 32;
    private const int LockViolation = 33;
    private const int LinuxWouldBlock = 11;
    private const int BsdWouldBlock = 35;

    private readonly FileStream stream;

    private DataDirectoryLock(FileStream stream) => this.stream = stream;

    public string FilePath => stream.Name;

    /// <summary>Takes the lock, creating the directory if needed; null when another process or instance holds it.</summary>
    public static DataDirectoryLock? TryAcquire(string dataDirectory)
    {
        ArgumentNullException.ThrowIfNull(dataDirectory);
        var directory = Path.GetFullPath(dataDirectory);
        Directory.CreateDirectory(directory);
        try
        {
            var stream = new FileStream(Path.Combine(directory, FileName), FileMode.OpenOrCreate,
                FileAccess.ReadWrite, FileShare.None);
            return new DataDirectoryLock(stream);
        }
        catch (IOException e) when (HeldElsewhere(e))
        {
            return null;
        }
    }

    private static bool HeldElsewhere(IOException e)
    {
        if (OperatingSystem.IsWindows()) return (e.HResult & 0xFFFF) is SharingViolation or LockViolation;
        return e.HResult == (OperatingSystem.IsLinux() ? LinuxWouldBlock : BsdWouldBlock);
    }

    public void Dispose() => stream.Dispose();
}
