using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using Quorvin.Engine.Core;

namespace Quorvin.Engine.Physics2D;

/// <summary>A 2D collision shape on an object; the 2D world steps with the fixed steps.</summary>
public abstract class Collider2D : Component
{
    public bool Enabled { get; set; } = true;
    public bool IsTrigger { get; set; }
    public abstract string Kind { get; }

    /// <summary>The shape in world units for a lossy scale: full extent (box size, or radius twice) and offset.</summary>
    internal abstract ColliderGeometry2D WorldGeometry(Vector2 scale);

    internal abstract Shape CreateShape(ColliderGeometry2D geometry);

    /// <summary>Changes an existing shape in place, so contacts through it survive a resize.</summary>
    internal abstract void Reshape(Shape shape, ColliderGeometry2D geometry);

    /// <summary>Aether rejects degenerate shapes; a zero scale still leaves a speck.</summary>
    internal const float MinimumExtent = 1e-4f;
}
