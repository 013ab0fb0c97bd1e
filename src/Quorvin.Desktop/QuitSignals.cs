using System.Runtime.InteropServices;

namespace Quorvin.Desktop;

/// <summary>
/// Ctrl+C (SIGINT), a service manager's or a shutdown's SIGTERM and a closed terminal's or a logout's SIGHUP all end
/// the run the same way: the game quits as when its window closes, so its quit-time saves, the store's final sync
/// and the dump all happen. Caught from the process's first moment to its last: a signal that comes before the game
/// is there to quit is kept for it (see <see cref="Forward"/>), and one that comes once the run is over is let go,
/// since without a handler it would kill the process before its session closes.
/// </summary>
public sealed class QuitSignals
{
    /// <summary>Never let go: a registration that is collected falls back on the signal's default.</summary>
    private static QuitSignals? listening;

    private readonly Lock gate = new();
    private readonly PosixSignalRegistration[] registrations;
    private Action? quit;
    private bool asked;

    private QuitSignals()
    {
        registrations = [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(signal =>
            PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                Ask();
            }))];
    }

    /// <summary>The signals caught for the rest of the process; called first thing.</summary>
    public static QuitSignals Listen() => listening ??= new QuitSignals();

    /// <summary>From now on a signal calls <paramref name="target"/>; one that came before calls it at once.</summary>
    public void Forward(Action target)
    {
        ArgumentNullException.ThrowIfNull(target);
        lock (gate)
        {
            quit = target;
            if (!asked) return;
        }
        target();
    }

    private void Ask()
    {
        Action? target;
        lock (gate)
        {
            asked = true;
            target = quit;
        }
        target?.Invoke();
    }
}
