using System.Numerics;
using Quorvin.Engine.Core;
using Quorvin.Engine.Input;

namespace Quorvin.Engine.Ui;

/// <summary>
/// Plays the screen without a mouse: Tab and Shift+Tab walk the buttons in reading order, the arrows (and a pad's
/// d-pad or stick) go to the nearest button that way, and Enter, Space (or a pad's A) press the focused one as a click
/// would. Only buttons a click could reach take part: those whose centre shows the button itself on top, so a window
/// over a dimmed room keeps the focus inside it. The ring shows once such a key is used and hides on the next mouse
/// move or click.
/// </summary>
public sealed class KeyboardFocus
{
    // Centres closer than this in height (world units) count as one row for the reading order.
    private const float RowTolerance = 0.3f;
    private static readonly int KeyCount = (int)Enum.GetValues<Key>().Max() + 1;

    private readonly GameRuntime runtime;
    private readonly PointerModule pointer;
    private readonly bool[] reserved = new bool[KeyCount];
    private Component? pressing;
    private bool padAReserved;
    // The window the focus keeps to this frame, or null for the whole screen.
    private FocusScope? scope;
    private Component? opener;

    internal KeyboardFocus(GameRuntime runtime, PointerModule pointer)
    {
        this.runtime = runtime;
        this.pointer = pointer;
    }

    /// <summary>The control the ring is on, if any: a <see cref="Button"/> or an <see cref="InputField"/>.</summary>
    public Component? Focused { get; private set; }
    /// <summary>Whether the ring is drawn: a focus key was used since the mouse last moved.</summary>
    public bool IsShown { get; private set; }
    /// <summary>-1 or 1 on a frame Left or Right went down while the focus is on a control that takes them, else 0.</summary>
    public int SideStep { get; private set; }
    /// <summary>The resource path of the ring's picture, stretched a little past the focused button's rectangle.</summary>
    public string? RingPath { get; set; }
    /// <summary>How far (in the button's own pixels) the ring reaches past each edge of the button.</summary>
    public float RingMargin { get; set; } = 14f;

    /// <summary>
    /// Leaves a key to the screen's own use until the scene changes (the arrows where a game steers with them, Space
    /// where it flaps): it then neither moves the focus nor presses.
    /// </summary>
    public void Reserve(Key key)
    {
        if ((uint)key < (uint)KeyCount) reserved[(int)key] = true;
    }

    /// <summary>Leaves the pad's A to the screen (where it flaps or fires) until the scene changes.</summary>
    public void ReservePadA() => padAReserved = true;

    public bool IsReserved(Key key) => (uint)key < (uint)KeyCount && reserved[(int)key];

    internal void Reset()
    {
        Array.Clear(reserved);
        padAReserved = false;
        Focused = null;
        IsShown = false;
        pressing = null;
        scope = null;
        opener = null;
    }

    /// <summary>After the pointer's events: this frame's focus moves and presses. Skipped while a field is typed in.</summary>
    internal void Run(Scene scene, bool editing)
    {
        var input = runtime.Input;
        if (input.MousePresent && (input.PointerDelta != Vector2.Zero || input.GetMouseButtonDown(0))) Hide();
        if (editing) return;
        if (Focused is { IsDestroyed: true }) Focused = null;
        // A window opened or closed under the ring: it goes to the first button of what is now on top.
        if (IsShown || Pressed())
        {
            var was = scope;
            scope = TopScope(scene);
            // Opening a window remembers where the ring was; closing it brings the ring back there.
            if (was == null && scope != null) opener = Focused;
            if (was != null && scope == null && opener is { IsDestroyed: false } back && Candidate(scene, back)) Focused = back;
            if (Focused == null || !Candidate(scene, Focused)) Focused = Walk(scene, null, 1);
        }

        var shift = input.GetKey(Key.LeftShift) || input.GetKey(Key.RightShift);
        var step = 0;
        if (Down(Key.Tab)) step = shift ? -1 : 1;
        var direction = Vector2.Zero;
        if (Down(Key.Left)) direction = -Vector2.UnitX;
        else if (Down(Key.Right)) direction = Vector2.UnitX;
        else if (Down(Key.Up)) direction = Vector2.UnitY;
        else if (Down(Key.Down)) direction = -Vector2.UnitY;
        // The d-pad and the stick count as the arrows, so a screen that steers with the arrows steers with them too.
        if (direction == Vector2.Zero && !IsReserved(ArrowFor(input.PadNavigation))) direction = input.PadNavigation;
        // A focused slider takes the sideways steps for itself.
        SideStep = 0;
        if (IsShown && Focused is Button { TakesSideArrows: true } && direction.X != 0 && direction.Y == 0)
        {
            SideStep = Math.Sign(direction.X);
            direction = Vector2.Zero;
        }
        if (step != 0 || direction != Vector2.Zero) Move(scene, step, direction);

        var padA = !padAReserved && input.GetPadButtonDown(PadButton.A);
        var pressDown = Down(Key.Enter) || Down(Key.Space) || padA;
        if (pressDown && IsShown && Focused != null && pressing == null)
        {
            pressing = Focused;
            if (pressing is Button b) b.IsPressed = true;
        }
        var held = input.GetKey(Key.Enter) || (input.GetKey(Key.Space) && !IsReserved(Key.Space)) || (!padAReserved && input.GetPadButton(PadButton.A));
        if (pressing != null && !held) Release(scene);
    }

    private static Key ArrowFor(Vector2 d) =>
        d.X < 0 ? Key.Left : d.X > 0 ? Key.Right : d.Y > 0 ? Key.Up : d.Y < 0 ? Key.Down : Key.None;

