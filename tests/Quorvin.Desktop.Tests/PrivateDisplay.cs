using System.Diagnostics;

namespace Quorvin.Desktop.Tests;

/// <summary>An X server of a test's own (Xvfb), so no other test's window shares its keyboard; stopped on dispose.</summary>
internal sealed class PrivateDisplay : IDisposable
{
    /// <summary>Only for a server that never gets ready: a ready one says so, however long a busy machine makes it take.</summary>
    private static readonly TimeSpan NeverReady = TimeSpan.FromMinutes(2);

    private readonly Process server;

    private PrivateDisplay(Process server, string name)
    {
        this.server = server;
        Name = name;
    }

    /// <summary>The value for DISPLAY, such as ":317".</summary>
    public string Name { get; }

    /// <param name="screen">The screen's size, as "WIDTHxHEIGHT".</param>
    public static PrivateDisplay Start(string screen = "1280x1024")
    {
        // The server takes a free display number itself and writes it on its output once it accepts clients.
        var psi = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", screen + "x24", "-nolisten", "tcp"])
        {
            RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
        };
        var server = Process.Start(psi)!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var ready = server.StandardOutput.ReadLineAsync();
        if (ready.Wait(NeverReady) && int.TryParse(ready.Result, out var number)) return new PrivateDisplay(server, $":{number}");
        if (!server.HasExited) server.Kill();
        server.WaitForExit();
        var exit = server.ExitCode;
        server.Dispose();
        throw new InvalidOperationException($"no X server of its own could be started: Xvfb {(ready.IsCompleted ? $"answered '{ready.Result}' and ended with {exit}" : $"was not ready in {NeverReady}")}");
    }

    public void Dispose()
    {
        if (!server.HasExited) server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
