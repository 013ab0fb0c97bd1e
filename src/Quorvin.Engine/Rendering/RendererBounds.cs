using System.Numerics;
using Quorvin.Engine.Core;
using Quorvin.Engine.Ui;

namespace Quorvin.Engine.Rendering;

/// <summary>Where quads are drawn, in world x and y, ignoring rotation: for laying things out around what is seen.</summary>
public static class RendererBounds
{
    /// <summary>The world rectangle of a sprite or mesh quad, or null when it draws no quad (a sprite without one).</summary>
    public static RectF? Of(Renderer renderer)
    {
        var (size, pivot) = renderer switch
        {
            SpriteRenderer { Sprite: { } s } => (s.Size, s.Pivot),
            MeshRenderer m => (m.Size, m.Pivot),
            _ => (Vector2.Zero, Vector2.Zero),
        };
        if (size == Vector2.Zero) return null;
        var t = renderer.Transform;
        var scaled = size * new Vector2(MathF.Abs(t.LossyScale.X), MathF.Abs(t.LossyScale.Y));
        var corner = new Vector2(t.Position.X, t.Position.Y) - pivot * scaled;
        return new RectF(corner.X, corner.Y, scaled.X, scaled.Y);
    }

    /// <summary>The union of every active <typeparamref name="T"/> quad under the node, itself included; null when none.</summary>
    public static RectF? OfTree<T>(Transform node) where T : Renderer
    {
        if (!node.GameObject.ActiveInHierarchy) return null;
        RectF? all = node.GameObject.GetComponent<T>() is { } own ? Of(own) : null;
        foreach (var child in node.Children)
            if (OfTree<T>(child) is { } part) all = all is { } a ? Union(a, part) : part;
        return all;
    }

    private static RectF Union(RectF a, RectF b)
    {
        var minX = MathF.Min(a.X, b.X);
        var minY = MathF.Min(a.Y, b.Y);
        return new RectF(minX, minY, MathF.Max(a.X + a.Width, b.X + b.Width) - minX, MathF.Max(a.Y + a.Height, b.Y + b.Height) - minY);
    }
}
