/*
 * Gives two touching colliders one identity whichever way round they are reported: the constructor
 * puts them in creation order, so equality and hashing can match A with A and B with B, and a hash
 * set holds the pair once.
 */
using Quorvin.Engine.Core;

namespace Quorvin.Engine.Physics3D;

/// <summary>Two colliders touching, the one created first as <see cref="A"/>; pairs sort in creation order.</summary>
internal readonly struct ColliderPair3D : IEquatable<ColliderPair3D>, IComparable<ColliderPair3D>
{
    public ColliderPair3D(Collider a, Collider b)
    {
        var swap = CreationOrder.Compare(a, b) > 0;
        A = swap ? b : a;
        B = swap ? a : b;
    }

    public Collider A { get; }
    public Collider B { get; }

    public bool Equals(ColliderPair3D other) => A == other.A && B == other.B;
    public override bool Equals(object? obj) => obj is ColliderPair3D p && Equals(p);
    public override int GetHashCode() => HashCode.Combine(A, B);

    /// <summary>
    /// B decides only between pairs that share the same A.
    /// </summary>
    public int CompareTo(ColliderPair3D other)
    {
        var first = CreationOrder.Compare(A, other.A);
        return first != 0 ? first : CreationOrder.Compare(B, other.B);
    }
}
