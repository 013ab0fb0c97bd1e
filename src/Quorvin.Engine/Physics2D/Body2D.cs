using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using Quorvin.Engine.Core;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Quorvin.Engine.Physics2D;

/// <summary>
/// The Aether body of one object and the fixtures of its colliders. Before a step it takes the transform (position
/// x, y and rotation about z) and the colliders' current shape; after it a simulated body writes its result back.
/// </summary>
internal sealed class Body2D : ISceneBody
{
    /// <summary>Heavy enough that simulated bodies barely push something dragged by code.</summary>
    private const float FollowingMass = 1000f;

    private readonly List<ColliderSlot2D> slots = new(1);
    private Vector2 lastPosition;
    private float lastAngle;
    private Vector2 lockedPosition;
    private float bodyAngleBeforeStep;
    private bool movedByCode;

    public Body2D(World world, GameObject obj)
    {
        Object = obj;
        ReadPose(out lastPosition, out lastAngle);
        Body = world.CreateBody(ToAether(lastPosition), lastAngle, BodyType.Static);
        Body.Tag = this;
        // Discrete collision, as common engines default to; Aether's time-of-impact pass also allocates every step.
        Body.IgnoreCCD = true;
    }

    public GameObject Object { get; }
    public Body Body { get; }
    public Rigidbody2D? Rigidbody { get; private set; }
    public BodyMode2D Mode { get; private set; } = BodyMode2D.Static;
    public IReadOnlyList<ColliderSlot2D> Slots => slots;
    /// <summary>The world's sweep counter when the object was last seen.</summary>
    public long Stamp { get; set; }

    /// <summary>Brings the body in line with the object. dt is 0 outside a fixed step (ray casts, picking).</summary>
    public void Sync(Rigidbody2D? rigidbody, float dt, Vector2 gravity)
    {
        var active = Object.ActiveInHierarchy;
        // Disabling the body ends its contacts at once; the exits reach behaviours after the step.
        if (Body.Enabled != active) Body.Enabled = active;
        Bind(rigidbody);
        if (!active) return;

        if (rigidbody is { IsKinematic: true } && dt > 0 && rigidbody.StoredVelocity != Vector2.Zero)
        {
            var v = rigidbody.StoredVelocity * dt;
            Object.Transform.Position += new Vector3(v.X, v.Y, 0);
        }

        ReadPose(out var position, out var angle);
        var scale = Object.Transform.LossyScale;
        var reshaped = SyncColliders(new Vector2(scale.X, scale.Y));
        var moved = position != lastPosition || angle != lastAngle;
        if (moved && rigidbody == null) movedByCode = true;

        var wanted = rigidbody == null ? (movedByCode ? BodyMode2D.Following : BodyMode2D.Static)
            : rigidbody.IsKinematic ? BodyMode2D.Following : BodyMode2D.Simulated;
        if (wanted != Mode) SetMode(wanted, rigidbody);

        switch (Mode)
        {
            case BodyMode2D.Static:
                if (reshaped) Body.SetTransform(ToAether(position), angle);
                break;
            case BodyMode2D.Following:
                // The solver may have nudged it; put it back where the code wants it.
                if (reshaped || Body.Position != ToAether(position) || Body.Rotation != angle) Body.SetTransform(ToAether(position), angle);
                Body.LinearVelocity = AetherVector2.Zero;
                Body.AngularVelocity = 0;
                if (Body.Mass != FollowingMass) Body.Mass = FollowingMass;
                break;
            case BodyMode2D.Simulated:
                if (moved || reshaped)
                {
                    Body.SetTransform(ToAether(position), angle);
                    Body.Awake = true;
                }
                ApplyDynamics(rigidbody!, dt, gravity, position);
                bodyAngleBeforeStep = Body.Rotation;
                break;
        }
        lastPosition = position;
        lastAngle = angle;
    }

