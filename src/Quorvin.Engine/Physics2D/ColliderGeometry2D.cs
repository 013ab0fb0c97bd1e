using System.Numerics;

namespace Quorvin.Engine.Physics2D;

/// <summary>A collider's shape in world units, relative to its body: full extent and centre offset.</summary>
internal readonly record struct ColliderGeometry2D(Vector2 Extent, Vector2 Offset)
{
    /// <summary>
    /// Within 4 % in size and a twentieth of the size in place: close enough to keep the shape. A breathing or bobbing
    /// parent then does not rebuild its children's shapes (and allocate) every step.
    /// </summary>
    public bool Near(ColliderGeometry2D other)
    {
        if (this == other) return true;
        var size = MathF.Max(MathF.Max(Extent.X, Extent.Y), 1e-6f);
        return Close(Extent.X, other.Extent.X) && Close(Extent.Y, other.Extent.Y)
            && Vector2.Distance(Offset, other.Offset) <= 0.05f * size;
    }

    private static bool Close(float a, float b) => MathF.Abs(a - b) <= 0.04f * MathF.Max(MathF.Abs(a), MathF.Abs(b));
}
