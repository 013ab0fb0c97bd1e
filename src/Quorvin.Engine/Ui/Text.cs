using Quorvin.Engine.Rendering;

namespace Quorvin.Engine.Ui;

/// <summary>Text laid out inside the element's rectangle, in the system's sans-serif face.</summary>
public sealed class Text : Graphic
{
    public Text() => RaycastTarget = false;

    public string Value { get; set; } = "";
    public float FontSize { get; set; } = 40f;
    public bool Bold { get; set; }
    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;
    /// <summary>A soft drop shadow under the glyphs, when set.</summary>
    public Color? ShadowColor { get; set; }
    /// <summary>Draws the text smaller when a line would be wider than the rectangle, so it stays inside.</summary>
    public bool ShrinkToFit { get; set; }
    /// <summary>A band of this colour behind the glyphs, as selected text shows, when set.</summary>
    public Color? HighlightColor { get; set; }
}