    /// <summary>After a step: a simulated body's position and turn go back to the transform (its z stays).</summary>
    public void WriteBack()
    {
        if (Mode != BodyMode2D.Simulated || !Body.Enabled) return;
        var rb = Rigidbody!;
        var p = Body.Position;
        if (rb.FreezePositionX || rb.FreezePositionY)
        {
            var v = Body.LinearVelocity;
            if (rb.FreezePositionX) { p.X = lockedPosition.X; v.X = 0; }
            if (rb.FreezePositionY) { p.Y = lockedPosition.Y; v.Y = 0; }
            Body.LinearVelocity = v;
            if (p != Body.Position) Body.SetTransform(p, Body.Rotation);
        }
        var t = Object.Transform;
        t.Position = new Vector3(p.X, p.Y, t.Position.Z);
        var turn = Body.Rotation - bodyAngleBeforeStep;
        if (!rb.FreezeRotation && turn != 0) t.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn) * t.Rotation;
        // Read back what the transform holds, so rounding through parents is not mistaken for a move by code.
        ReadPose(out lastPosition, out lastAngle);
    }

    public void Detach(World world)
    {
        Bind(null);
        world.Remove(Body);
    }

    public bool Contains(Vector2 point, out ColliderSlot2D? hit)
    {
        var p = ToAether(point);
        foreach (var slot in slots)
        {
            if (!slot.Collider.Enabled || !slot.Fixture.TestPoint(ref p)) continue;
            hit = slot;
            return true;
        }
        hit = null;
        return false;
    }

    private void Bind(Rigidbody2D? rigidbody)
    {
        if (rigidbody == Rigidbody) return;
        if (Rigidbody != null) Release(Rigidbody);
        Rigidbody = rigidbody;
    }

    private static void Release(Rigidbody2D rb)
    {
        if (rb.SimulatedBody == null) return;
        rb.StoredVelocity = rb.Velocity;
        rb.SimulatedBody = null;
    }

    private void SetMode(BodyMode2D mode, Rigidbody2D? rb)
    {
        if (Mode == BodyMode2D.Simulated && Rigidbody != null) Release(Rigidbody);
        Mode = mode;
        switch (mode)
        {
            case BodyMode2D.Static:
                Body.BodyType = BodyType.Static;
                break;
            case BodyMode2D.Following:
                Body.BodyType = BodyType.Dynamic;
                Body.IgnoreGravity = true;
                Body.FixedRotation = true;
                // A sleeping body's contacts are not updated, so it would never begin touching anything.
                Body.SleepingAllowed = false;
                break;
            case BodyMode2D.Simulated:
                Body.BodyType = BodyType.Dynamic;
                Body.SleepingAllowed = true;
                Body.FixedRotation = rb!.FreezeRotation;
                Body.LinearVelocity = ToAether(rb.StoredVelocity);
                rb.SimulatedBody = Body;
                break;
        }
        // The contact filter depends on the mode; make Aether ask it again for existing contacts.
        foreach (var slot in slots) Refilter(slot);
    }

    private void ApplyDynamics(Rigidbody2D rb, float dt, Vector2 gravity, Vector2 position)
    {
        if (Body.FixedRotation != rb.FreezeRotation) Body.FixedRotation = rb.FreezeRotation;
        var mass = MathF.Max(rb.Mass, 1e-4f);
        if (Body.Mass != mass) Body.Mass = mass;
        var worldGravity = rb.GravityScale == 1f;
        if (Body.IgnoreGravity == worldGravity) Body.IgnoreGravity = !worldGravity;
        if (dt <= 0) return;

        var (force, impulse) = rb.TakePending();
        if (!worldGravity) force += gravity * rb.GravityScale * mass;
        if (force != Vector2.Zero) Body.ApplyForce(ToAether(force));
        if (impulse != Vector2.Zero) Body.ApplyLinearImpulse(ToAether(impulse));
        lockedPosition = position;
        if (rb.FreezePositionX || rb.FreezePositionY)
        {
            var v = Body.LinearVelocity;
            if (rb.FreezePositionX) v.X = 0;
            if (rb.FreezePositionY) v.Y = 0;
            Body.LinearVelocity = v;
        }
    }

    /// <summary>Adds fixtures for new colliders and applies size, trigger and enabled changes. True when a shape changed.</summary>
    private bool SyncColliders(Vector2 scale)
    {
        var reshaped = false;
        var components = Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Collider2D collider) continue;
            var geometry = collider.WorldGeometry(scale);
            var slot = Find(collider);
            if (slot == null)
            {
                var fixture = Body.CreateFixture(collider.CreateShape(geometry));
                fixture.Tag = collider;
                fixture.CollidesWith = collider.Enabled ? Category.All : Category.None;
                slots.Add(new ColliderSlot2D(collider, fixture, geometry));
                reshaped = true;
                continue;
            }
            var f = slot.Fixture;
            if (!slot.Geometry.Near(geometry))
            {
                collider.Reshape(f.Shape, geometry);
                slot.Geometry = geometry;
                Body.ResetMassData();
                reshaped = true;
            }
            if (slot.IsTrigger != collider.IsTrigger)
            {
                slot.IsTrigger = collider.IsTrigger;
                Refilter(slot);
            }
            // Fixtures have no enabled flag: colliding with nothing ends their contacts on the next step.
            var mask = collider.Enabled ? Category.All : Category.None;
            if (f.CollidesWith != mask) f.CollidesWith = mask;
        }
        return reshaped;
    }

    private ColliderSlot2D? Find(Collider2D collider)
    {
        foreach (var slot in slots)
            if (slot.Collider == collider) return slot;
        return null;
    }

    private static void Refilter(ColliderSlot2D slot)
    {
        var f = slot.Fixture;
        var mask = f.CollidesWith;
        f.CollidesWith = mask == Category.None ? Category.All : Category.None;
        f.CollidesWith = mask;
    }

    private void ReadPose(out Vector2 position, out float angle)
    {
        var t = Object.Transform;
        var p = t.Position;
        position = new Vector2(p.X, p.Y);
        angle = ZAngle(t.Rotation);
    }

    /// <summary>The turn about z: where the rotation takes the x axis, seen from the front.</summary>
    internal static float ZAngle(Quaternion rotation)
    {
        var x = Vector3.Transform(Vector3.UnitX, rotation);
        return MathF.Atan2(x.Y, x.X);
    }

    internal static AetherVector2 ToAether(Vector2 v) => new(v.X, v.Y);
}
