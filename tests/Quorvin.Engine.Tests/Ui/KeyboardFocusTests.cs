/*
 * Drives keyboard and pad focus through a real runtime and checks which button holds the focus,
 * whether the ring shows and what gets clicked. Build makes the scene and returns a Screen, which
 * keeps the runtime, the buttons by name and the sheet. Tests feed input and then step the
 * runtime, since focus reacts when a frame runs. The ring starts hidden, so most tests begin with
 * one Tab, which shows it on TL without moving on.
 */
using System.Numerics;
using Quorvin.Engine.Core;
using Quorvin.Engine.Input;
using Quorvin.Engine.Rendering;
using Quorvin.Engine.Ui;

namespace Quorvin.Engine.Tests.Ui;

/// <summary>
/// A screen of six buttons in two rows (TL TM TR over BL BM BR) and a hidden sheet of two (S1 S2) below them; the
/// sheet, when shown, is a window the focus keeps to.
/// </summary>
public class KeyboardFocusTests
{
    /// <summary>
    /// 64 bytes are 4 x 4 pixels of four channels.
    /// </summary>
    private static readonly Sprite Square = new("s", new Texture2D("t", 4, 4, new byte[64]));

    private sealed class Screen
    {
        public required GameRuntime Rt { get; init; }
        public Dictionary<string, Button> Buttons { get; } = new();
        public GameObject Sheet { get; set; } = null!;
        public string? Focused => Rt.Pointer.Focus.Focused?.Name;

        /// <summary>
        /// Holds the key for one frame and releases it in the next, so each call takes two frames
        /// and repeated calls are separate presses. Shift goes down before the key so that it is
        /// already held when the key is handled.
        /// </summary>
        public void Key(Key key, bool shift = false)
        {
            // Inside this class the bare name Key means the method, so the enum is reached through
            // its namespace.
            if (shift) Rt.Input.FeedKey(Input.Key.LeftShift, true);
            Rt.Input.FeedKey(key, true);
            Rt.Step(0.02f);
            Rt.Input.FeedKey(key, false);
            Rt.Input.FeedKey(Input.Key.LeftShift, false);
            Rt.Step(0.02f);
        }
    }

    private static Screen Build()
    {
        // The scene builder writes into this variable, so it must be assigned before the builder
        // runs. WithScene only requests the load; the Step further down carries it out, after the
        // assignment.
        Screen? screen = null;
        var rt = TestRuntime.WithScene(s =>
        {
            var cam = s.CreateObject("cam");
            cam.Transform.LocalPosition = new Vector3(0, 0, -10);
            cam.AddComponent<Camera>();
            var canvas = s.CreateObject("canvas");
            canvas.Transform.LocalScale = new Vector3(0.01f);
            canvas.AddComponent<Canvas>();
            // Positions are in canvas units. The calls below do not follow reading order, so a Tab
            // order taken from creation order would fail the tests.
            Button Make(string name, Transform parent, float x, float y)
            {
                var o = s.CreateObject(name, parent);
                o.Transform.LocalPosition = new Vector3(x, y, 0);
                o.AddComponent<UiRect>().Size = new Vector2(160, 160);
                o.AddComponent<Image>().Sprite = Square;
                var b = o.AddComponent<Button>();
                screen!.Buttons[name] = b;
                b.OnClick.Bind(name, () => { });
                return b;
            }
            screen!.Sheet = s.CreateObject("Sheet", canvas.Transform);
            screen.Sheet.AddComponent<FocusScope>();
            // Hidden from the start, so S1 and S2 stay out of the Tab order until a test opens the
            // sheet.
            screen.Sheet.SetActive(false);
            // Bottom row a little out of line, as real layouts are: still one row.
            Make("BL", canvas.Transform, -300, -10);
            Make("TR", canvas.Transform, 300, 300);
            Make("TL", canvas.Transform, -300, 300);
            Make("TM", canvas.Transform, 0, 300);
            Make("BM", canvas.Transform, 0, 10);
            Make("BR", canvas.Transform, 300, 0);
            Make("S1", screen.Sheet.Transform, -150, -300);
            Make("S2", screen.Sheet.Transform, 150, -300);
        });
        screen = new Screen { Rt = rt };
        rt.Step(0.02f);
        return screen;
    }

    [Fact]
    public void Tab_walks_in_reading_order_and_round_shift_tab_walks_back_and_the_first_key_only_shows_the_ring()
    {
        var s = Build();
        Assert.False(s.Rt.Pointer.Focus.IsShown);
        s.Key(Key.Tab);
        Assert.True(s.Rt.Pointer.Focus.IsShown);
        var seen = new List<string?> { s.Focused };
        // Five presses lead from TL to BR and the sixth wraps round to TL.
        for (var i = 0; i < 6; i++)
        {
            s.Key(Key.Tab);
            seen.Add(s.Focused);
        }
        Assert.Equal(new[] { "TL", "TM", "TR", "BL", "BM", "BR", "TL" }, seen);
        s.Key(Key.Tab, shift: true);
        Assert.Equal("BR", s.Focused);
    }

    /// <summary>
    /// Keys are pressed after a Tab has put the ring on TL. The last row goes TL, TM, BM, BL, TL;
    /// in the second, the third Right finds nothing beyond TR and stays.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.Right }, "TM")]
    [InlineData(new[] { Key.Right, Key.Right, Key.Right }, "TR")]
    [InlineData(new[] { Key.Down, Key.Right }, "BM")]
    [InlineData(new[] { Key.Right, Key.Down, Key.Left, Key.Up }, "TL")]
    public void The_arrows_go_to_the_nearest_button_that_way_and_stop_at_the_edge(Key[] keys, string expected)
    {
        var s = Build();
        s.Key(Key.Tab);
        foreach (var k in keys) s.Key(k);
        Assert.Equal(expected, s.Focused);
    }

