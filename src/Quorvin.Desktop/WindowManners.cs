using Quorvin.Engine.Core;

namespace Quorvin.Desktop;

/// <summary>
/// Follows the window's focus and visibility and tells the game of each change (its behaviours get
/// OnApplicationFocus and OnApplicationPause), and says how fast the host should run. A window that has never had
/// the focus (a display without a window manager gives none) counts as focused, and one not yet shown on screen
/// (the first frames run before it is) as shown.
/// </summary>
public sealed class WindowManners
{
    private readonly GameRuntime runtime;
    private bool everActive;
    private bool everShown;

    public WindowManners(GameRuntime runtime) => this.runtime = runtime;

    public WindowPresence Presence { get; private set; } = WindowPresence.Focused;

    /// <summary>Once a frame, before the engine's: the window's state as the platform reports it.</summary>
    public WindowPresence Observe(bool active, bool hidden)
    {
        everActive |= active;
        everShown |= !hidden;
        var focused = active || !everActive;
        var presence = hidden && everShown ? WindowPresence.Hidden : focused ? WindowPresence.Focused : WindowPresence.Unfocused;
        if (presence == Presence) return presence;
        var before = Presence;
        Presence = presence;
        runtime.Log.Info($"Window: {before} -> {presence}.");
        // Hidden windows usually lose the focus too, but not under every window manager: both messages go out.
        runtime.SetFocus(presence == WindowPresence.Focused);
        runtime.SetPaused(presence == WindowPresence.Hidden);
        return presence;
    }

    /// <summary>Frames a second for the presence, given the display's rate for a focused window.</summary>
    public static double RateFor(WindowPresence presence, double displayHz) => presence switch
    {
        WindowPresence.Focused => displayHz,
        WindowPresence.Unfocused => FramePacer.UnfocusedHz,
        _ => FramePacer.HiddenHz,
    };
}
