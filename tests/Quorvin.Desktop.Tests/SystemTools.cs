using System.Diagnostics;

namespace Quorvin.Desktop.Tests;

/// <summary>The system's own tools, for the odd files and mounts a test sets up (named pipes, devices, small disks).</summary>
internal static class SystemTools
{
    private static readonly Lazy<bool> MountPermitted = new(ProbeMount);

    /// <summary>Whether this test run may mount a tmpfs (as root, outside a locked-down container).</summary>
    public static bool CanMount => MountPermitted.Value;

    /// <summary>Runs a tool and waits; true when it exited with 0.</summary>
    public static bool Run(string tool, params string[] args)
    {
        var psi = new ProcessStartInfo(tool) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) psi.ArgumentList.Add(a);
        try
        {
            using var p = Process.Start(psi)!;
            p.StandardOutput.ReadToEnd();
            p.StandardError.ReadToEnd();
            p.WaitForExit();
            return p.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception) { return false; }
    }

    /// <summary>Runs a tool that must work for the test to mean anything.</summary>
    public static void Must(string tool, params string[] args) =>
        Assert.True(Run(tool, args), $"{tool} {string.Join(' ', args)} failed");

    /// <summary>Whether the tests run as root (device nodes can be made).</summary>
    public static bool IsRoot => OperatingSystem.IsLinux() && Environment.UserName == "root";

    /// <summary>What a path is, as stat(1) names it without following a link ("fifo", "directory", "symbolic link"...).</summary>
    public static string KindOf(string path)
    {
        var psi = new ProcessStartInfo("stat", ["-c", "%F", path]) { RedirectStandardOutput = true, UseShellExecute = false };
        using var p = Process.Start(psi)!;
        var kind = p.StandardOutput.ReadToEnd().Trim();
        p.WaitForExit();
        return kind;
    }

    public static bool Has(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(d => File.Exists(Path.Combine(d, tool)));

    private static bool ProbeMount()
    {
        if (!OperatingSystem.IsLinux()) return false;
        var dir = Path.Combine(Path.GetTempPath(), "quorvin-mount-probe-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            if (!Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", dir)) return false;
            Run("umount", dir);
            return true;
        }
        finally { Directory.Delete(dir); }
    }
}
