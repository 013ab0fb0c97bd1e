using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;
using Quorvin.Desktop.Rendering;
using Quorvin.Engine.Input;
using EngineTouch = Quorvin.Engine.Input.Touch;

namespace Quorvin.Desktop.Platform;

/// <summary>
/// This frame's devices into the engine's input: keys, the first gamepad, the pointer (real touches when there are any, else the
/// mouse) in game-area pixels from the bottom-left, and the left button doubling as the first touch. The buttons'
/// presses and releases since the last frame go in before their state now, so a click too quick for one frame
/// still reaches the game.
/// </summary>
public sealed class InputFeeder
{
    private readonly MouseTouch mouseTouch = new();
    private readonly List<MouseEdge> edges = new();
    /// <summary>Whether SDL reports the buttons' edges; asked on the first frame, once the window's SDL is running.</summary>
    private bool? watchingButtons;
    private bool touchDriven;

    public void Feed(InputState input, KeyboardState keys, Letterbox area)
    {
        foreach (var (framework, key) in KeyMap.Pairs) input.FeedKey(key, keys.IsKeyDown(framework));
        PadFeeder.Feed(input);
        edges.Clear();
        watchingButtons ??= SdlMouseButtons.TryWatch();
        if (watchingButtons == true) SdlMouseButtons.TakeInto(edges);

        var touches = TouchPanel.GetState();
        if (touches.Count > 0)
        {
            touchDriven = true;
            for (var i = 0; i < touches.Count; i++)
            {
                var t = touches[i];
                var p = area.ToGameArea(t.Position.X, t.Position.Y);
                var delta = t.TryGetPreviousLocation(out var prev) && prev.State != TouchLocationState.Invalid
                    ? p - area.ToGameArea(prev.Position.X, prev.Position.Y)
                    : System.Numerics.Vector2.Zero;
                var phase = t.State switch
                {
                    TouchLocationState.Pressed => TouchPhase.Began,
                    TouchLocationState.Moved => delta == System.Numerics.Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved,
                    TouchLocationState.Released => TouchPhase.Ended,
                    _ => TouchPhase.Canceled,
                };
                input.FeedTouch(new EngineTouch(t.Id, p, delta, phase));
                if (i == 0)
                {
                    input.FeedPointer(p);
                    input.FeedButton(0, t.State is TouchLocationState.Pressed or TouchLocationState.Moved);
                }
            }
            return;
        }
        if (touchDriven)
        {
            // The finger left without a release the panel reported.
            touchDriven = false;
            input.FeedButton(0, false);
        }

        FeedMouse(input, Mouse.GetState(), area, edges);
    }

    /// <summary>The mouse: the buttons' edges since the last frame in the order they came, then the state now.</summary>
    internal void FeedMouse(InputState input, MouseState mouse, Letterbox area, IReadOnlyList<MouseEdge> buttonEdges)
    {
        var pos = area.ToGameArea(mouse.X, mouse.Y);
        var left = mouse.LeftButton == ButtonState.Pressed;
        input.FeedPointer(pos);
        bool pressed = false, released = false;
        foreach (var edge in buttonEdges)
        {
            input.FeedButton(edge.Button, edge.Down);
            if (edge.Button != 0) continue;
            pressed |= edge.Down;
            released |= !edge.Down;
        }
        input.FeedButton(0, left);
        input.FeedButton(1, mouse.RightButton == ButtonState.Pressed);
        input.FeedButton(2, mouse.MiddleButton == ButtonState.Pressed);
        if (mouseTouch.Next(pos, left, pressed, released) is { } touch) input.FeedTouch(touch);
    }
}
