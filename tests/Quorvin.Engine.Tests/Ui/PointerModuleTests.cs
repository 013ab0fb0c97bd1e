/*
 * Feeds mouse positions and button changes to a runtime and checks which of two overlapping
 * buttons is pressed, clicked or hovered. Setup builds the scene and returns both buttons with a
 * probe that records mouse events on the upper one. Input takes effect when a frame is stepped, so
 * the Pointer helper feeds and steps together, while the quick press test feeds several changes
 * before one step.
 */
using System.Numerics;
using Quorvin.Engine.Core;
using Quorvin.Engine.Rendering;
using Quorvin.Engine.Ui;

namespace Quorvin.Engine.Tests.Ui;

public class PointerModuleTests
{
    /// <summary>
    /// Keeps the events in the order they arrive, so tests can compare the whole sequence.
    /// </summary>
    private sealed class DragProbe : Behaviour
    {
        public List<string> Events { get; } = new();
        protected internal override void OnMouseDown() => Events.Add("down");
        protected internal override void OnMouseDrag() => Events.Add("drag");
        protected internal override void OnMouseUp() => Events.Add("up");
    }

    /// <summary>
    /// Both buttons sit at the canvas centre with the same size. High is created first, so only its
    /// sorting order of 5 puts it above Low, which has none.
    /// </summary>
    private static (GameRuntime Rt, Button Low, Button High, DragProbe Probe) Setup()
    {
        Button? low = null, high = null;
        DragProbe? probe = null;
        var sprite = new Sprite("s", new Texture2D("t", 4, 4, new byte[64]));
        var rt = TestRuntime.WithScene(s =>
        {
            var cam = s.CreateObject("cam");
            cam.Transform.LocalPosition = new Vector3(0, 0, -10);
            cam.AddComponent<Camera>();
            var canvas = s.CreateObject("canvas");
            canvas.Transform.LocalScale = new Vector3(0.01f);
            canvas.AddComponent<Canvas>();
            Button Make(string name, int? order)
            {
                var o = s.CreateObject(name, canvas.Transform);
                o.AddComponent<UiRect>().Size = new Vector2(200, 200);
                var img = o.AddComponent<Image>();
                img.Sprite = sprite;
                img.SortingOrder = order;
                return o.AddComponent<Button>();
            }
            high = Make("High", 5);
            low = Make("Low", null);
            probe = high.GameObject.AddComponent<DragProbe>();
        });
        // The builder runs in this step; until then the three locals are still null.
        rt.Step(0.02f);
        return (rt, low!, high!, probe!);
    }

    /// <summary>A button made in code every frame, counting its clicks.</summary>
    private sealed class GuiProbe : Behaviour
    {
        public int Clicks { get; private set; }
        protected internal override void OnGUI()
        {
            // The rectangle runs from 170 to 370 across and 380 to 580 down, so its middle is
            // (270, 480), where the tests press.
            if (GUI.Button(new RectF(170, 380, 200, 200), "Go")) Clicks++;
        }
    }

    /// <summary>
    /// One call is one frame. Calling it twice with the button down holds the press, which is how
    /// the drag event arises.
    /// </summary>
    private static void Pointer(GameRuntime rt, Vector2 at, bool down)
    {
        rt.Input.FeedPointer(at);
        rt.Input.FeedButton(0, down);
        rt.Step(0.02f);
    }

    [Fact]
    public void A_click_goes_to_the_topmost_button_by_sorting_order_and_sends_press_drag_release()
    {
        var (rt, low, high, probe) = Setup();
        var clicks = new List<string>();
        low.OnClick.Bind("Low.click", () => clicks.Add("low"));
        high.OnClick.Bind("High.click", () => clicks.Add("high"));
        var centre = new Vector2(270, 480);
        Pointer(rt, centre, true);
        Assert.True(high.IsPressed);
        Pointer(rt, centre, true);
        Pointer(rt, centre, false);
        Assert.Equal(new[] { "high" }, clicks);
        Assert.Equal(new[] { "down", "drag", "up" }, probe.Events);
    }

