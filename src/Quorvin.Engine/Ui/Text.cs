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
}
