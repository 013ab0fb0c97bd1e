/*
 * ImmediateGui copies these values into each command as it is queued, so a change reaches only
 * controls queued afterwards.
 */
using Quorvin.Engine.Rendering;

namespace Quorvin.Engine.Gui;

/// <summary>How immediate-mode controls look.</summary>
public sealed class GuiSkin
{
    public float FontSize { get; set; } = 28f;
    public Color TextColor { get; set; } = Color.FromHex("#3A2E5C");
    public Color ButtonColor { get; set; } = Color.FromHex("#7A5CC8");
    /// <summary>
    /// Shown while the button is held, with both press point and pointer inside its rectangle.
    /// </summary>
    public Color ButtonPressedColor { get; set; } = Color.FromHex("#5E44A8");
    public Color ButtonTextColor { get; set; } = Color.White;
    public Color BoxColor { get; set; } = new(1, 1, 1, 0.92f);
}
