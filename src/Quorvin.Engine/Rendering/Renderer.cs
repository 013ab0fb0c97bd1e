using Quorvin.Engine.Core;

namespace Quorvin.Engine.Rendering;

/// <summary>Something the camera draws. Drawn by sorting order, then farther before nearer, then creation order.</summary>
public abstract class Renderer : Component
{
    public bool Enabled { get; set; } = true;
    public int SortingOrder { get; set; }
    public bool IsVisible => Enabled && !IsDestroyed && GameObject.ActiveInHierarchy;
}
