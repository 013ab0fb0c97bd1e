using System.Numerics;

namespace Quorvin.Engine.Core;

/// <summary>One screen of the game: its objects in creation order and the behaviours on them.</summary>
public sealed class Scene
{
    private readonly List<GameObject> objects = new();
    private readonly List<GameObject> roots = new();
    private readonly List<Behaviour> behaviours = new();
    private readonly List<Behaviour> addedBehaviours = new();
    private readonly List<Behaviour> pendingAwake = new();
    private readonly List<Behaviour> pendingStart = new();
    private readonly List<GameObject> destroyQueue = new();
    // Reused lists, so waking behaviours and applying destroys allocate nothing; waking nests when an Awake builds.
    private readonly List<GameObject> destroying = new();
    private readonly Stack<List<Behaviour>> spareBatches = new();
    // Destroyed copies of reusable templates, by template; they join their stack once the frame's destroys are done.
    private readonly Dictionary<Prefab, Stack<GameObject>> kept = new();
    private readonly List<GameObject> parking = new();
    private int batchDepth;
    private bool objectsDirty;

    internal Scene(GameRuntime runtime, string name)
    {
        Runtime = runtime;
        Name = name;
    }

    public string Name { get; }
    public GameRuntime Runtime { get; }
    public IReadOnlyList<GameObject> Objects => objects;
    public IReadOnlyList<GameObject> Roots => roots;
    /// <summary>Set while the scene's builder runs; behaviours are woken when it ends.</summary>
    public bool IsBuilding => batchDepth > 0;
    public bool IsUnloaded { get; private set; }

    public GameObject CreateObject(string name, Transform? parent = null)
    {
        var obj = new GameObject(this, name, Runtime.NextCreationIndex());
        objects.Add(obj);
        if (parent != null)
        {
            obj.Transform.SetParentRaw(parent);
        }
        else roots.Add(obj);
        return obj;
    }

    /// <summary>The first active object of that name in creation order; a name with "/" is a path from the root.</summary>
    public GameObject? Find(string name)
    {
        if (name.Contains('/'))
        {
            var parts = name.TrimStart('/').Split('/');
            foreach (var root in roots)
            {
                if (root.Name != parts[0]) continue;
                var t = root.Transform;
                for (var i = 1; i < parts.Length && t != null; i++) t = t.Find(parts[i]);
                if (t != null && t.GameObject.ActiveInHierarchy) return t.GameObject;
            }
            return null;
        }
        foreach (var o in objects)
            if (o.Name == name && !o.IsDestroyed && o.ActiveInHierarchy) return o;
        return null;
    }

    /// <summary>Like <see cref="Find"/> but also returns inactive objects.</summary>
    public GameObject? FindIncludingInactive(string name)
    {
        foreach (var o in objects)
            if (o.Name == name && !o.IsDestroyed) return o;
        return null;
    }

    public GameObject? FindWithTag(string tag)
    {
        foreach (var o in objects)
            if (o.Tag == tag && !o.IsDestroyed && o.ActiveInHierarchy) return o;
        return null;
    }

    public List<GameObject> FindAllWithTag(string tag)
    {
        var list = new List<GameObject>();
        FindAllWithTag(tag, list);
        return list;
    }

    /// <summary>Fills a list the caller keeps (cleared first), so a search made during play allocates nothing.</summary>
    public void FindAllWithTag(string tag, List<GameObject> into)
    {
        into.Clear();
        for (var i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (o.Tag == tag && !o.IsDestroyed && o.ActiveInHierarchy) into.Add(o);
        }
    }

