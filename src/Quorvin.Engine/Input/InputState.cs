using System.Numerics;
using System.Text;

namespace Quorvin.Engine.Input;

/// <summary>
/// This frame's input. The host (or a script) writes the raw state through the Feed methods before the frame;
/// the runtime then derives the edges (pressed this frame, released this frame).
/// </summary>
public sealed class InputState
{
    private const int Buttons = 3;
    private readonly bool[] held = new bool[Buttons];
    private readonly bool[] down = new bool[Buttons];
    private readonly bool[] up = new bool[Buttons];
    private readonly bool[] fedHeld = new bool[Buttons];
    private readonly bool[] fedPressed = new bool[Buttons];
    private readonly bool[] fedReleased = new bool[Buttons];
    private readonly HashSet<Key> keysHeld = new();
    private readonly HashSet<Key> keysDown = new();
    private readonly HashSet<Key> keysUp = new();
    private readonly HashSet<Key> fedKeys = new();
    private readonly HashSet<Key> fedKeyPresses = new();
    private static readonly int KeyCount = (int)Enum.GetValues<Key>().Max() + 1;
    private readonly int[] keyPressCounts = new int[KeyCount];
    private readonly int[] fedKeyPressCounts = new int[KeyCount];
    private readonly StringBuilder fedText = new();
    private readonly List<Touch> touches = new();
    private readonly List<Touch> fedTouches = new();
    private readonly PadInput pad = new();
    private Vector2 fedPointer;
    private Vector2 previousPointer;

    /// <summary>The pointer in game-area pixels from the bottom-left corner (z = 0).</summary>
    public Vector3 MousePosition { get; private set; }
    public Vector2 PointerDelta { get; private set; }
    public Vector3 Acceleration { get; private set; } = new(0, -1, 0);
    public string InputString { get; private set; } = "";
    public bool MousePresent { get; set; } = true;
    public bool CursorVisible { get; set; } = true;
    public int TouchCount => touches.Count;
    public Touch GetTouch(int index) => touches[index];
    public bool AnyKey => keysHeld.Count > 0 || held.Any(h => h);
    public bool AnyKeyDown => keysDown.Count > 0 || down.Any(d => d);

    public bool GetMouseButton(int button) => button is >= 0 and < Buttons && held[button];
    public bool GetMouseButtonDown(int button) => button is >= 0 and < Buttons && down[button];
    public bool GetMouseButtonUp(int button) => button is >= 0 and < Buttons && up[button];
    public bool GetKey(Key key) => keysHeld.Contains(key);
    public bool GetKeyDown(Key key) => keysDown.Contains(key);
    public bool GetKeyUp(Key key) => keysUp.Contains(key);
    /// <summary>How many times the key went down since the last frame, taps shorter than a frame included.</summary>
    public int GetKeyDownCount(Key key) => (uint)key < (uint)KeyCount ? keyPressCounts[(int)key] : 0;

    /// <summary>Escape or the pad's B went down this frame: go back.</summary>
    public bool BackDown => GetKeyDown(Key.Escape) || GetPadButtonDown(PadButton.B);
    public bool GetPadButton(PadButton button) => pad.Held(button);
    public bool GetPadButtonDown(PadButton button) => pad.Down(button);
    public bool GetPadButtonUp(PadButton button) => pad.Up(button);
    /// <summary>A stick of the first gamepad, -1 to 1 on each axis, up and right positive.</summary>
    public Vector2 GetPadStick(PadStick stick) => pad.Stick(stick);
    /// <summary>One step of menu navigation this frame (a unit axis vector), from the d-pad or the left stick; else zero.</summary>
    public Vector2 PadNavigation => pad.Navigation;

    // Feed: the raw state the host saw since the last frame.
    public void FeedPointer(Vector2 position) => fedPointer = position;

    /// <summary>Sets a button's state; a press and release within one frame still count as both.</summary>
    public void FeedButton(int button, bool isDown)
    {
        if (button is < 0 or >= Buttons) return;
        if (isDown && !fedHeld[button]) fedPressed[button] = true;
        if (!isDown && fedHeld[button]) fedReleased[button] = true;
        fedHeld[button] = isDown;
    }

    public void FeedKey(Key key, bool isDown)
    {
        if (isDown)
        {
            if (!fedKeys.Add(key)) return;
            fedKeyPresses.Add(key);
            if ((uint)key < (uint)KeyCount) fedKeyPressCounts[(int)key]++;
        }
        else fedKeys.Remove(key);
    }

    public void FeedPadButton(PadButton button, bool isDown) => pad.FeedButton(button, isDown);
    public void FeedPadStick(PadStick stick, Vector2 value) => pad.FeedStick(stick, value);
    public void FeedText(char c) => fedText.Append(c);
    public void FeedTouch(Touch touch) => fedTouches.Add(touch);
    public void FeedAcceleration(Vector3 acceleration) => Acceleration = acceleration;

    /// <summary>Step 1 of the frame: the fed state becomes this frame's state.</summary>
    internal void BeginFrame()
    {
        var p = fedPointer;
        PointerDelta = p - previousPointer;
        previousPointer = p;
        MousePosition = new Vector3(p, 0);
        for (var b = 0; b < Buttons; b++)
        {
            down[b] = fedPressed[b];
            up[b] = fedReleased[b];
            held[b] = fedHeld[b] || (fedPressed[b] && !fedReleased[b]);
            fedPressed[b] = false;
            fedReleased[b] = false;
        }
        keysDown.Clear();
        keysUp.Clear();
        foreach (var k in fedKeyPresses) keysDown.Add(k);
        foreach (var k in keysHeld) if (!fedKeys.Contains(k) && !fedKeyPresses.Contains(k)) keysUp.Add(k);
        foreach (var k in fedKeyPresses) if (!fedKeys.Contains(k)) keysUp.Add(k);
        keysHeld.Clear();
        foreach (var k in fedKeys) keysHeld.Add(k);
        fedKeyPresses.Clear();
        Array.Copy(fedKeyPressCounts, keyPressCounts, KeyCount);
        Array.Clear(fedKeyPressCounts);
        InputString = fedText.ToString();
        fedText.Clear();
        pad.BeginFrame();
        touches.Clear();
        touches.AddRange(fedTouches);
        fedTouches.Clear();
    }
}
