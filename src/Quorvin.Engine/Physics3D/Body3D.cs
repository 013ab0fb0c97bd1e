using System.Numerics;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Quorvin.Engine.Core;

namespace Quorvin.Engine.Physics3D;

/// <summary>
/// The Jitter body of one active object and the shapes of its colliders: static without a rigidbody, kinematic or
/// dynamic with one. Transforms go in before a step; a dynamic body's pose comes back after it.
/// A kinematic rigidbody is a Jitter dynamic body of infinite mass placed where its transform is every step: Jitter
/// pairs nothing with a static body but a dynamic one, and a kinematic object must still meet static triggers.
/// </summary>
internal sealed class Body3D : ISceneBody
{
    private readonly List<ColliderSlot3D> slots = new(1);
    private Vector3 lastPosition;
    private Quaternion lastRotation;
    private float massSet = -1f;
    private MotionType mode = MotionType.Static;

    public Body3D(World world, GameObject obj)
    {
        Object = obj;
        Life = obj.CreationIndex;
        Body = world.CreateRigidBody();
        Body.Tag = this;
        Body.MotionType = MotionType.Static;
        ReadPose(out lastPosition, out lastRotation);
        Body.Position = ToJitter(lastPosition);
        Body.Orientation = ToJitter(lastRotation);
    }

    public GameObject Object { get; }
    public RigidBody Body { get; }
    public Rigidbody? Rigidbody { get; private set; }
    public long Stamp { get; set; }
    /// <summary>The creation index its object had when last seen: a kept copy comes back with a new one.</summary>
    public long Life { get; set; }

    /// <summary>Brings the body in line with the object. dt is 0 outside a fixed step (ray casts, picking).</summary>
    public void Sync(Rigidbody? rigidbody, float dt, Dictionary<RigidBodyShape, ColliderSlot3D> byShape)
    {
        Bind(rigidbody);
        ReadPose(out var position, out var rotation);
        var reshaped = SyncColliders(Object.Transform.LossyScale, byShape);

        var wanted = rigidbody == null ? MotionType.Static : rigidbody.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (mode != wanted) SetMotion(wanted);

        if (position != lastPosition || rotation != lastRotation)
        {
            Body.Position = ToJitter(position);
            Body.Orientation = ToJitter(rotation);
        }
        else if (reshaped)
        {
            // Setting the position refreshes the shapes' bounds in the tree that ray casts walk.
            Body.Position = Body.Position;
        }
        lastPosition = position;
        lastRotation = rotation;

        if (wanted == MotionType.Kinematic)
        {
            Body.Velocity = JVector.Zero;
            Body.AngularVelocity = JVector.Zero;
        }
        else if (wanted == MotionType.Dynamic) ApplyDynamics(rigidbody!, dt, reshaped);
    }

    /// <summary>After a step: a dynamic body's position and rotation go back to the transform.</summary>
    public void WriteBack()
    {
        if (mode != MotionType.Dynamic) return;
        var t = Object.Transform;
        t.Position = Rigidbody.ToVector(Body.Position);
        var o = Body.Orientation;
        t.Rotation = new Quaternion(o.X, o.Y, o.Z, o.W);
        // Read back what the transform holds, so rounding through parents is not mistaken for a move by code.
        ReadPose(out lastPosition, out lastRotation);
    }

    /// <summary>Far below everything, where a parked body meets nothing.</summary>
    private static readonly Vector3 ParkedAt = new(0f, -1e6f, 0f);

    /// <summary>Out of play until its object comes back: static, still, far away, bound to no rigidbody.</summary>
    public void Park()
    {
        if (mode != MotionType.Static)
        {
            Body.Velocity = JVector.Zero;
            Body.AngularVelocity = JVector.Zero;
            SetMotion(MotionType.Static);
        }
        Bind(null);
        Body.Position = ToJitter(ParkedAt);
        lastPosition = ParkedAt;
    }

    public void Detach(World world, Dictionary<RigidBodyShape, ColliderSlot3D> byShape)
    {
        Bind(null);
        foreach (var slot in slots) byShape.Remove(slot.Shape);
        world.Remove(Body);
    }

    private void Bind(Rigidbody? rigidbody)
    {
        if (rigidbody == Rigidbody) return;
        if (Rigidbody != null) Release(Rigidbody);
        Rigidbody = rigidbody;
    }

    private static void Release(Rigidbody rb)
    {
        if (rb.SimulatedBody == null) return;
        rb.StoredVelocity = (rb.Velocity, rb.AngularVelocity);
        rb.SimulatedBody = null;
    }

