using Quorvin.Engine.Core;

namespace Quorvin.Engine.Physics2D;

/// <summary>
/// A contact between two non-trigger 2D colliders. The world hands the same object to every callback, refilled each
/// time, so a contact allocates nothing: read it during the call, do not keep it.
/// </summary>
public sealed class Collision2D(Collider2D collider, Collider2D otherCollider)
{
    public Collider2D Collider { get; private set; } = collider;
    public Collider2D OtherCollider { get; private set; } = otherCollider;
    public GameObject GameObject => Collider.GameObject;

    internal Collision2D Of(Collider2D collider, Collider2D otherCollider)
    {
        Collider = collider;
        OtherCollider = otherCollider;
        return this;
    }
}
