namespace Quorvin.Content.Drawing;

/// <summary>How a shape is finished: outline width, gradient strength, shade crescent, rim light and gloss.</summary>
public sealed record ShapeStyle
{
    /// <summary>Outline width in pixels; 0 draws none.</summary>
    public float Outline { get; init; } = 4.5f;
    /// <summary>How far the outline is pushed from the fill toward deep indigo.</summary>
    public float OutlineDarken { get; init; } = 0.6f;
    /// <summary>How much lighter the top of the gradient is.</summary>
    public float TopLight { get; init; } = 0.22f;
    /// <summary>How much darker the bottom of the gradient is.</summary>
    public float BottomShade { get; init; } = 0.1f;
    /// <summary>Strength of the darker crescent at the bottom right (0 to 1).</summary>
    public float Crescent { get; init; } = 0.28f;
    /// <summary>Crescent depth as a fraction of the shape's smaller side.</summary>
    public float CrescentDepth { get; init; } = 0.16f;
    /// <summary>Opacity of the white rim light inside the top-left edge.</summary>
    public float Rim { get; init; } = 0.8f;
    public float RimWidth { get; init; } = 3.5f;
    /// <summary>Gloss ovals and a streak at the top left; only for shiny things.</summary>
    public bool Gloss { get; init; }

    public static readonly ShapeStyle Character = new() { Outline = 5f };
    public static readonly ShapeStyle Prop = new() { Outline = 4.5f };
    public static readonly ShapeStyle Detail = new() { Outline = 3.5f, RimWidth = 2.5f, Crescent = 0.22f };
    public static readonly ShapeStyle Shiny = new() { Outline = 4.5f, Gloss = true };
    /// <summary>Button glyphs in their 100 x 100 box: a fine indigo edge on white shapes.</summary>
    public static readonly ShapeStyle Glyph = new() { Outline = 4.5f, OutlineDarken = 0.85f, Crescent = 0.18f, CrescentDepth = 0.15f, RimWidth = 2.5f };
    /// <summary>Flat painted areas (walls, floors): gradient only.</summary>
    public static readonly ShapeStyle Flat = new() { Outline = 0f, Crescent = 0f, Rim = 0f };
}
