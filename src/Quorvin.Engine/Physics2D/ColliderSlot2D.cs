using nkast.Aether.Physics2D.Dynamics;

namespace Quorvin.Engine.Physics2D;

/// <summary>One collider's fixture on its object's body and the state it was last built from.</summary>
internal sealed class ColliderSlot2D(Collider2D collider, Fixture fixture, ColliderGeometry2D geometry)
{
    public Collider2D Collider { get; } = collider;
    public Fixture Fixture { get; } = fixture;
    public ColliderGeometry2D Geometry { get; set; } = geometry;
    public bool IsTrigger { get; set; } = collider.IsTrigger;
}
