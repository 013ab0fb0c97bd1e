using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Quorvin.Engine.Core;
using Quorvin.Engine.Rendering;

namespace Quorvin.Engine.Physics3D;

/// <summary>
/// The runtime's 3D world over Jitter: ray casts, simulated rigidbodies and OnTriggerEnter. Each fixed step it finds
/// the scene's active 3D objects (new ones join, destroyed or deactivated ones leave), copies transforms in, steps and
/// copies dynamic bodies back. The Jitter world is made on first use, since most scenes have nothing 3D.
/// </summary>
public sealed class PhysicsWorld3D
{
    private readonly GameRuntime runtime;
    private readonly SceneBodies<Body3D> sceneBodies = new();
    // Bodies of destroyed copies their scene keeps for reuse: parked out of the way rather than removed and remade.
    private readonly Dictionary<GameObject, Body3D> parked = new();
    private readonly List<Body3D> bodies;
    private readonly Dictionary<RigidBodyShape, ColliderSlot3D> byShape = new();
    private readonly List<ColliderPair3D> entered = new();
    private readonly DynamicTree.RayCastFilterPre rayFilter;
    private readonly Predicate<ColliderPair3D> involvesForgotten;
    private GameObject? forgotten;
    private HashSet<ColliderPair3D> touching = new();
    private HashSet<ColliderPair3D> touchingBefore = new();
    // Made once: a sync runs every fixed step and must not allocate.
    private readonly Action clear;
    private readonly Action<Body3D> leave;
    private World? world;

    public PhysicsWorld3D(GameRuntime runtime)
    {
        this.runtime = runtime;
        bodies = sceneBodies.All;
        clear = Clear;
        leave = Leave;
        involvesForgotten = pair => pair.A.GameObject == forgotten || pair.B.GameObject == forgotten;
        rayFilter = proxy => proxy is RigidBodyShape s && byShape.TryGetValue(s, out var slot) && slot.Collider is { Enabled: true, IsDestroyed: false };
    }

    public int BodyCount => bodies.Count;

    /// <summary>One fixed step: transforms in, step, results out, OnTriggerEnter for overlaps that began.</summary>
    public void Step(float dt)
    {
        Sync(dt);
        if (world == null) return;
        (touchingBefore, touching) = (touching, touchingBefore);
        touching.Clear();
        world.Step(dt, multiThread: false);
        foreach (var body in bodies) body.WriteBack();
        Dispatch();
    }

    /// <summary>
    /// The nearest enabled collider (triggers included) the ray meets within maxDistance. Transforms are synced first,
    /// so objects placed this frame are seen before any step has run.
    /// </summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity) =>
        Raycast(ray.Origin, ray.Direction, out hit, maxDistance);

    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        Sync(0);
        var length = direction.Length();
        if (world == null || length <= 0 || !(maxDistance > 0)) return false;
        var dir = direction / length;
        var max = float.IsPositiveInfinity(maxDistance) ? float.MaxValue : maxDistance;
        if (!world.DynamicTree.RayCast(Body3D.ToJitter(origin), Body3D.ToJitter(dir), max, rayFilter, null,
                out var proxy, out var normal, out var lambda))
            return false;
        if (proxy is not RigidBodyShape shape || !byShape.TryGetValue(shape, out var slot)) return false;
        hit = new RaycastHit(slot.Collider, origin + dir * lambda, Rigidbody.ToVector(normal), lambda);
        return true;
    }

    /// <summary>Pointer picking: the object of the nearest 3D collider on the camera ray through a screen point.</summary>
    public GameObject? PickObject(Vector3 screen)
    {
        var camera = runtime.MainCamera;
        if (camera == null) return null;
        return Raycast(camera.ScreenPointToRay(screen), out var hit, camera.FarClipPlane) ? hit.GameObject : null;
    }

    /// <summary>The narrow-phase decision for a pair of shapes: false for disabled colliders and for triggers, which are recorded.</summary>
    internal bool AcceptContact(RigidBodyShape a, RigidBodyShape b)
    {
        if (!byShape.TryGetValue(a, out var sa) || !byShape.TryGetValue(b, out var sb)) return true;
        var ca = sa.Collider;
        var cb = sb.Collider;
        if (!ca.Enabled || !cb.Enabled || ca.IsDestroyed || cb.IsDestroyed) return false;
        if (!ca.IsTrigger && !cb.IsTrigger) return true;
        touching.Add(new ColliderPair3D(ca, cb));
        return false;
    }

    internal void Sync(float dt)
    {
        var current = sceneBodies.Begin(runtime.ActiveScene, clear);
        if (current == null) return;

        var objects = current.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var obj = objects[i];
            if (obj.IsDestroyed || !PhysicsComponents.Find<Rigidbody, Collider>(obj, out var rigidbody) || !obj.ActiveInHierarchy) continue;
            if (!sceneBodies.Keep(obj, out var body))
            {
                if (!parked.Remove(obj, out body)) body = new Body3D(world ??= CreateWorld(), obj);
                sceneBodies.Add(body);
            }
            if (body.Life != obj.CreationIndex)
            {
                // A kept copy back in play is a new object: what its last life touched begins anew.
                body.Life = obj.CreationIndex;
                Forget(obj);
            }
            body.Sync(rigidbody, dt, byShape);
        }

        sceneBodies.RemoveUnstamped(leave);
    }

    /// <summary>A body whose object took no part in a sync: parked when its copy is kept, else taken out of the world.</summary>
    private void Leave(Body3D body)
    {
        if (IsKept(body.Object))
        {
            body.Park();
            parked[body.Object] = body;
        }
        else body.Detach(world!, byShape);
    }

    private void Forget(GameObject obj)
    {
        forgotten = obj;
        touching.RemoveWhere(involvesForgotten);
        touchingBefore.RemoveWhere(involvesForgotten);
        forgotten = null;
    }

    /// <summary>A destroyed part of a copy its scene keeps for its next life.</summary>
    private static bool IsKept(GameObject obj) => obj.IsKept && !obj.Scene.IsUnloaded;

    private World CreateWorld() => new()
    {
        // Sleeping bodies skip the narrow phase, which would read as a trigger overlap ending.
        AllowDeactivation = false,
        NarrowPhaseFilter = new TriggerFilter3D(this),
    };

    private void Clear()
    {
        if (world != null)
        {
            foreach (var body in bodies) body.Detach(world, byShape);
            foreach (var body in parked.Values) body.Detach(world, byShape);
        }
        parked.Clear();
        byShape.Clear();
        touching.Clear();
        touchingBefore.Clear();
    }

    private void Dispatch()
    {
        foreach (var pair in touching)
            if (!touchingBefore.Contains(pair)) entered.Add(pair);
        // Jitter finds overlaps in an order of its own that differs from run to run.
        entered.Sort();
        foreach (var pair in entered)
        {
            Send(pair.A.GameObject, pair.B);
            Send(pair.B.GameObject, pair.A);
        }
        entered.Clear();
    }

    private void Send(GameObject target, Collider other)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour b || !b.IsActiveAndEnabled) continue;
            try { b.OnTriggerEnter(other); }
            catch (Exception ex) { runtime.Log.Exception(b, ex); }
        }
    }
}
