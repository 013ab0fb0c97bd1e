using System.Numerics;
using Jitter2.Dynamics;
using Quorvin.Engine.Core;

namespace Quorvin.Engine.Physics3D;

/// <summary>
/// Puts the object's 3D colliders under simulation; the world writes position and rotation back after each fixed
/// step. A kinematic body stays where its transform puts it and pushes simulated ones: turning kinematic drops the
/// speed and the queued pushes of its simulated life, and forces or torques added while kinematic are dropped.
/// </summary>
public sealed class Rigidbody : Component
{
    private Vector3 velocity;
    private Vector3 angularVelocity;
    private Vector3 pendingForce;
    private Vector3 pendingVelocityChange;
    private Vector3 pendingTorque;
    private Vector3 pendingAngularVelocityChange;
    private bool isKinematic;

    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            if (value && !isKinematic)
            {
                Velocity = Vector3.Zero;
                AngularVelocity = Vector3.Zero;
                pendingForce = pendingVelocityChange = pendingTorque = pendingAngularVelocityChange = Vector3.Zero;
            }
            isKinematic = value;
        }
    }
    public float Mass { get; set; } = 1f;
    public bool UseGravity { get; set; } = true;
    /// <summary>Linear drag per second; 0 lets thrown things fly freely.</summary>
    public float Drag { get; set; }
    /// <summary>Angular drag per second.</summary>
    public float AngularDrag { get; set; } = 0.05f;
    public RigidbodyConstraints Constraints { get; set; }

    /// <summary>The body in the world while it is simulated (not kinematic, object active).</summary>
    internal RigidBody? SimulatedBody { get; set; }

    public Vector3 Velocity
    {
        get => SimulatedBody == null ? velocity : ToVector(SimulatedBody.Velocity);
        set
        {
            velocity = value;
            if (SimulatedBody != null) SimulatedBody.Velocity = new(value.X, value.Y, value.Z);
        }
    }

    /// <summary>Radians per second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => SimulatedBody == null ? angularVelocity : ToVector(SimulatedBody.AngularVelocity);
        set
        {
            angularVelocity = value;
            if (SimulatedBody != null) SimulatedBody.AngularVelocity = new(value.X, value.Y, value.Z);
        }
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (isKinematic) return;
        switch (mode)
        {
            case ForceMode.Force: pendingForce += force; break;
            case ForceMode.Acceleration: pendingForce += force * Mass; break;
            case ForceMode.Impulse: pendingVelocityChange += force / MathF.Max(Mass, 1e-4f); break;
            case ForceMode.VelocityChange: pendingVelocityChange += force; break;
        }
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (isKinematic) return;
        var step = Time.FixedStep;
        switch (mode)
        {
            case ForceMode.Force: pendingTorque += torque; break;
            // Spread over one step, the torque that gives this angular impulse.
            case ForceMode.Impulse: pendingTorque += torque / step; break;
            case ForceMode.Acceleration: pendingAngularVelocityChange += torque * step; break;
            case ForceMode.VelocityChange: pendingAngularVelocityChange += torque; break;
        }
    }

    internal override void Reused()
    {
        Velocity = Vector3.Zero;
        AngularVelocity = Vector3.Zero;
        pendingForce = pendingVelocityChange = pendingTorque = pendingAngularVelocityChange = Vector3.Zero;
    }

    internal (Vector3 Linear, Vector3 Angular) StoredVelocity
    {
        get => (velocity, angularVelocity);
        set => (velocity, angularVelocity) = value;
    }

    internal (Vector3 Force, Vector3 VelocityChange, Vector3 Torque, Vector3 AngularVelocityChange) TakePending()
    {
        var pending = (pendingForce, pendingVelocityChange, pendingTorque, pendingAngularVelocityChange);
        pendingForce = pendingVelocityChange = pendingTorque = pendingAngularVelocityChange = Vector3.Zero;
        return pending;
    }

    internal static Vector3 ToVector(Jitter2.LinearMath.JVector v) => new(v.X, v.Y, v.Z);
}
