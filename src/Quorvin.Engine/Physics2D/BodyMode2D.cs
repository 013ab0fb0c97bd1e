namespace Quorvin.Engine.Physics2D;

/// <summary>How an object's body takes part in the 2D world.</summary>
internal enum BodyMode2D
{
    /// <summary>No rigidbody and never moved: an Aether static body.</summary>
    Static,
    /// <summary>
    /// Moved by code (or a kinematic rigidbody): a dynamic Aether body without gravity placed at its transform every
    /// step, because kinematic or static bodies against static ones produce no contacts in Aether.
    /// </summary>
    Following,
    /// <summary>A rigidbody: simulated, and written back to the transform.</summary>
    Simulated,
}
