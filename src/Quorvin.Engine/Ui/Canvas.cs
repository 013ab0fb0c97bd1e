using Quorvin.Engine.Core;

namespace Quorvin.Engine.Ui;

/// <summary>
/// The root of a UI layout. A canvas object has local scale 0.01, so its children are laid out in reference pixels
/// while living in the world. A disabled canvas hides its children and takes no pointer events.
/// </summary>
public sealed class Canvas : Component
{
    public bool Enabled { get; set; } = true;
    public int SortingOrder { get; set; }
    /// <summary>A nested canvas draws at its own sorting order only when it overrides; else it keeps its parent's.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>The nearest canvas at or above the object, or null.</summary>
    public static Canvas? Of(GameObject obj) => obj.GetComponentInParent<Canvas>();

    /// <summary>The sorting order an element draws at: its nearest overriding canvas's, else its root canvas's.</summary>
    public static int SortingOrderOf(GameObject obj)
    {
        Canvas? outer = null;
        for (var t = obj.Transform; t != null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<Canvas>();
            if (c == null) continue;
            if (c.OverrideSorting) return c.SortingOrder;
            outer = c;
        }
        return outer?.SortingOrder ?? 0;
    }

    /// <summary>Whether every canvas from the object up to the root is enabled.</summary>
    public static bool ShowsFrom(GameObject obj)
    {
        for (var t = obj.Transform; t != null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<Canvas>();
            if (c != null && !c.Enabled) return false;
        }
        return true;
    }
}
