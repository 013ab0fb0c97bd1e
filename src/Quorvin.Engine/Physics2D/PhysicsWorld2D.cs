using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Quorvin.Engine.Core;
using Quorvin.Engine.Rendering;
using Quorvin.Engine.Ui;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Quorvin.Engine.Physics2D;

/// <summary>
/// The runtime's 2D world over Aether. Each fixed step it finds the scene's colliders and rigidbodies (objects
/// added at runtime join, destroyed ones leave), copies transforms in, steps, copies simulated bodies back, then sends
/// OnTriggerEnter2D / OnTriggerExit2D / OnCollisionEnter2D to the behaviours of both objects.
/// Triggers are ordinary fixtures whose contacts are switched off before solving, not Aether sensors: the sensor
/// overlap test allocates on every step of an overlap, the manifold path does not.
/// </summary>
public sealed class PhysicsWorld2D
{
    private readonly GameRuntime runtime;
    private readonly World world;
    private readonly SceneBodies<Body2D> sceneBodies = new();
    private readonly List<Body2D> bodies;
    private readonly List<ContactEvent2D> events = new();
    // Made once: a sync runs every fixed step and must not allocate.
    private readonly Action clear;
    private readonly Action<Body2D> detach;

    public PhysicsWorld2D(GameRuntime runtime)
    {
        this.runtime = runtime;
        bodies = sceneBodies.All;
        clear = Clear;
        world = new World(new AetherVector2(0, -9.81f));
        detach = body => body.Detach(world);
        world.ContactManager.BeginContact = OnBeginContact;
        world.ContactManager.EndContact = OnEndContact;
        world.ContactManager.ContactFilter = ShouldCollide;
        world.ContactManager.PreSolve = KeepTriggersFromPushing;
    }

    public Vector2 Gravity
    {
        get => new(world.Gravity.X, world.Gravity.Y);
        set => world.Gravity = new AetherVector2(value.X, value.Y);
    }

    /// <summary>Objects of the scene that have a body in the world.</summary>
    public int BodyCount => bodies.Count;

    /// <summary>One fixed step: transforms in, step, results out, contact callbacks.</summary>
    public void Step(float dt)
    {
        Sync(dt);
        world.Step(dt);
        foreach (var body in bodies) body.WriteBack();
        Dispatch();
    }

    /// <summary>The topmost enabled 2D collider containing a world point (by sorting order, then nearer, then newer), or null.</summary>
    public Collider2D? OverlapPoint(Vector2 point)
    {
        Sync(0);
        Collider2D? best = null;
        var bestOrder = int.MinValue;
        var bestDepth = float.MaxValue;
        var bestCreation = long.MinValue;
        foreach (var body in bodies)
        {
            var obj = body.Object;
            if (!obj.ActiveInHierarchy || !body.Contains(point, out var slot)) continue;
            var order = SortingOrderOf(obj);
            var depth = obj.Transform.Position.Z;
            var above = Rendering.DrawOrder.IsOver(order, depth, obj.CreationIndex, bestOrder, bestDepth, bestCreation);
            if (!above) continue;
            best = slot!.Collider;
            bestOrder = order;
            bestDepth = depth;
            bestCreation = obj.CreationIndex;
        }
        return best;
    }

    /// <summary>Pointer picking: the object of the topmost 2D collider under a screen point.</summary>
    public GameObject? PickObject(Vector3 screen)
    {
        var camera = runtime.MainCamera;
        if (camera == null) return null;
        var p = camera.ScreenToWorldPoint(screen);
        return OverlapPoint(new Vector2(p.X, p.Y))?.GameObject;
    }

    /// <summary>Finds the scene's 2D objects and brings their bodies up to date. dt is 0 outside a step.</summary>
    internal void Sync(float dt)
    {
        var current = sceneBodies.Begin(runtime.ActiveScene, clear);
        if (current == null) return;

        var gravity = Gravity;
        var objects = current.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var obj = objects[i];
            if (obj.IsDestroyed || !PhysicsComponents.Find<Rigidbody2D, Collider2D>(obj, out var rigidbody)) continue;
            if (!sceneBodies.Keep(obj, out var body)) sceneBodies.Add(body = new Body2D(world, obj));
            body.Sync(rigidbody, dt, gravity);
        }
        sceneBodies.RemoveUnstamped(detach);
    }

    private void Clear()
    {
        foreach (var body in bodies) body.Detach(world);
        events.Clear();
    }

    /// <summary>
    /// Following bodies stand in for colliders moved by code; like static colliders they only meet others through
    /// triggers. Solid contacts need a simulated body on one side.
    /// </summary>
    private static bool ShouldCollide(Fixture a, Fixture b)
    {
        if (IsTrigger(a) || IsTrigger(b)) return true;
        return (a.Body.Tag as Body2D)?.Mode == BodyMode2D.Simulated || (b.Body.Tag as Body2D)?.Mode == BodyMode2D.Simulated;
    }

    private static void KeepTriggersFromPushing(Contact contact, ref Manifold oldManifold)
    {
        if (IsTrigger(contact.FixtureA) || IsTrigger(contact.FixtureB)) contact.Enabled = false;
    }

    private static bool IsTrigger(Fixture f) => f.Tag is Collider2D { IsTrigger: true };

    private bool OnBeginContact(Contact contact)
    {
        Record(contact, began: true);
        return true;
    }

    private void OnEndContact(Contact contact) => Record(contact, began: false);

    private void Record(Contact contact, bool began)
    {
        if (contact.FixtureA.Tag is not Collider2D a || contact.FixtureB.Tag is not Collider2D b) return;
        events.Add(ContactEvent2D.Of(a, b, began, events.Count));
    }

    private void Dispatch()
    {
        events.Sort();
        // Index loop: a callback that casts or picks syncs the world and may queue more events.
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.IsTrigger)
            {
                SendTrigger(e.A.GameObject, e.B, e.Began);
                SendTrigger(e.B.GameObject, e.A, e.Began);
            }
            else if (e.Began)
            {
                SendCollision(e.A.GameObject, e.B, e.A);
                SendCollision(e.B.GameObject, e.A, e.B);
            }
        }
        events.Clear();
    }

    private void SendTrigger(GameObject target, Collider2D other, bool began)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour b || !b.IsActiveAndEnabled) continue;
            try
            {
                if (began) b.OnTriggerEnter2D(other);
                else b.OnTriggerExit2D(other);
            }
            catch (Exception ex) { runtime.Log.Exception(b, ex); }
        }
    }

    // The one contact object every collision callback gets.
    private Collision2D? reusedCollision;

    private void SendCollision(GameObject target, Collider2D other, Collider2D own)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour b || !b.IsActiveAndEnabled) continue;
            // Refilled for each callback, in case the last one's code met another contact meanwhile.
            var collision = (reusedCollision ??= new Collision2D(other, own)).Of(other, own);
            try { b.OnCollisionEnter2D(collision); }
            catch (Exception ex) { runtime.Log.Exception(b, ex); }
        }
    }

    private static int SortingOrderOf(GameObject obj) =>
        obj.GetComponent<Renderer>()?.SortingOrder ?? obj.GetComponent<Graphic>()?.EffectiveSortingOrder ?? 0;
}
