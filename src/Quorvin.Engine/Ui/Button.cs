using Quorvin.Engine.Core;

namespace Quorvin.Engine.Ui;

/// <summary>A control: pressing and releasing the pointer on its graphic calls its bound operation.</summary>
public sealed class Button : Component
{
    public bool Interactable { get; set; } = true;
    /// <summary>Whether the keyboard focus may go to it; a control that is the whole play area is not one to walk to.</summary>
    public bool Focusable { get; set; } = true;
    /// <summary>
    /// While it has the focus, Left and Right (the d-pad's and the stick's too) step it (a slider) instead of moving
    /// the focus; see <see cref="KeyboardFocus.SideStep"/>.
    /// </summary>
    public bool TakesSideArrows { get; set; }
    public ButtonBinding OnClick { get; } = new();
    /// <summary>The pointer pressed on it and is still held over it.</summary>
    public bool IsPressed { get; internal set; }
    public bool IsHovered { get; internal set; }
    /// <summary>Frames since the last click, for the press feedback.</summary>
    public int ClickCount { get; internal set; }

    internal void Click(GameRuntime runtime)
    {
        ClickCount++;
        OnClick.Invoke(runtime, this);
    }
}
