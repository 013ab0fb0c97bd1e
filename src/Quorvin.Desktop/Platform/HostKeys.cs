using Microsoft.Xna.Framework.Input;

namespace Quorvin.Desktop.Platform;

[Flags]
public enum HostAction
{
    None = 0,
    ToggleFullScreen = 1,
    ToggleMute = 2,
    Screenshot = 4,
    ToggleFrameStats = 8,
}

/// <summary>The keys the window itself answers: F11 and Alt+Enter, M (unless a text field has focus), F12, F3.</summary>
public sealed class HostKeys
{
    private KeyboardState previous;
    private bool statsKeyDown;

    public HostAction Update(KeyboardState now, bool textFieldFocused)
    {
        var actions = HostAction.None;
        var alt = now.IsKeyDown(Keys.LeftAlt) || now.IsKeyDown(Keys.RightAlt);
        if (Pressed(now, Keys.F11) || (alt && Pressed(now, Keys.Enter))) actions |= HostAction.ToggleFullScreen;
        if (!textFieldFocused && !alt && Pressed(now, Keys.M)) actions |= HostAction.ToggleMute;
        if (Pressed(now, Keys.F12)) actions |= HostAction.Screenshot;
        previous = now;
        return actions;
    }

    /// <summary>
    /// F3 as it goes down and up between frames, so a tap shorter than a frame still toggles; the key's repeats while
    /// held do not.
    /// </summary>
    public HostAction KeyEvent(Keys key, bool down)
    {
        if (key != Keys.F3) return HostAction.None;
        var pressed = down && !statsKeyDown;
        statsKeyDown = down;
        return pressed ? HostAction.ToggleFrameStats : HostAction.None;
    }

    private bool Pressed(KeyboardState now, Keys key) => now.IsKeyDown(key) && !previous.IsKeyDown(key);
}
