namespace Quorvin.Engine.Rendering;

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
