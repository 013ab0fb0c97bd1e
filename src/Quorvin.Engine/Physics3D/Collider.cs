using System.Numerics;
using Jitter2.Collision.Shapes;
using Quorvin.Engine.Core;

namespace Quorvin.Engine.Physics3D;

/// <summary>A 3D collision shape on an object; hit by ray casts.</summary>
public abstract class Collider : Component
{
    public bool Enabled { get; set; } = true;
    public bool IsTrigger { get; set; }
    public abstract string Kind { get; }

    /// <summary>The shape in world units for a lossy scale: full extent (box size, or diameter) and centre.</summary>
    internal abstract ColliderGeometry3D WorldGeometry(Vector3 scale);

    internal abstract RigidBodyShape CreateShape(ColliderGeometry3D geometry);

    /// <summary>Resizes an existing shape in place, so the body keeps it.</summary>
    internal abstract void Reshape(RigidBodyShape shape, ColliderGeometry3D geometry);

    /// <summary>Jitter rejects shapes without volume; a zero scale still leaves a speck.</summary>
    internal const float MinimumExtent = 1e-4f;
}
