using Jitter2.Collision.Shapes;

namespace Quorvin.Engine.Physics3D;

/// <summary>One collider's shape on its object's body (the collider's own shape moved to its centre).</summary>
internal sealed class ColliderSlot3D(Collider collider, RigidBodyShape inner, TransformedShape shape, ColliderGeometry3D geometry)
{
    public Collider Collider { get; } = collider;
    public RigidBodyShape Inner { get; } = inner;
    public TransformedShape Shape { get; } = shape;
    public ColliderGeometry3D Geometry { get; set; } = geometry;
}
