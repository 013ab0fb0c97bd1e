namespace Quorvin.Engine.Physics3D;

/// <summary>Two colliders touching, in either order.</summary>
internal readonly struct ColliderPair3D(Collider a, Collider b) : IEquatable<ColliderPair3D>
{
    public Collider A { get; } = a;
    public Collider B { get; } = b;

    public bool Equals(ColliderPair3D other) => (A == other.A && B == other.B) || (A == other.B && B == other.A);
    public override bool Equals(object? obj) => obj is ColliderPair3D p && Equals(p);
    public override int GetHashCode() => A.GetHashCode() ^ B.GetHashCode();
}
