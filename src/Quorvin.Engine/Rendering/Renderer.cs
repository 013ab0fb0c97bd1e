using Quorvin.Engine.Core;

namespace Quorvin.Engine.Rendering;

/// <summary>Something the camera draws. Drawn by sorting order, then farther before nearer, then creation order.</summary>
public abstract class Renderer : Component
{
    public bool Enabled { get; set; } = true;
    public int SortingOrder { get; set; }
    public bool IsVisible => Enabled && !IsDestroyed && GameObject.ActiveInHierarchy;
}

/// <summary>Draws a sprite centred on its pivot, tinted by a colour.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
}

/// <summary>Surface settings of a mesh: its main texture and tint.</summary>
public sealed class Material
{
    public Material(Texture2D? mainTexture = null) => MainTexture = mainTexture;
    public Texture2D? MainTexture { get; set; }
    public Color Color { get; set; } = Color.White;
}

/// <summary>Draws a textured quad of <see cref="Size"/> local units placed by its pivot (default: a unit quad around the origin).</summary>
public sealed class MeshRenderer : Renderer
{
    public Material Material { get; set; } = new();
    public System.Numerics.Vector2 Size { get; set; } = System.Numerics.Vector2.One;
    /// <summary>The point of the quad at the local origin, as a fraction of its size from the bottom-left corner.</summary>
    public System.Numerics.Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    /// <summary>The part of the main texture shown, as fractions from its top-left corner (an atlas cell).</summary>
    public Ui.RectF UvRect { get; set; } = new(0, 0, 1, 1);
}

public enum TextAnchor
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

/// <summary>World-space text; FontSize is in reference pixels at a world scale of 1 per 100 px.</summary>
public sealed class TextMesh : Renderer
{
    public string Text { get; set; } = "";
    public Color Color { get; set; } = Color.Black;
    public float FontSize { get; set; } = 32f;
    public bool Bold { get; set; }
    public TextAnchor Anchor { get; set; } = TextAnchor.MiddleCenter;
}
