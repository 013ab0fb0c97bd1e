using System.Numerics;

namespace Quorvin.Engine.Input;

/// <summary>
/// The first gamepad as the host (or a script) fed it, turned into this frame's state: buttons held and their edges,
/// the sticks, and one navigation step when the d-pad goes down or the left stick is pushed past half way.
/// </summary>
internal sealed class PadInput
{
    // The stick counts as pushed past this, and as let go again below the lower mark, so a wobble is one step.
    private const float PushedPast = 0.6f;
    private const float LetGoBelow = 0.35f;
    private static readonly int Count = Enum.GetValues<PadButton>().Length;

    private readonly bool[] held = new bool[Count];
    private readonly bool[] down = new bool[Count];
    private readonly bool[] up = new bool[Count];
    private readonly bool[] fedHeld = new bool[Count];
    private readonly bool[] fedPressed = new bool[Count];
    private readonly bool[] fedReleased = new bool[Count];
    private readonly Vector2[] sticks = new Vector2[2];
    private readonly Vector2[] fedSticks = new Vector2[2];
    private bool stickPushed;

    public Vector2 Navigation { get; private set; }

    public bool Held(PadButton b) => (uint)b < (uint)Count && held[(int)b];
    public bool Down(PadButton b) => (uint)b < (uint)Count && down[(int)b];
    public bool Up(PadButton b) => (uint)b < (uint)Count && up[(int)b];
    public Vector2 Stick(PadStick s) => (uint)s < 2u ? sticks[(int)s] : Vector2.Zero;

    public void FeedButton(PadButton b, bool isDown)
    {
        if ((uint)b >= (uint)Count) return;
        var i = (int)b;
        if (isDown && !fedHeld[i]) fedPressed[i] = true;
        if (!isDown && fedHeld[i]) fedReleased[i] = true;
        fedHeld[i] = isDown;
    }

    /// <summary>A stick's position, each axis clamped to -1..1; anything not a number reads as centred.</summary>
    public void FeedStick(PadStick s, Vector2 value)
    {
        if ((uint)s >= 2u) return;
        var x = float.IsFinite(value.X) ? Math.Clamp(value.X, -1f, 1f) : 0f;
        var y = float.IsFinite(value.Y) ? Math.Clamp(value.Y, -1f, 1f) : 0f;
        fedSticks[(int)s] = new Vector2(x, y);
    }

    public void BeginFrame()
    {
        for (var i = 0; i < Count; i++)
        {
            down[i] = fedPressed[i];
            up[i] = fedReleased[i];
            held[i] = fedHeld[i] || (fedPressed[i] && !fedReleased[i]);
            fedPressed[i] = false;
            fedReleased[i] = false;
        }
        sticks[0] = fedSticks[0];
        sticks[1] = fedSticks[1];
        Navigation = DPadStep();
        var left = sticks[0];
        var length = MathF.Max(MathF.Abs(left.X), MathF.Abs(left.Y));
        if (stickPushed && length < LetGoBelow) stickPushed = false;
        else if (!stickPushed && length > PushedPast)
        {
            stickPushed = true;
            if (Navigation == Vector2.Zero)
                Navigation = MathF.Abs(left.X) >= MathF.Abs(left.Y) ? new Vector2(MathF.Sign(left.X), 0) : new Vector2(0, MathF.Sign(left.Y));
        }
    }

    private Vector2 DPadStep()
    {
        if (down[(int)PadButton.DPadLeft]) return -Vector2.UnitX;
        if (down[(int)PadButton.DPadRight]) return Vector2.UnitX;
        if (down[(int)PadButton.DPadUp]) return Vector2.UnitY;
        if (down[(int)PadButton.DPadDown]) return -Vector2.UnitY;
        return Vector2.Zero;
    }
}
