namespace Quorvin.Engine.Core;

/// <summary>A part attached to a game object. Added with <see cref="GameObject.AddComponent{T}"/>.</summary>
public abstract class Component
{
    private GameObject? gameObject;

    public GameObject GameObject => gameObject ?? throw new InvalidOperationException("Component is not attached.");
    public Transform Transform => GameObject.Transform;
    public string Name => GameObject.Name;
    public bool IsDestroyed => gameObject?.IsDestroyed ?? true;

    internal void Attach(GameObject owner) => gameObject = owner;

    /// <summary>A kept copy comes back: motion, sounds and the like start over as on a new component.</summary>
    internal virtual void Reused() { }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
}