    private void SetMotion(MotionType motion)
    {
        if (mode == MotionType.Dynamic && Rigidbody != null) Release(Rigidbody);
        mode = motion;
        if (motion == MotionType.Kinematic)
        {
            Body.MotionType = MotionType.Dynamic;
            Body.AffectedByGravity = false;
            // Inverse mass and inertia of zero: contacts never move it, it pushes what it meets.
            Body.SetMassInertia(JSymmetricMatrix.Zero, 0f, setAsInverse: true);
            Body.Velocity = JVector.Zero;
            Body.AngularVelocity = JVector.Zero;
            massSet = -1f;
            return;
        }
        Body.MotionType = motion;
        if (motion != MotionType.Dynamic) return;
        var rb = Rigidbody!;
        var (linear, angular) = rb.StoredVelocity;
        Body.Velocity = ToJitter(linear);
        Body.AngularVelocity = ToJitter(angular);
        rb.SimulatedBody = Body;
        massSet = -1f;
    }

    private void ApplyDynamics(Rigidbody rb, float dt, bool reshaped)
    {
        var mass = MathF.Max(rb.Mass, 1e-4f);
        if (reshaped || mass != massSet)
        {
            Body.SetMassInertia(mass);
            massSet = mass;
        }
        if (Body.AffectedByGravity != rb.UseGravity) Body.AffectedByGravity = rb.UseGravity;
        var axes = ToMotionAxes(rb.Constraints);
        if (Body.AllowedMotion != axes) Body.AllowedMotion = axes;
        if (dt <= 0) return;

        // Jitter damps by a factor per step; drag is per second.
        var damping = (Math.Clamp(rb.Drag * dt, 0f, 1f), Math.Clamp(rb.AngularDrag * dt, 0f, 1f));
        if (Body.Damping != damping) Body.Damping = damping;

        var (force, velocityChange, torque, angularVelocityChange) = rb.TakePending();
        if (force != Vector3.Zero)
        {
            var f = ToJitter(force);
            Body.AddForce(f);
        }
        if (velocityChange != Vector3.Zero) Body.Velocity += ToJitter(velocityChange);
        // Jitter has no AddTorque; its accumulated torque is used by the next step.
        if (torque != Vector3.Zero) Body.Torque += ToJitter(torque);
        if (angularVelocityChange != Vector3.Zero) Body.AngularVelocity += ToJitter(angularVelocityChange);
    }

    /// <summary>Adds shapes for new colliders and applies size changes. True when a shape changed.</summary>
    private bool SyncColliders(Vector3 scale, Dictionary<RigidBodyShape, ColliderSlot3D> byShape)
    {
        var reshaped = false;
        var components = Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Collider collider) continue;
            var geometry = collider.WorldGeometry(scale);
            var slot = Find(collider);
            if (slot == null)
            {
                var inner = collider.CreateShape(geometry);
                var shape = new TransformedShape(inner, ToJitter(geometry.Center));
                slot = new ColliderSlot3D(collider, inner, shape, geometry);
                slots.Add(slot);
                byShape.Add(shape, slot);
                Body.AddShape(shape);
                reshaped = true;
            }
            else if (slot.Geometry != geometry)
            {
                collider.Reshape(slot.Inner, geometry);
                slot.Shape.Translation = ToJitter(geometry.Center);
                slot.Geometry = geometry;
                reshaped = true;
            }
        }
        return reshaped;
    }

    private ColliderSlot3D? Find(Collider collider)
    {
        foreach (var slot in slots)
            if (slot.Collider == collider) return slot;
        return null;
    }

    private void ReadPose(out Vector3 position, out Quaternion rotation)
    {
        var t = Object.Transform;
        position = t.Position;
        rotation = t.Rotation;
    }

    internal static MotionAxes ToMotionAxes(RigidbodyConstraints c)
    {
        var axes = MotionAxes.None;
        if ((c & RigidbodyConstraints.FreezePositionX) == 0) axes |= MotionAxes.LinearX;
        if ((c & RigidbodyConstraints.FreezePositionY) == 0) axes |= MotionAxes.LinearY;
        if ((c & RigidbodyConstraints.FreezePositionZ) == 0) axes |= MotionAxes.LinearZ;
        if ((c & RigidbodyConstraints.FreezeRotationX) == 0) axes |= MotionAxes.AngularX;
        if ((c & RigidbodyConstraints.FreezeRotationY) == 0) axes |= MotionAxes.AngularY;
        if ((c & RigidbodyConstraints.FreezeRotationZ) == 0) axes |= MotionAxes.AngularZ;
        return axes;
    }

    internal static JVector ToJitter(Vector3 v) => new(v.X, v.Y, v.Z);
    private static JQuaternion ToJitter(Quaternion q) => new(q.X, q.Y, q.Z, q.W);
}
