using System.Numerics;

namespace Quorvin.Engine.Rendering;

/// <summary>A rectangle of a texture with a pivot; drawn at PixelsPerUnit texture pixels per world unit.</summary>
public sealed class Sprite
{
    public Sprite(string name, Texture2D texture, float pixelsPerUnit = 100f, Vector2? pivot = null, RectInt? rect = null)
    {
        Name = name;
        Texture = texture;
        PixelsPerUnit = pixelsPerUnit;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        Rect = rect ?? new RectInt(0, 0, texture.Width, texture.Height);
    }

    public string Name { get; }
    public Texture2D Texture { get; }
    /// <summary>Pixel rectangle inside the texture, from its top-left corner.</summary>
    public RectInt Rect { get; }
    /// <summary>Pivot as a fraction of the rectangle, from its bottom-left corner.</summary>
    public Vector2 Pivot { get; }
    public float PixelsPerUnit { get; }
    /// <summary>Size in world units.</summary>
    public Vector2 Size => new(Rect.Width / PixelsPerUnit, Rect.Height / PixelsPerUnit);

    /// <summary>The resource path it was registered under, for the dump; set by the registry.</summary>
    public string? ResourcePath { get; internal set; }
}
