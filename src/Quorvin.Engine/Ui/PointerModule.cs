using System.Numerics;
using Quorvin.Engine.Core;

namespace Quorvin.Engine.Ui;

/// <summary>
/// Step 4 of the frame: finds what the primary pointer presses (the topmost raycast-target UI element, else an
/// object a picker reports, such as a collider under the pointer), then sends press, drag and release to it,
/// clicks buttons and focuses input fields.
/// </summary>
public sealed class PointerModule
{
    private readonly GameRuntime runtime;
    private readonly List<Func<Vector3, GameObject?>> pickers = new();
    private GameObject? pressed;
    private Button? pressedButton;
    private InputField? focused;
    private Button? hovered;
    private Vector3 hoverPoint = new(float.NaN, float.NaN, 0);

    internal PointerModule(GameRuntime runtime)
    {
        this.runtime = runtime;
        Focus = new KeyboardFocus(runtime, this);
    }

    /// <summary>The keyboard and gamepad focus over the same buttons.</summary>
    public KeyboardFocus Focus { get; }

    /// <summary>Raised after a button's operation ran, for feedback such as a click sound.</summary>
    public event Action<Button>? Clicked;

    /// <summary>The object the held pointer pressed on, if any.</summary>
    public GameObject? PressedObject => pressed;
    public InputField? FocusedField => focused;

    /// <summary>Adds a way to find a non-UI object under a screen point (the physics worlds add theirs).</summary>
    public void AddPicker(Func<Vector3, GameObject?> picker) => pickers.Add(picker);

    internal void Reset()
    {
        pressed = null;
        pressedButton = null;
        focused = null;
        hovered = null;
        hoverPoint = new Vector3(float.NaN, float.NaN, 0);
        Focus.Reset();
    }

    /// <summary>The button under a mouse pointer, looked up again only when the pointer moves.</summary>
    private void Hover(Scene scene, Vector3 screen, Vector3 world)
    {
        if (hovered is { IsDestroyed: true }) hovered = null;
        if (!runtime.Input.MousePresent || screen == hoverPoint) return;
        hoverPoint = screen;
        var button = TopGraphicAt(scene, world)?.GameObject.GetComponent<Button>();
        if (button is { Interactable: false }) button = null;
        if (button == hovered) return;
        if (hovered != null) hovered.IsHovered = false;
        hovered = button;
        if (hovered != null) hovered.IsHovered = true;
    }

    internal void Run(Scene scene)
    {
        var input = runtime.Input;
        var screen = input.MousePosition;
        var camera = runtime.MainCamera;
        if (camera == null) return;
        var world = camera.ScreenToWorldPoint(screen);
        Hover(scene, screen, world);

        var editing = focused != null;
        if (focused != null)
        {
            if (focused.IsDestroyed) focused = null;
            else
            {
                focused.Edit(input, runtime.Time.UnscaledDeltaTime);
                if (input.GetKeyDown(Input.Key.Enter) || input.GetKeyDown(Input.Key.Escape)) EndEdit();
            }
        }

        // Between two frames the button may go down and up (a quick tap: press, then release) or, while held, up and
        // down again (a quick second press: the release ends the held press before the new one starts).
        var down = input.GetMouseButtonDown(0);
        var up = input.GetMouseButtonUp(0);
        var held = input.GetMouseButton(0);
        var releaseFirst = up && down && held;
        if (releaseFirst) Release(world);

        if (down)
        {
            var graphic = TopGraphicAt(scene, world);
            pressed = graphic?.GameObject ?? Pick(screen);
            pressedButton = graphic?.GameObject.GetComponent<Button>();
            if (pressedButton is { Interactable: false }) pressedButton = null;
            var field = graphic?.GameObject.GetComponentInParent<InputField>();
            if (focused != null && focused != field) EndEdit();
            if (field is { Interactable: true })
            {
                focused = field;
                field.Press();
            }
            if (pressed != null) Send(pressed, b => b.OnMouseDown());
        }
        else if (pressed != null && held)
        {
            if (pressed.IsDestroyed) pressed = null;
            else Send(pressed, b => b.OnMouseDrag());
        }

        if (pressedButton != null)
        {
            var over = !pressedButton.IsDestroyed && pressedButton.GameObject.GetComponent<Graphic>() is { } g && g.IsVisible
                       && g.Rect.ContainsWorld(world);
            pressedButton.IsPressed = over && held;
        }

        if (up && !releaseFirst) Release(world);
        Focus.Run(scene, editing || focused != null);
    }

