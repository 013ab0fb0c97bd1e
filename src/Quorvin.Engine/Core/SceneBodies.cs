namespace Quorvin.Engine.Core;

/// <summary>
/// The bodies a physics world holds for the objects of the active scene, and the sync both worlds share: another scene
/// starts with none, each sync stamps the bodies of the objects that still take part, and the others leave.
/// </summary>
internal sealed class SceneBodies<TBody> where TBody : class, ISceneBody
{
    private readonly Dictionary<GameObject, TBody> byObject = new();
    private Scene? scene;
    private long stamp;

    /// <summary>In the order they joined, but for the swaps that fill the places of those that left.</summary>
    public List<TBody> All { get; } = new();

    /// <summary>
    /// Starts a sync of the active scene and returns it (null when none is loaded). When it is another scene than
    /// last time, clear first lets go of the old scene's bodies, which are all still in <see cref="All"/>.
    /// </summary>
    public Scene? Begin(Scene? current, Action clear)
    {
        if (current != scene)
        {
            clear();
            All.Clear();
            byObject.Clear();
            scene = current;
        }
        stamp++;
        return current;
    }

    /// <summary>Stamps the body of an object that takes part in this sync; false when it has none yet.</summary>
    public bool Keep(GameObject obj, out TBody body)
    {
        if (!byObject.TryGetValue(obj, out body!)) return false;
        body.Stamp = stamp;
        return true;
    }

    /// <summary>Adds the body of an object that joins in this sync.</summary>
    public void Add(TBody body)
    {
        body.Stamp = stamp;
        byObject.Add(body.Object, body);
        All.Add(body);
    }

    /// <summary>Ends a sync: each body whose object took no part is handed to leave and taken out.</summary>
    public void RemoveUnstamped(Action<TBody> leave)
    {
        for (var i = All.Count - 1; i >= 0; i--)
        {
            var body = All[i];
            if (body.Stamp == stamp) continue;
            leave(body);
            byObject.Remove(body.Object);
            All[i] = All[^1];
            All.RemoveAt(All.Count - 1);
        }
    }
}
