/*
 * Polls the gamepad once per call and copies that single snapshot into the engine's input state,
 * keeping nothing between calls.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Quorvin.Engine.Input;

namespace Quorvin.Desktop.Platform;

/// <summary>The first gamepad into the engine's input: its buttons (the triggers held past half way) and both sticks.</summary>
internal static class PadFeeder
{
    /// <summary>
    /// Triggers are analogue from 0 to 1 and the comparison is strict: 0.5 counts as released, 0.51
    /// as held.
    /// </summary>
    private const float TriggerHeld = 0.5f;

    public static void Feed(InputState input)
    {
        // With no pad connected, MonoGame returns a neutral state, so the calls below report
        // buttons released and sticks centred; a button held while unplugging doesn't stay down.
        var pad = GamePad.GetState(PlayerIndex.One);
        var b = pad.Buttons;
        var d = pad.DPad;
        // Released buttons are fed too, as false, since a release is reported no other way here.
        input.FeedPadButton(PadButton.A, b.A == ButtonState.Pressed);
        input.FeedPadButton(PadButton.B, b.B == ButtonState.Pressed);
        input.FeedPadButton(PadButton.X, b.X == ButtonState.Pressed);
        input.FeedPadButton(PadButton.Y, b.Y == ButtonState.Pressed);
        input.FeedPadButton(PadButton.Start, b.Start == ButtonState.Pressed);
        input.FeedPadButton(PadButton.Back, b.Back == ButtonState.Pressed);
        input.FeedPadButton(PadButton.LeftShoulder, b.LeftShoulder == ButtonState.Pressed);
        input.FeedPadButton(PadButton.RightShoulder, b.RightShoulder == ButtonState.Pressed);
        input.FeedPadButton(PadButton.LeftTrigger, pad.Triggers.Left > TriggerHeld);
        input.FeedPadButton(PadButton.RightTrigger, pad.Triggers.Right > TriggerHeld);
        input.FeedPadButton(PadButton.DPadUp, d.Up == ButtonState.Pressed);
        input.FeedPadButton(PadButton.DPadDown, d.Down == ButtonState.Pressed);
        input.FeedPadButton(PadButton.DPadLeft, d.Left == ButtonState.Pressed);
        input.FeedPadButton(PadButton.DPadRight, d.Right == ButtonState.Pressed);
        var left = pad.ThumbSticks.Left;
        var right = pad.ThumbSticks.Right;
        // Converts MonoGame's vector type to System.Numerics with signs unchanged, so pushing up
        // stays positive Y.
        input.FeedPadStick(PadStick.Left, new System.Numerics.Vector2(left.X, left.Y));
        input.FeedPadStick(PadStick.Right, new System.Numerics.Vector2(right.X, right.Y));
    }
}
