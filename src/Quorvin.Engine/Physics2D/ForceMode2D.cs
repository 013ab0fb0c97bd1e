namespace Quorvin.Engine.Physics2D;

/// <summary>How <see cref="Rigidbody2D.AddForce"/> treats its argument.</summary>
public enum ForceMode2D
{
    /// <summary>A force in newtons, applied over the next fixed step.</summary>
    Force,
    /// <summary>An impulse: the velocity changes by impulse / mass at the next step.</summary>
    Impulse,
}