    [Fact]
    public void Enter_presses_like_a_click_pressed_while_held_clicked_on_release_and_not_before_the_ring_shows()
    {
        var s = Build();
        var clicked = new List<string>();
        s.Rt.Pointer.Clicked += b => clicked.Add(b.Name);
        // Without a ring this Enter must neither click nor show it: the Tab after it still lands
        // on TL, and Right then reaches TM.
        s.Key(Key.Enter);
        Assert.Empty(clicked);
        s.Key(Key.Tab);
        s.Key(Key.Right);
        // Fed by hand because Key would also release it, leaving no moment to check the held
        // state.
        s.Rt.Input.FeedKey(Key.Enter, true);
        s.Rt.Step(0.02f);
        Assert.True(s.Buttons["TM"].IsPressed);
        Assert.Empty(clicked);
        s.Rt.Input.FeedKey(Key.Enter, false);
        s.Rt.Step(0.02f);
        Assert.False(s.Buttons["TM"].IsPressed);
        Assert.Equal(new[] { "TM" }, clicked);
        Assert.Equal(1, s.Buttons["TM"].ClickCount);
    }

    [Fact]
    public void The_focus_keeps_to_an_open_window_and_goes_back_to_where_it_was_when_the_window_closes()
    {
        var s = Build();
        s.Key(Key.Tab);
        s.Key(Key.Right);
        s.Sheet.SetActive(true);
        s.Rt.Step(0.02f);
        Assert.Equal("S1", s.Focused);
        // BL and BM lie above S1, but outside the open sheet, so the focus must not move.
        s.Key(Key.Up);
        Assert.Equal("S1", s.Focused);
        // Two Tabs go to S2 and wrap back to S1.
        s.Key(Key.Tab);
        s.Key(Key.Tab);
        Assert.Equal("S1", s.Focused);
        s.Sheet.SetActive(false);
        s.Rt.Step(0.02f);
        Assert.Equal("TM", s.Focused);
    }

    [Fact]
    public void A_button_under_something_drawn_over_it_cannot_take_the_focus()
    {
        var s = Build();
        // The cover is 200 units square, centred on the 160 unit TM and created last under the
        // canvas, so it is drawn over TM. The second Tab therefore skips from TL to TR.
        var cover = s.Rt.ActiveScene!.CreateObject("Cover", s.Rt.ActiveScene.Find("canvas")!.Transform);
        cover.Transform.LocalPosition = new Vector3(0, 300, 0);
        cover.AddComponent<UiRect>().Size = new Vector2(200, 200);
        cover.AddComponent<Image>().Sprite = Square;
        s.Rt.Step(0.02f);
        s.Key(Key.Tab);
        s.Key(Key.Tab);
        Assert.Equal("TR", s.Focused);
    }

    [Fact]
    public void A_mouse_move_hides_the_ring_a_reserved_key_moves_nothing_and_the_pad_moves_it_like_the_arrows()
    {
        var s = Build();
        s.Key(Key.Tab);
        s.Rt.Input.FeedPointer(new Vector2(10, 10));
        s.Rt.Step(0.02f);
        Assert.False(s.Rt.Pointer.Focus.IsShown);

        s.Rt.Pointer.Focus.Reserve(Key.Right);
        // The mouse hid the ring, so this Tab only shows it again on TL. The reserved Right then
        // leaves it there, while Down still works.
        s.Key(Key.Tab);
        s.Key(Key.Right);
        Assert.Equal("TL", s.Focused);
        s.Key(Key.Down);
        Assert.Equal("BL", s.Focused);

        // Up on the pad goes from BL to TL, and the stick pushed down returns to BL.
        s.Rt.Input.FeedPadButton(PadButton.DPadUp, true);
        s.Rt.Step(0.02f);
        s.Rt.Input.FeedPadButton(PadButton.DPadUp, false);
        s.Rt.Input.FeedPadStick(PadStick.Left, new Vector2(0, -1));
        s.Rt.Step(0.02f);
        Assert.Equal("BL", s.Focused);
        // The stick steps once a push: it must come back before it steps again.
        s.Rt.Step(0.02f);
        Assert.Equal("BL", s.Focused);
    }

    [Fact]
    public void The_ring_is_drawn_over_the_focused_button_and_a_frame_with_it_allocates_nothing()
    {
        var s = Build();
        s.Rt.Resources.Register("Ring", () => Square);
        s.Rt.Pointer.Focus.RingPath = "Ring";
        var draw = new DrawListBuilder();
        s.Key(Key.Tab);
        s.Key(Key.Right);
        draw.Build(s.Rt.ActiveScene!);
        // Six buttons plus the ring, which comes last and so is drawn on top; the hidden sheet
        // adds nothing.
        Assert.Equal(7, draw.Items.Count);
        var ring = draw.Items[^1];
        Assert.Equal("TM", ring.Source.Name);
        Assert.Equal(160 + 2 * s.Rt.Pointer.Focus.RingMargin, ring.LocalRect.Width);

        // Counting starts after a first Build, so one-off setup is left out. Update, Build and
        // EndFrame are called separately to put the drawing inside the measured frame.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
        {
            s.Rt.Update(0.02f);
            draw.Build(s.Rt.ActiveScene!);
            s.Rt.EndFrame();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(s.Rt.Pointer.Focus.IsShown);

        // Moving the mouse hides the ring, which takes the list back to the six buttons.
        s.Rt.Input.FeedPointer(new Vector2(10, 10));
        s.Rt.Step(0.02f);
        draw.Build(s.Rt.ActiveScene!);
        Assert.Equal(6, draw.Items.Count);
    }
}
