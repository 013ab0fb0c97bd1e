namespace Quorvin.Engine.Core;

/// <summary>What both physics worlds ask of an object each step: does it take part, and with which rigidbody.</summary>
internal static class PhysicsComponents
{
    /// <summary>True when the object has a collider or a rigidbody of the world's kind; the first rigidbody comes out.</summary>
    public static bool Find<TBody, TCollider>(GameObject obj, out TBody? rigidbody)
        where TBody : Component where TCollider : Component
    {
        rigidbody = null;
        var any = false;
        // An index loop: this runs for every object every fixed step and must not allocate.
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is TBody body)
            {
                rigidbody ??= body;
                any = true;
            }
            else if (c is TCollider) any = true;
        }
        return any;
    }
}
