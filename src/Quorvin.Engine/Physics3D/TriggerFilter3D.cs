using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quorvin.Engine.Physics3D;

/// <summary>Jitter's narrow-phase hook: records trigger overlaps instead of letting them push, drops disabled colliders.</summary>
internal sealed class TriggerFilter3D(PhysicsWorld3D owner) : INarrowPhaseFilter
{
    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration) =>
        owner.AcceptContact(shapeA, shapeB);
}
