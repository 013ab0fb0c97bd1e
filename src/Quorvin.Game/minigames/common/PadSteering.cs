using Quorvin.Engine.Input;

namespace Quorvin.Game.Minigames.Common;

/// <summary>Steering left and right with the keys, the d-pad or the left stick, for the games that slide the player.</summary>
public static class PadSteering
{
    // A stick leaning less than this reads as centred, so a worn stick does not drift.
    private const float DeadZone = 0.2f;

    /// <summary>Whether the keys or the d-pad hold the player to the left (A, Left) and to the right (D, Right).</summary>
    public static (bool Left, bool Right) Held(InputState input) => (
        input.GetKey(Key.Left) || input.GetKey(Key.A) || input.GetPadButton(PadButton.DPadLeft),
        input.GetKey(Key.Right) || input.GetKey(Key.D) || input.GetPadButton(PadButton.DPadRight));

    /// <summary>The left stick's lean, -1 to 1, zero near the middle.</summary>
    public static float Stick(InputState input)
    {
        var x = input.GetPadStick(PadStick.Left).X;
        return MathF.Abs(x) < DeadZone ? 0f : x;
    }

    /// <summary>Where a game steers with the arrows, they (and the d-pad and stick) steer and only Tab moves the focus.</summary>
    public static void ReserveArrows(GameRuntime runtime)
    {
        var focus = runtime.Pointer.Focus;
        focus.Reserve(Key.Left);
        focus.Reserve(Key.Right);
        focus.Reserve(Key.Up);
        focus.Reserve(Key.Down);
    }
}
