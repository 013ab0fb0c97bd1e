using System.Diagnostics;

namespace Quorvin.Desktop.Tests;

/// <summary>A tmpfs of a few megabytes mounted for one test, so a test can fill a disk; unmounted on dispose.</summary>
internal sealed class TinyDisk : IDisposable
{
    private TinyDisk(string path) => Path = path;

    public string Path { get; }

    /// <summary>Mounts a tmpfs of the size; null with the reason when mounting is not possible here.</summary>
    public static TinyDisk? TryMount(int kilobytes, out string reason)
    {
        reason = "";
        if (!OperatingSystem.IsLinux())
        {
            reason = "needs Linux to mount a tmpfs";
            return null;
        }
        var path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "quorvin-disk-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(path);
        if (Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", path) is { } error)
        {
            Directory.Delete(path);
            reason = "cannot mount a tmpfs here (" + error + ")";
            return null;
        }
        return new TinyDisk(path);
    }

    /// <summary>Writes a file until the disk is full; returns its path.</summary>
    public string Fill()
    {
        var fill = System.IO.Path.Combine(Path, "fill");
        var block = new byte[64 * 1024];
        using var f = new FileStream(fill, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            while (true) f.Write(block);
        }
        catch (IOException)
        {
            // Full: keep what fitted. Smaller writes take the last few pages.
            try { while (true) f.Write(block, 0, 512); }
            catch (IOException) { }
        }
        return fill;
    }

    private static string? Run(string tool, params string[] args)
    {
        try
        {
            using var p = Process.Start(new ProcessStartInfo(tool, args) { RedirectStandardError = true, UseShellExecute = false })!;
            var err = p.StandardError.ReadToEnd();
            p.WaitForExit();
            return p.ExitCode == 0 ? null : err.Trim();
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            return e.Message;
        }
    }

    public void Dispose()
    {
        Run("umount", "-l", Path);
        try { Directory.Delete(Path, recursive: true); } catch (IOException) { }
    }
}