    /// <summary>A press from the keyboard or pad on a text field: it takes the typing, as after a click on it.</summary>
    internal void EditFromFocus(InputField field)
    {
        if (focused != null && focused != field) EndEdit();
        focused = field;
        field.Press();
    }

    /// <summary>A press from the keyboard or pad: the same operation and feedback as a click.</summary>
    internal void ClickFromFocus(Button button)
    {
        button.Click(runtime);
        Clicked?.Invoke(button);
    }

    private void Release(Vector3 world)
    {
        var target = pressed;
        var button = pressedButton;
        pressed = null;
        pressedButton = null;
        if (target is { IsDestroyed: false }) Send(target, b => b.OnMouseUp());
        if (button is not { IsDestroyed: false, Interactable: true }) return;
        button.IsPressed = false;
        var g = button.GameObject.GetComponent<Graphic>();
        if (g == null || !g.IsVisible || !g.Rect.ContainsWorld(world)) return;
        button.Click(runtime);
        Clicked?.Invoke(button);
    }

    private void EndEdit()
    {
        var f = focused;
        focused = null;
        f?.EndEdit(runtime);
    }

    private GameObject? Pick(Vector3 screen)
    {
        foreach (var p in pickers)
        {
            var hit = p(screen);
            if (hit != null) return hit;
        }
        return null;
    }

    /// <summary>Whether a control (a button or an input field) is the topmost UI element under a screen point.</summary>
    public bool IsOverControl(Vector3 screen)
    {
        var scene = runtime.ActiveScene;
        var camera = runtime.MainCamera;
        if (scene == null || camera == null) return false;
        var top = TopGraphicAt(scene, camera.ScreenToWorldPoint(screen));
        return top != null && (top.GameObject.GetComponent<Button>() != null || top.GameObject.GetComponentInParent<InputField>() != null);
    }

    /// <summary>The topmost visible raycast-target graphic under a world point, by draw order.</summary>
    public Graphic? TopGraphicAt(Scene scene, Vector3 world)
    {
        Graphic? best = null;
        var bestOrder = int.MinValue;
        var bestDepth = float.MaxValue;
        long bestCreation = long.MinValue;
        // An index loop: the hover looks here whenever the mouse moves, and an interface enumerator would allocate.
        var objects = scene.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var obj = objects[i];
            if (obj.IsDestroyed || !obj.ActiveInHierarchy) continue;
            var g = obj.GetComponent<Graphic>();
            if (g == null || !g.RaycastTarget || !g.IsVisible) continue;
            if (g is Image { ActiveSprite: null }) continue;
            if (!g.Rect.ContainsWorld(world)) continue;
            var order = g.EffectiveSortingOrder;
            var depth = g.Transform.Position.Z;
            var later = Rendering.DrawOrder.IsOver(order, depth, obj.CreationIndex, bestOrder, bestDepth, bestCreation);
            if (!later) continue;
            best = g;
            bestOrder = order;
            bestDepth = depth;
            bestCreation = obj.CreationIndex;
        }
        return best;
    }

    private void Send(GameObject target, Action<Behaviour> call)
    {
        // Index loop and a try here rather than a copy and a closure per behaviour: a drag sends every frame. The
        // behaviours are those the object had when the event came.
        var components = target.Components;
        for (int i = 0, n = components.Count; i < n && i < components.Count; i++)
        {
            if (components[i] is not Behaviour b || !b.IsActiveAndEnabled) continue;
            try { call(b); }
            catch (Exception ex) { runtime.Log.Exception(b, ex); }
        }
    }
}
