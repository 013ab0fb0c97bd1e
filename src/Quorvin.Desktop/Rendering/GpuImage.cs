using Quorvin.Engine.Rendering;
using EngineTexture = Quorvin.Engine.Rendering.Texture2D;
using Texture2D = Microsoft.Xna.Framework.Graphics.Texture2D;

namespace Quorvin.Desktop.Rendering;

/// <summary>
/// An engine texture as it lives on the GPU: the part of it worth drawing (its visible pixels and a one-texel
/// transparent ring) on a page of its own or on a shared atlas page, drawn with plain bilinear filtering; and,
/// made only when it is drawn much smaller than baked, a copy of the whole texture with mipmap levels. Positions on
/// it are in the texels of the baked pixels it was made from, which may be fewer than the texture's reference size.
/// </summary>
public sealed class GpuImage
{
    internal GpuImage(EngineTexture source, float scale, PixelFacts facts, Texture2D? page, RectInt region, int pageX, int pageY, object? atlas)
    {
        Source = source;
        Scale = scale;
        Facts = facts;
        Page = page;
        Region = region;
        PageX = pageX;
        PageY = pageY;
        Atlas = atlas;
    }

    public EngineTexture Source { get; }
    /// <summary>The scale of the baked pixels it was made from.</summary>
    public float Scale { get; }
    public PixelFacts Facts { get; }
    /// <summary>Size of the baked pixels it was made from, the unit of <see cref="Region"/> and of the texel positions.</summary>
    public int Width => Facts.Width;
    public int Height => Facts.Height;
    /// <summary>Null when the texture has no visible pixel, so nothing was uploaded.</summary>
    public Texture2D? Page { get; }
    /// <summary>Texels of the source held on the page, from its top-left corner.</summary>
    public RectInt Region { get; }
    public int PageX { get; }
    public int PageY { get; }
    public Texture2D? Minified { get; internal set; }
    internal object? Atlas { get; }
    internal long LastUsed { get; set; }
    internal long UploadedAt { get; set; }
    /// <summary>The frame it was first drawn on; -1 while it was only put on the GPU ahead of its scene.</summary>
    internal long FirstDrawn { get; set; } = -1;
    /// <summary>The last frame it was drawn on or kept in use by its scene (too small to see); -1 before.</summary>
    internal long LastShown { get; set; } = -1;
    /// <summary>The scene visit it was last put on the GPU ahead of; -1 when never.</summary>
    internal int PreloadedFor { get; set; } = -1;

    /// <summary>Texture coordinates on the page of a position in source texels.</summary>
    public System.Numerics.Vector2 PageUv(float x, float y) =>
        new((x - Region.X + PageX) / Page!.Width, (y - Region.Y + PageY) / Page.Height);

    /// <summary>Texture coordinates on the mipmapped copy (the whole texture) of a position in source texels.</summary>
    public System.Numerics.Vector2 MinifiedUv(float x, float y) => new(x / Width, y / Height);
}
