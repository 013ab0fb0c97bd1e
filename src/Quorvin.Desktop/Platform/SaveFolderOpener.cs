using System.Diagnostics;
using Quorvin.Engine.Services;

namespace Quorvin.Desktop.Platform;

/// <summary>
/// Shows the data directory in the system's file browser: xdg-open on Linux, Explorer on Windows, open on macOS. The
/// path is handed over as one argument of its own, never through a shell, so no character in it is ever run.
/// </summary>
internal sealed class SaveFolderOpener(string path) : ISaveFolder
{
    public string Path { get; } = path;

    public void Open()
    {
        var start = new ProcessStartInfo(Browser())
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(Path);
        var process = Process.Start(start) ?? throw new InvalidOperationException("the file browser did not start");
        // Its chatter is read and dropped so it never blocks on a full pipe, and it is left to run on its own.
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        process.EnableRaisingEvents = true;
        process.Exited += (_, _) => process.Dispose();
    }

    private static string Browser() =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
}
