using Quorvin.Engine.Core;
using Quorvin.Engine.Rendering;

namespace Quorvin.Engine.Ui;

/// <summary>A drawn UI element. Its rectangle comes from the object's <see cref="UiRect"/>.</summary>
public abstract class Graphic : Component
{
    public bool Enabled { get; set; } = true;
    public Color Color { get; set; } = Color.White;
    /// <summary>Takes part in pointer hits (buttons, draggable images).</summary>
    public bool RaycastTarget { get; set; } = true;
    /// <summary>Sorting order of its own; when null it uses its canvas's.</summary>
    public int? SortingOrder { get; set; }

    public UiRect Rect => GameObject.GetComponent<UiRect>() ?? GameObject.AddComponent<UiRect>();

    public bool IsVisible => Enabled && !IsDestroyed && GameObject.ActiveInHierarchy && Canvas.ShowsFrom(GameObject);

    public int EffectiveSortingOrder => SortingOrder ?? Canvas.SortingOrderOf(GameObject);
}
