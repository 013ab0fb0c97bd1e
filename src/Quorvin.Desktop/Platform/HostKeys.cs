using Microsoft.Xna.Framework.Input;

namespace Quorvin.Desktop.Platform;

[Flags]
public enum HostAction
{
    None = 0,
    ToggleFullScreen = 1,
    ToggleMute = 2,
    Screenshot = 4,
}

/// <summary>The keys the window itself answers: F11 and Alt+Enter, M (unless a text field has focus), F12.</summary>
public sealed class HostKeys
{
    private KeyboardState previous;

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

    private bool Pressed(KeyboardState now, Keys key) => now.IsKeyDown(key) && !previous.IsKeyDown(key);
}
