using Quorvin.Engine.Core;

namespace Quorvin.Engine.Physics3D;

/// <summary>A 3D collision shape on an object; hit by ray casts.</summary>
public abstract class Collider : Component
{
    public bool Enabled { get; set; } = true;
    public bool IsTrigger { get; set; }
    public abstract string Kind { get; }
}
