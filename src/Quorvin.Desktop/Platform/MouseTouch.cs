using System.Numerics;
using Quorvin.Engine.Input;

namespace Quorvin.Desktop.Platform;

/// <summary>
/// Makes the left mouse button the first touch as well, so code written for touches works with a mouse:
/// Began on press, Moved or Stationary while held, Ended on the frame it is let go. A click that came and went
/// between two frames is a touch of one frame: Began, then Ended on the next.
/// </summary>
public sealed class MouseTouch
{
    private bool wasDown;
    private bool endNext;
    private Vector2 last;

    /// <summary>
    /// The touch for this frame, or null when the button is up and was up. pressed and released say whether the
    /// button went down or up since the last frame, which the state now alone cannot tell.
    /// </summary>
    public Touch? Next(Vector2 position, bool down, bool pressed = false, bool released = false)
    {
        Touch? touch = null;
        if (endNext)
        {
            // The quick click of the last frame ends now; a press since then begins on the next frame.
            endNext = false;
            wasDown = false;
            touch = new Touch(0, position, position - last, TouchPhase.Ended);
        }
        else if (wasDown)
        {
            // Let go, or let go and pressed again: this touch ends, a new one begins on the next frame.
            if (!down || released)
            {
                wasDown = false;
                touch = new Touch(0, position, position - last, TouchPhase.Ended);
            }
            else touch = new Touch(0, position, position - last, position == last ? TouchPhase.Stationary : TouchPhase.Moved);
        }
        else if (down || pressed)
        {
            wasDown = true;
            endNext = !down;
            touch = new Touch(0, position, Vector2.Zero, TouchPhase.Began);
        }
        last = position;
        return touch;
    }
}
