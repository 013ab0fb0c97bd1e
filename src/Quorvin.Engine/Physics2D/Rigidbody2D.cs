using nkast.Aether.Physics2D.Dynamics;
using Quorvin.Engine.Core;
using Vector2 = System.Numerics.Vector2;

namespace Quorvin.Engine.Physics2D;

/// <summary>
/// Puts the object's 2D colliders under simulation: gravity, forces and contacts move it, and the world writes the
/// result back to the transform after each fixed step. A kinematic body follows its transform (and the velocity code
/// gives it) instead: turning kinematic drops the speed and the queued pushes of its simulated life, and forces added
/// while kinematic are dropped.
/// </summary>
public sealed class Rigidbody2D : Component
{
    private Vector2 velocity;
    private Vector2 pendingForce;
    private Vector2 pendingImpulse;
    private bool isKinematic;

    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            if (value && !isKinematic)
            {
                Velocity = Vector2.Zero;
                pendingForce = pendingImpulse = Vector2.Zero;
            }
            isKinematic = value;
        }
    }
    public float Mass { get; set; } = 1f;
    /// <summary>Multiplies the world's gravity for this body; 0 floats.</summary>
    public float GravityScale { get; set; } = 1f;
    public bool FreezePositionX { get; set; }
    public bool FreezePositionY { get; set; }
    public bool FreezeRotation { get; set; }

    /// <summary>The body in the world while it is simulated (not kinematic, object active).</summary>
    internal Body? SimulatedBody { get; set; }

    /// <summary>World units per second.</summary>
    public Vector2 Velocity
    {
        get
        {
            if (SimulatedBody == null) return velocity;
            var v = SimulatedBody.LinearVelocity;
            return new Vector2(v.X, v.Y);
        }
        set
        {
            velocity = value;
            if (SimulatedBody == null) return;
            SimulatedBody.LinearVelocity = new nkast.Aether.Physics2D.Common.Vector2(value.X, value.Y);
            SimulatedBody.Awake = true;
        }
    }

    /// <summary>Queues a force for the next fixed step, or an impulse; a kinematic body ignores both.</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (isKinematic) return;
        if (mode == ForceMode2D.Impulse) pendingImpulse += force;
        else pendingForce += force;
    }

    internal Vector2 StoredVelocity { get => velocity; set => velocity = value; }

    internal (Vector2 Force, Vector2 Impulse) TakePending()
    {
        var pending = (pendingForce, pendingImpulse);
        pendingForce = pendingImpulse = Vector2.Zero;
        return pending;
    }
}
