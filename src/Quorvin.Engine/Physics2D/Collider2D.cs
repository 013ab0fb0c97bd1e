using Quorvin.Engine.Core;

namespace Quorvin.Engine.Physics2D;

/// <summary>A 2D collision shape on an object; the 2D world steps with the fixed steps.</summary>
public abstract class Collider2D : Component
{
    public bool Enabled { get; set; } = true;
    public bool IsTrigger { get; set; }
    public abstract string Kind { get; }
}

/// <summary>A contact between two non-trigger 2D colliders.</summary>
public sealed class Collision2D(Collider2D collider, Collider2D otherCollider)
{
    public Collider2D Collider { get; } = collider;
    public Collider2D OtherCollider { get; } = otherCollider;
    public GameObject GameObject => Collider.GameObject;
}
