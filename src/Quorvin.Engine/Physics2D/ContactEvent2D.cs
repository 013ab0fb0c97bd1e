using Quorvin.Engine.Core;

namespace Quorvin.Engine.Physics2D;

/// <summary>
/// A contact that began or ended during a step, dispatched to behaviours after it. A is the collider created first;
/// events sort in creation order of their pairs, and a pair's own events stay in the order they happened.
/// </summary>
internal readonly record struct ContactEvent2D(Collider2D A, Collider2D B, bool Began, bool IsTrigger, int Sequence)
    : IComparable<ContactEvent2D>
{
    public static ContactEvent2D Of(Collider2D a, Collider2D b, bool began, int sequence)
    {
        var swap = CreationOrder.Compare(a, b) > 0;
        return new ContactEvent2D(swap ? b : a, swap ? a : b, began, a.IsTrigger || b.IsTrigger, sequence);
    }

    public int CompareTo(ContactEvent2D other)
    {
        var order = CreationOrder.Compare(A, other.A);
        if (order == 0) order = CreationOrder.Compare(B, other.B);
        return order != 0 ? order : Sequence.CompareTo(other.Sequence);
    }
}
