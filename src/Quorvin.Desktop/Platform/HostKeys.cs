using Microsoft.Xna.Framework.Input;

namespace Quorvin.Desktop.Platform;

/// <summary>
/// The keys the window itself answers: F11 and Alt+Enter, M (unless a text field has focus), F12, F3. They are
/// taken as they go down between frames, so a tap shorter than a frame still acts, and several taps before one frame
/// each act; a held key's repeats do not.
/// </summary>
public sealed class HostKeys
{
    private readonly HashSet<Keys> held = new();

    public HostAction KeyEvent(Keys key, bool down, bool textFieldFocused = false)
    {
        if (!down)
        {
            held.Remove(key);
            return HostAction.None;
        }
        if (!held.Add(key)) return HostAction.None;
        var alt = held.Contains(Keys.LeftAlt) || held.Contains(Keys.RightAlt);
        return key switch
        {
            Keys.F11 => HostAction.ToggleFullScreen,
            Keys.Enter when alt => HostAction.ToggleFullScreen,
            Keys.M when !alt && !textFieldFocused => HostAction.ToggleMute,
            Keys.F12 => HostAction.Screenshot,
            Keys.F3 => HostAction.ToggleFrameStats,
            _ => HostAction.None,
        };
    }
}
