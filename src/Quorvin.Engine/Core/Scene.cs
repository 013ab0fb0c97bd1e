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
        foreach (var o in objects)
            if (o.Tag == tag && !o.IsDestroyed && o.ActiveInHierarchy) list.Add(o);
        return list;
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
        var obj = CreateObject(template.Name + "(Clone)");
        try { template.Build(obj); }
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
        var obj = CreateObject(template.Name + "(Clone)");
        try
        {
            template.Build(obj);
            if (parent != null) obj.Transform.SetParent(parent, false);
            obj.Transform.Position = position;
            obj.Transform.Rotation = rotation;
        }
        finally { EndBatch(); }
        return obj;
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
        var batch = pendingAwake.ToArray();
        pendingAwake.Clear();
        foreach (var b in batch)
        {
            if (b.IsDestroyed) continue;
            if (!b.GameObject.ActiveInHierarchy) continue; // woken when first activated
            Wake(b);
        }
    }

    private void Wake(Behaviour b)
    {
        if (b.Awoken) return;
        b.Awoken = true;
        Runtime.Guard(b, b.Awake);
        if (b.Enabled && b.GameObject.ActiveInHierarchy) Runtime.Guard(b, b.OnEnable);
        pendingStart.Add(b);
    }

    internal void OnActivationChanged(GameObject root, bool nowActive)
    {
        foreach (var b in SubtreeBehaviours(root))
        {
            if (nowActive)
            {
                if (!b.GameObject.ActiveInHierarchy) continue;
                if (!b.Awoken) { if (batchDepth == 0) Wake(b); }
                else if (b.Enabled) Runtime.Guard(b, b.OnEnable);
            }
            else if (b.Awoken)
            {
                if (b.Enabled) Runtime.Guard(b, b.OnDisable);
                Runtime.Coroutines.Stop(b, null);
            }
        }
    }

    private static IEnumerable<Behaviour> SubtreeBehaviours(GameObject root)
    {
        foreach (var c in root.Components) if (c is Behaviour b) yield return b;
        foreach (var child in root.Transform.Children.ToArray())
            foreach (var b in SubtreeBehaviours(child.GameObject)) yield return b;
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
            Runtime.Guard(b, b.Start);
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
            var batch = destroyQueue.ToArray();
            destroyQueue.Clear();
            foreach (var obj in batch) DestroyNow(obj);
        }
        if (objectsDirty)
        {
            objects.RemoveAll(o => o.IsDestroyed);
            behaviours.RemoveAll(b => b.IsDestroyed);
            objectsDirty = false;
        }
    }

    private void DestroyNow(GameObject obj)
    {
        if (obj.IsDestroyed) return;
        foreach (var child in obj.Transform.Children.ToArray()) DestroyNow(child.GameObject);
        foreach (var c in obj.Components)
        {
            if (c is not Behaviour b) continue;
            if (b.Awoken) Runtime.Guard(b, b.OnDestroy);
            Runtime.Invoker.Cancel(b, null);
            Runtime.Coroutines.Stop(b, null);
        }
        var parent = obj.Transform.Parent;
        if (parent != null) parent.DetachChild(obj.Transform);
        else roots.Remove(obj);
        obj.IsDestroyed = true;
        objectsDirty = true;
    }

    /// <summary>The whole scene goes: every woken behaviour gets OnDestroy.</summary>
    internal void Unload()
    {
        foreach (var b in behaviours.Concat(addedBehaviours).ToArray())
            if (b.Awoken && !b.IsDestroyed) Runtime.Guard(b, b.OnDestroy);
        foreach (var o in objects) o.IsDestroyed = true;
        IsUnloaded = true;
    }

    internal void QuitAll()
    {
        foreach (var b in behaviours.ToArray())
            if (b.Awoken && !b.IsDestroyed && b.GameObject.ActiveInHierarchy) Runtime.Guard(b, b.OnApplicationQuit);
    }

    /// <summary>An application message to every woken behaviour on an active object, in creation order.</summary>
    internal void Broadcast(Action<Behaviour> message)
    {
        foreach (var b in behaviours.Concat(addedBehaviours).ToArray())
            if (b.Awoken && !b.IsDestroyed && b.GameObject.ActiveInHierarchy) Runtime.Guard(b, () => message(b));
    }
}