    /// <summary>The first component of the type on an active object, in creation order.</summary>
    public T? FindObjectOfType<T>() where T : class
    {
        foreach (var o in objects)
        {
            if (o.IsDestroyed || !o.ActiveInHierarchy) continue;
            var c = o.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public IEnumerable<T> FindObjectsOfType<T>() where T : class
    {
        foreach (var o in objects)
        {
            if (o.IsDestroyed || !o.ActiveInHierarchy) continue;
            foreach (var c in o.GetComponents<T>()) yield return c;
        }
    }

    public GameObject Instantiate(Prefab template, Transform? parent = null)
    {
        BeginBatch();
        var obj = Take(template, out var fresh);
        try { Fill(template, obj, fresh); }
        finally
        {
            if (parent != null) obj.Transform.SetParent(parent, false);
            EndBatch();
        }
        return obj;
    }

    public GameObject Instantiate(Prefab template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        BeginBatch();
        var obj = Take(template, out var fresh);
        try
        {
            Fill(template, obj, fresh);
            if (parent != null) obj.Transform.SetParent(parent, false);
            obj.Transform.Position = position;
            obj.Transform.Rotation = rotation;
        }
        finally { EndBatch(); }
        return obj;
    }

    /// <summary>
    /// A new object for a copy, to be built (fresh), or a kept copy brought back as if new: last in creation order,
    /// reset, its behaviours to be woken.
    /// </summary>
    private GameObject Take(Prefab template, out bool fresh)
    {
        fresh = !(template.Reset != null && kept.TryGetValue(template, out var stack) && stack.Count > 0);
        if (fresh)
        {
            var obj = CreateObject(template.CloneName);
            if (template.Reset != null) obj.Template = template;
            return obj;
        }
        var back = kept[template].Pop();
        Revive(back.Transform);
        roots.Add(back);
        back.Name = template.CloneName;
        return back;
    }

    private static void Fill(Prefab template, GameObject obj, bool fresh)
    {
        if (fresh) template.Build(obj);
        else template.Reset!(obj);
    }

    private void Revive(Transform node)
    {
        var obj = node.GameObject;
        obj.IsDestroyed = false;
        obj.IsKept = false;
        obj.CreationIndex = Runtime.NextCreationIndex();
        objects.Add(obj);
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Reused();
            if (components[i] is Behaviour b) RegisterBehaviour(b);
        }
        for (var i = 0; i < node.ChildCount; i++) Revive(node.GetChild(i));
    }

    /// <summary>Marks the object and its children for destruction at the end of the frame.</summary>
    public void Destroy(GameObject obj)
    {
        if (obj.IsDestroyed || destroyQueue.Contains(obj)) return;
        destroyQueue.Add(obj);
    }

    public void BeginBatch() => batchDepth++;

    public void EndBatch()
    {
        if (--batchDepth > 0) return;
        WakePending();
    }

    internal int RootIndexOf(GameObject obj) => roots.IndexOf(obj);
    internal void RemoveRoot(GameObject obj) => roots.Remove(obj);
    internal void AddRoot(GameObject obj) => roots.Add(obj);

    internal void RegisterBehaviour(Behaviour b)
    {
        addedBehaviours.Add(b);
        pendingAwake.Add(b);
        if (batchDepth == 0) WakePending();
    }

    private void WakePending()
    {
        if (pendingAwake.Count == 0) return;
        var batch = spareBatches.Count > 0 ? spareBatches.Pop() : new List<Behaviour>();
        batch.AddRange(pendingAwake);
        pendingAwake.Clear();
        try
        {
            for (var i = 0; i < batch.Count; i++)
            {
                var b = batch[i];
                if (b.IsDestroyed) continue;
                if (!b.GameObject.ActiveInHierarchy) continue; // woken when first activated
                Wake(b);
            }
        }
        finally
        {
            batch.Clear();
            spareBatches.Push(batch);
        }
    }

    private void Wake(Behaviour b)
    {
        if (b.Awoken) return;
        b.Awoken = true;
        b.Run(Behaviour.Lifecycle.Awake);
        if (b.Enabled && b.GameObject.ActiveInHierarchy) b.Run(Behaviour.Lifecycle.OnEnable);
        pendingStart.Add(b);
    }

    internal void OnActivationChanged(GameObject root, bool nowActive)
    {
        var components = root.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Behaviour b) ActivationChanged(b, nowActive);
        // Index loops, bounded by the children there were when the change began (a callback may add one).
        var children = root.Transform.Children;
        for (int i = 0, n = children.Count; i < n && i < children.Count; i++) OnActivationChanged(children[i].GameObject, nowActive);
    }

    private void ActivationChanged(Behaviour b, bool nowActive)
    {
        if (nowActive)
        {
            if (!b.GameObject.ActiveInHierarchy) return;
            if (!b.Awoken) { if (batchDepth == 0) Wake(b); }
            else if (b.Enabled) b.Run(Behaviour.Lifecycle.OnEnable);
        }
        else if (b.Awoken)
        {
            if (b.Enabled) b.Run(Behaviour.Lifecycle.OnDisable);
            Runtime.Coroutines.Stop(b, null);
        }
    }

    /// <summary>Applies buffered behaviour additions and runs Start for those not yet started.</summary>
    internal void RunPendingStarts()
    {
        if (addedBehaviours.Count > 0)
        {
            behaviours.AddRange(addedBehaviours);
            addedBehaviours.Clear();
        }
        if (pendingStart.Count == 0) return;
        for (var i = 0; i < pendingStart.Count; i++)
        {
            var b = pendingStart[i];
            if (b.Started || b.IsDestroyed) continue;
            if (!b.IsActiveAndEnabled) continue;
            b.Started = true;
            b.Run(Behaviour.Lifecycle.Start);
        }
        pendingStart.RemoveAll(b => b.Started || b.IsDestroyed);
    }

