using Quorvin.Engine.Input;

namespace Quorvin.Game.Minigames.Common;

/// <summary>
/// A pointer the pad's left stick (or d-pad) moves across the game area, for games played by pointing (the ship, the
/// blade). It takes over from the mouse once the stick leans and hands back when the mouse moves.
/// </summary>
public sealed class PadCursor
{
    // Game-area heights a second at full lean, so crossing the screen takes about a second.
    private const float Speed = 1.1f;
    private const float DeadZone = 0.2f;

    private Vector2 point = new(float.NaN, float.NaN);

    /// <summary>Whether the pad moves the pointer now (the stick or d-pad was used since the mouse last moved).</summary>
    public bool Active { get; private set; }

    /// <summary>This frame's pointer: the pad's, moved by the stick, or the mouse's while the pad is idle.</summary>
    public Vector2 Point(InputState input, float width, float height, float deltaTime)
    {
        if (input.PointerDelta != Vector2.Zero) Active = false;
        var lean = input.GetPadStick(PadStick.Left);
        if (input.GetPadButton(PadButton.DPadLeft)) lean.X = -1;
        if (input.GetPadButton(PadButton.DPadRight)) lean.X = 1;
        if (input.GetPadButton(PadButton.DPadUp)) lean.Y = 1;
        if (input.GetPadButton(PadButton.DPadDown)) lean.Y = -1;
        if (MathF.Abs(lean.X) < DeadZone) lean.X = 0;
        if (MathF.Abs(lean.Y) < DeadZone) lean.Y = 0;
        if (lean != Vector2.Zero && !Active)
        {
            Active = true;
            // From the middle, where the player looks, whatever corner the mouse was left in.
            point = new Vector2(width / 2, height / 2);
        }
        if (!Active) return new Vector2(input.MousePosition.X, input.MousePosition.Y);
        point += lean * (Speed * height * deltaTime);
        point = new Vector2(Math.Clamp(point.X, 0, width), Math.Clamp(point.Y, 0, height));
        return point;
    }
}
