using System.Numerics;
using Quorvin.Engine.Core;

namespace Quorvin.Engine.Ui;

/// <summary>The rectangle of a UI element in its local space (reference pixels under a canvas), around its pivot.</summary>
public sealed class UiRect : Component
{
    public Vector2 Size { get; set; } = new(100, 100);
    /// <summary>Pivot as a fraction of the size, from the bottom-left corner.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Local rectangle: x, y of the bottom-left corner, then width and height.</summary>
    public RectF LocalRect => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);

    public Vector3 WorldCenter
    {
        get
        {
            var r = LocalRect;
            return Vector3.Transform(new Vector3(r.X + r.Width / 2, r.Y + r.Height / 2, 0), Transform.LocalToWorldMatrix);
        }
    }

    /// <summary>Whether a world point (its x and y) falls inside the rectangle.</summary>
    public bool ContainsWorld(Vector3 world)
    {
        if (!Matrix4x4.Invert(Transform.LocalToWorldMatrix, out var inv)) return false;
        // Project along z: find the local point on the element's plane under the world (x, y).
        var o = Vector3.Transform(new Vector3(world.X, world.Y, 0), inv);
        var d = Vector3.TransformNormal(Vector3.UnitZ, inv);
        var local = MathF.Abs(d.Z) > 1e-9f ? o - d * (o.Z / d.Z) : o;
        var r = LocalRect;
        return local.X >= r.X && local.X <= r.X + r.Width && local.Y >= r.Y && local.Y <= r.Y + r.Height;
    }
}
