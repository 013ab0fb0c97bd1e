namespace Quorvin.Engine.Core;

/// <summary>
/// The order components came into being: by their object's creation, then by their place on the object. Things that
/// happen at once, such as the contacts of one physics step, reach behaviours in this order, whatever order a physics
/// library found them in, so a seeded run draws its random numbers the same way every time.
/// </summary>
internal static class CreationOrder
{
    public static int Compare(Component a, Component b)
    {
        if (ReferenceEquals(a, b)) return 0;
        var byObject = a.GameObject.CreationIndex.CompareTo(b.GameObject.CreationIndex);
        return byObject != 0 ? byObject : IndexOnObject(a).CompareTo(IndexOnObject(b));
    }

    private static int IndexOnObject(Component c)
    {
        var components = c.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (ReferenceEquals(components[i], c)) return i;
        return -1;
    }
}
