using Quorvin.Engine.Input;

namespace Quorvin.Game.Minigames.Common;

/// <summary>How far left (-1) or right (1) the player steers with the keys, the d-pad or the left stick.</summary>
public static class PadSteering
{
    // A stick leaning less than this reads as centred, so a worn stick does not drift.
    private const float DeadZone = 0.2f;

    public static float Lean(InputState input)
    {
        var left = input.GetKey(Key.Left) || input.GetKey(Key.A) || input.GetPadButton(PadButton.DPadLeft);
        var right = input.GetKey(Key.Right) || input.GetKey(Key.D) || input.GetPadButton(PadButton.DPadRight);
        if (left != right) return right ? 1f : -1f;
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