    /// <summary>Calls one frame method on every started, enabled behaviour in creation order.</summary>
    internal void RunPhase(FramePhase phase)
    {
        var n = behaviours.Count;
        for (var i = 0; i < n; i++)
        {
            var b = behaviours[i];
            if (!b.Started || !b.IsActiveAndEnabled) continue;
            try
            {
                switch (phase)
                {
                    case FramePhase.FixedUpdate: b.FixedUpdate(); break;
                    case FramePhase.Update: b.Update(); break;
                    case FramePhase.LateUpdate: b.LateUpdate(); break;
                    case FramePhase.OnGui: b.OnGUI(); break;
                }
            }
            catch (Exception ex) { Runtime.Log.Exception(b, ex); }
        }
    }

    internal IReadOnlyList<Behaviour> Behaviours => behaviours;

    /// <summary>End of frame: destroys take effect, children first in reverse creation order.</summary>
    internal void ApplyDestroys()
    {
        while (destroyQueue.Count > 0)
        {
            destroying.AddRange(destroyQueue);
            destroyQueue.Clear();
            for (var i = 0; i < destroying.Count; i++) DestroyNow(destroying[i]);
            destroying.Clear();
        }
        if (objectsDirty)
        {
            objects.RemoveAll(o => o.IsDestroyed);
            behaviours.RemoveAll(b => b.IsDestroyed);
            objectsDirty = false;
        }
        for (var i = 0; i < parking.Count; i++)
        {
            var obj = parking[i];
            if (!kept.TryGetValue(obj.Template!, out var stack)) kept[obj.Template!] = stack = new Stack<GameObject>();
            stack.Push(obj);
        }
        parking.Clear();
    }

    private void DestroyNow(GameObject obj)
    {
        if (obj.IsDestroyed) return;
        if (obj.Template != null && obj.Transform.Parent == null)
        {
            // A reusable copy goes as any other, but keeps its parts and children for its next life.
            Retire(obj.Transform);
            roots.Remove(obj);
            parking.Add(obj);
            objectsDirty = true;
            return;
        }
        // Each child leaves the list as it goes, so the next one moves into its place.
        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count;)
        {
            var child = children[i];
            DestroyNow(child.GameObject);
            if (i < children.Count && children[i] == child) i++;
        }
        EndBehaviours(obj);
        var parent = obj.Transform.Parent;
        if (parent != null) parent.DetachChild(obj.Transform);
        else roots.Remove(obj);
        obj.IsDestroyed = true;
        objectsDirty = true;
    }

    /// <summary>An object's woken behaviours get OnDestroy; their delayed calls and coroutines die with them.</summary>
    private void EndBehaviours(GameObject obj)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour b) continue;
            if (b.Awoken) b.Run(Behaviour.Lifecycle.OnDestroy);
            Runtime.Invoker.Cancel(b, null);
            Runtime.Coroutines.Stop(b, null);
        }
    }

    private void Retire(Transform node)
    {
        for (var i = 0; i < node.ChildCount; i++) Retire(node.GetChild(i));
        var obj = node.GameObject;
        EndBehaviours(obj);
        obj.IsDestroyed = true;
        obj.IsKept = true;
    }

    /// <summary>The whole scene goes: every woken behaviour gets OnDestroy.</summary>
    internal void Unload()
    {
        foreach (var b in behaviours.Concat(addedBehaviours).ToArray())
            if (b.Awoken && !b.IsDestroyed) b.Run(Behaviour.Lifecycle.OnDestroy);
        foreach (var o in objects) o.IsDestroyed = true;
        IsUnloaded = true;
    }

    internal void QuitAll()
    {
        foreach (var b in behaviours.ToArray())
            if (b.Awoken && !b.IsDestroyed && b.GameObject.ActiveInHierarchy) b.Run(Behaviour.Lifecycle.OnApplicationQuit);
    }

    /// <summary>An application message to every woken behaviour on an active object, in creation order.</summary>
    internal void Broadcast(Action<Behaviour> message)
    {
        foreach (var b in behaviours.Concat(addedBehaviours).ToArray())
            if (b.Awoken && !b.IsDestroyed && b.GameObject.ActiveInHierarchy) Runtime.Guard(b, () => message(b));
    }
}
