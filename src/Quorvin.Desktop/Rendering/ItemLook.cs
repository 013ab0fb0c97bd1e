using System.Numerics;
using Quorvin.Engine.Rendering;
using Quorvin.Engine.Ui;

namespace Quorvin.Desktop.Rendering;

/// <summary>
/// What one item of the draw list puts on the screen this frame: what it draws from (the GPU image of a quad, the
/// string of a text), where (its window matrix and rectangle), which part, in which colours and under which fade.
/// Two looks that are the same draw the same pixels.
/// </summary>
public struct ItemLook
{
    /// <summary>The GPU image a quad samples (null when it draws nothing), or the string of a text.</summary>
    public object? Source;
    public Matrix4x4 Window;
    public RectF Rect;
    public Vector4 Uv;
    public Color Color;
    public Color? Shadow;
    public Color? Highlight;
    public float FontSize;
    /// <summary>Bold, shrink to fit and the anchor of a text.</summary>
    public int Flags;
    public Fade Fade;
    /// <summary>
    /// The window pixels it may draw on, as left, top, right, bottom: a quad's box, none for what draws nothing,
    /// everywhere for a text (its glyphs are laid out only as it is drawn).
    /// </summary>
    public Vector4 Box;

    public static readonly Vector4 Nowhere = new(0, 0, 0, 0);
    public static readonly Vector4 Everywhere = new(float.NegativeInfinity, float.NegativeInfinity, float.PositiveInfinity, float.PositiveInfinity);

    public static ItemLook Of(in DrawItem item, in Matrix4x4 window, object? source, in Fade fade, Vector4 box) => new()
    {
        Box = box,
        Source = source,
        Window = window,
        Rect = item.LocalRect,
        Uv = new Vector4(item.U0, item.V0, item.U1, item.V1),
        Color = item.Color,
        Shadow = item.ShadowColor,
        Highlight = item.HighlightColor,
        FontSize = item.FontSize,
        Flags = (item.Bold ? 1 : 0) | (item.ShrinkToFit ? 2 : 0) | ((int)item.Anchor << 2),
        Fade = fade,
    };

    public static bool Same(in ItemLook a, in ItemLook b) =>
        (a.Source is string sa ? b.Source is string sb && string.Equals(sa, sb, StringComparison.Ordinal) : ReferenceEquals(a.Source, b.Source))
        && a.Window == b.Window && a.Rect == b.Rect && a.Uv == b.Uv && a.Color == b.Color
        && a.Shadow == b.Shadow && a.Highlight == b.Highlight && a.FontSize == b.FontSize && a.Flags == b.Flags
        && a.Fade == b.Fade;
}
