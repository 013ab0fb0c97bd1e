using System.Runtime.InteropServices;

namespace Quorvin.Desktop;

/// <summary>
/// Ctrl+C (SIGINT), a service manager's or a shutdown's SIGTERM and a closed terminal's or a logout's SIGHUP all end
/// the run the same way: the game quits as when its window closes, so its quit-time saves, the store's final sync
/// and the dump all happen. Held while the run lasts.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;

    public QuitSignals(Action quit)
    {
        ArgumentNullException.ThrowIfNull(quit);
        registrations = [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(signal =>
            PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                quit();
            }))];
    }

    public void Dispose()
    {
        foreach (var r in registrations) r.Dispose();
    }
}
