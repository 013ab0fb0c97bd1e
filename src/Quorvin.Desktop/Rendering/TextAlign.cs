using Quorvin.Engine.Rendering;
using Quorvin.Engine.Ui;

namespace Quorvin.Desktop.Rendering;

/// <summary>Where a text block goes inside its local rectangle (y up), by anchor.</summary>
public static class TextAlign
{
    /// <summary>0 for left, 0.5 for centre, 1 for right.</summary>
    public static float Horizontal(TextAnchor anchor) => anchor switch
    {
        TextAnchor.UpperLeft or TextAnchor.MiddleLeft or TextAnchor.LowerLeft => 0f,
        TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter => 0.5f,
        _ => 1f,
    };

    /// <summary>1 for upper, 0.5 for middle, 0 for lower (y grows upward).</summary>
    public static float Vertical(TextAnchor anchor) => anchor switch
    {
        TextAnchor.UpperLeft or TextAnchor.UpperCenter or TextAnchor.UpperRight => 1f,
        TextAnchor.MiddleLeft or TextAnchor.MiddleCenter or TextAnchor.MiddleRight => 0.5f,
        _ => 0f,
    };

    /// <summary>The y of the block's top edge; an empty rectangle anchors at its corner point.</summary>
    public static float BlockTop(RectF rect, float blockHeight, TextAnchor anchor) =>
        rect.Y + blockHeight + (rect.Height - blockHeight) * Vertical(anchor);

    /// <summary>The x where a line of the given width starts.</summary>
    public static float LineLeft(RectF rect, float lineWidth, TextAnchor anchor) =>
        rect.X + (rect.Width - lineWidth) * Horizontal(anchor);
}