    /// <summary>Whether a focus key went down this frame, so the ring is about to show.</summary>
    private bool Pressed() =>
        Down(Key.Tab) || Down(Key.Left) || Down(Key.Right) || Down(Key.Up) || Down(Key.Down) || runtime.Input.PadNavigation != Vector2.Zero;

    private bool Down(Key key) => !IsReserved(key) && runtime.Input.GetKeyDown(key);

    private void Hide()
    {
        IsShown = false;
        if (pressing is Button b) b.IsPressed = false;
        pressing = null;
    }

    private void Move(Scene scene, int step, Vector2 direction)
    {
        var wasShown = IsShown;
        IsShown = true;
        // The first key only shows the ring, where it was or on the first button.
        if (!wasShown && Focused != null && Candidate(scene, Focused)) return;
        if (Focused == null || !wasShown) { Focused = Walk(scene, null, 1); return; }
        var next = step != 0 ? Walk(scene, Focused, step) : Nearest(scene, Focused, direction);
        if (next != null) Focused = next;
    }

    private void Release(Scene scene)
    {
        var control = pressing!;
        pressing = null;
        if (control is Button b) b.IsPressed = false;
        if (control.IsDestroyed || !Reachable(scene, control)) return;
        if (control is Button button) pointer.ClickFromFocus(button);
        else if (control is InputField field) pointer.EditFromFocus(field);
    }

    /// <summary>The next button in reading order after <paramref name="from"/> (backwards for -1), wrapping round.</summary>
    private Component? Walk(Scene scene, Component? from, int step)
    {
        Component? best = null, wrap = null;
        var objects = scene.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            if (Control(objects[i]) is not { } b || b == from || !Candidate(scene, b)) continue;
            if (wrap == null || ReadsBefore(b, wrap) == step > 0) wrap = b;
            if (from != null && ReadsBefore(from, b) == step > 0 && (best == null || ReadsBefore(b, best) == step > 0)) best = b;
        }
        return best ?? wrap;
    }

    /// <summary>The closest button whose centre lies that way, straight lines weighed over slanted ones.</summary>
    private Component? Nearest(Scene scene, Component from, Vector2 direction)
    {
        var origin = Centre(from);
        Component? best = null;
        var bestScore = float.MaxValue;
        var objects = scene.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            if (Control(objects[i]) is not { } b || b == from || !Candidate(scene, b)) continue;
            var d = Centre(b) - origin;
            var along = Vector2.Dot(d, direction);
            var across = MathF.Abs(d.X * direction.Y - d.Y * direction.X);
            if (along <= 0.01f || across > along * 3f) continue;
            var score = along + 2f * across;
            if (score < bestScore) { best = b; bestScore = score; }
        }
        return best;
    }

    private static bool ReadsBefore(Component a, Component b)
    {
        var pa = Centre(a);
        var pb = Centre(b);
        if (MathF.Abs(pa.Y - pb.Y) > RowTolerance) return pa.Y > pb.Y;
        if (pa.X != pb.X) return pa.X < pb.X;
        return a.GameObject.CreationIndex < b.GameObject.CreationIndex;
    }

    private static Vector2 Centre(Component b)
    {
        var c = b.GameObject.GetComponent<UiRect>()?.WorldCenter ?? b.Transform.Position;
        return new Vector2(c.X, c.Y);
    }

    /// <summary>A button the focus may go to now: reachable, and in the open window if one is.</summary>
    private bool Candidate(Scene scene, Component b) =>
        Reachable(scene, b) && (scope == null || b.GameObject.GetComponentInParent<FocusScope>() == scope);

    /// <summary>The topmost window that has a button a click can reach, by draw order; null when none is open.</summary>
    private FocusScope? TopScope(Scene scene)
    {
        FocusScope? top = null;
        var objects = scene.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            if (Control(objects[i]) is not { } b) continue;
            var s = b.GameObject.GetComponentInParent<FocusScope>();
            if (s == null || s == top || !Reachable(scene, b)) continue;
            if (top == null || IsOver(s.GameObject, top.GameObject)) top = s;
        }
        return top;
    }

    private static bool IsOver(GameObject a, GameObject b) => Rendering.DrawOrder.IsOver(
        Canvas.SortingOrderOf(a), a.Transform.Position.Z, a.CreationIndex,
        Canvas.SortingOrderOf(b), b.Transform.Position.Z, b.CreationIndex);

    /// <summary>What the focus can go to on an object: its button, else its text field.</summary>
    private static Component? Control(GameObject obj) => (Component?)obj.GetComponent<Button>() ?? obj.GetComponent<InputField>();

    /// <summary>Whether a click on the control's centre would land on it: shown, interactable and not covered.</summary>
    private bool Reachable(Scene scene, Component c)
    {
        var usable = c switch
        {
            Button b => b is { Interactable: true, Focusable: true },
            InputField f => f.Interactable,
            _ => false,
        };
        if (!usable || c.IsDestroyed || !c.GameObject.ActiveInHierarchy) return false;
        if (c.GameObject.GetComponent<Graphic>() is not { IsVisible: true, RaycastTarget: true } g) return false;
        var centre = g.Rect.WorldCenter;
        if (!g.Rect.ContainsWorld(centre)) return false;
        var top = pointer.TopGraphicAt(scene, centre)?.GameObject;
        return c is Button ? top?.GetComponentInParent<Button>() == c : top?.GetComponentInParent<InputField>() == c;
    }
}