    /// <summary>
    /// The columns are a label, the frames, the expected clicks and the expected events. In the
    /// second row the middle frame holds both a release and a new press: the release ends the first
    /// click and the press starts the second, which the last frame completes.
    /// </summary>
    public static TheoryData<string, bool[][], int, string[]> QuickPresses => new()
    {
        // Each frame the button goes through these states, in order, before the frame runs.
        { "press and release between two frames", new[] { new[] { true, false } }, 1, new[] { "down", "up" } },
        { "release and press again between two frames", new[] { new[] { true }, new[] { false, true }, new[] { false } }, 2,
            new[] { "down", "up", "down", "up" } },
    };

    [Theory]
    [MemberData(nameof(QuickPresses))]
    public void Presses_and_releases_within_one_frame_still_click_in_the_order_they_came(string quick, bool[][] frames, int clicks,
        string[] events)
    {
        var (rt, _, high, probe) = Setup();
        var gui = high.GameObject.AddComponent<GuiProbe>();
        var clicked = 0;
        high.OnClick.Bind("High.click", () => clicked++);
        rt.Input.FeedPointer(new Vector2(270, 480));
        foreach (var frame in frames)
        {
            // A frame's changes are all fed before its single step, so a press and release in one
            // frame must be queued; looking only at the final state would miss them.
            foreach (var down in frame) rt.Input.FeedButton(0, down);
            rt.Step(0.02f);
        }
        // Clicks are counted both through the scene button and through the GUI button at the same
        // spot.
        Assert.True(clicked == clicks, quick);
        Assert.Equal(clicks, gui.Clicks);
        Assert.Equal(events, probe.Events);
        Assert.False(high.IsPressed);
    }

    [Fact]
    public void Releasing_away_from_the_button_does_not_click_and_a_disabled_canvas_takes_no_clicks()
    {
        var (rt, _, high, _) = Setup();
        var clicks = 0;
        high.OnClick.Bind("High.click", () => clicks++);
        Pointer(rt, new Vector2(270, 480), true);
        Pointer(rt, new Vector2(10, 10), false);
        Assert.Equal(0, clicks);

        // The same press and release on the spot would click if the canvas were enabled.
        rt.ActiveScene!.Find("canvas")!.GetComponent<Canvas>()!.Enabled = false;
        Pointer(rt, new Vector2(270, 480), true);
        Pointer(rt, new Vector2(270, 480), false);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_mouse_over_the_topmost_button_hovers_it_and_moving_off_or_disabling_ends_the_hover()
    {
        var (rt, low, high, _) = Setup();
        Pointer(rt, new Vector2(270, 480), false);
        Assert.True(high.IsHovered);
        Assert.False(low.IsHovered);
        Pointer(rt, new Vector2(10, 10), false);
        Assert.False(high.IsHovered);
        // A disabled High still must not pass the hover down to Low beneath it.
        high.Interactable = false;
        Pointer(rt, new Vector2(270, 480), false);
        Assert.False(high.IsHovered || low.IsHovered);
        // Touch screens have no hover.
        high.Interactable = true;
        rt.Input.MousePresent = false;
        // The pointer shifts by one pixel, so the missing hover is not for want of a move.
        Pointer(rt, new Vector2(271, 480), false);
        Assert.False(high.IsHovered);
    }

    [Fact]
    public void A_failing_click_handler_is_logged_and_the_game_goes_on()
    {
        var (rt, _, high, _) = Setup();
        high.OnClick.Bind("High.fail", () => throw new InvalidOperationException("handler broke"));
        Pointer(rt, new Vector2(270, 480), true);
        Pointer(rt, new Vector2(270, 480), false);
        Assert.Contains(rt.Log.Lines, l => l.Contains("handler broke"));
        // One more frame must run without throwing after the handler has failed.
        rt.Step(0.02f);
    }
}
