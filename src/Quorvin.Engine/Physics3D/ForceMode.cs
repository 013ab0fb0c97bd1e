namespace Quorvin.Engine.Physics3D;

/// <summary>How <see cref="Rigidbody.AddForce"/> and <see cref="Rigidbody.AddTorque"/> treat their argument.</summary>
public enum ForceMode
{
    /// <summary>A force (or torque), applied over the next fixed step.</summary>
    Force,
    /// <summary>Like a force, but independent of mass.</summary>
    Acceleration,
    /// <summary>An instant change of momentum.</summary>
    Impulse,
    /// <summary>An instant change of velocity, independent of mass.</summary>
    VelocityChange,
}
