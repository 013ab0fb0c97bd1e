using System.Numerics;
using Quorvin.Engine.Ui;

namespace Quorvin.Engine.Rendering;

/// <summary>
/// One thing to draw: a textured rectangle or a text, in the local space of a world matrix. Texture coordinates
/// are fractions of the texture from its top-left corner.
/// </summary>
public struct DrawItem
{
    public DrawKind Kind;
    public Texture2D? Texture;
    /// <summary>x, y of the bottom-left corner, width and height, in the matrix's local units.</summary>
    public RectF LocalRect;
    public float U0, V0, U1, V1;
    public Matrix4x4 World;
    public Color Color;
    public string? Text;
    public float FontSize;
    public bool Bold;
    public TextAnchor Anchor;
    public Color? ShadowColor;
    public bool ShrinkToFit;
    public Color? HighlightColor;
    public int SortingOrder;
    public float Depth;
    public long Creation;
    public GameObjectRef Source;
}
