using System.Numerics;
using Quorvin.Engine.Core;
using Quorvin.Engine.Diagnostics;
using Quorvin.Engine.Ui;

namespace Quorvin.Engine.Tests.Diagnostics;

public class InputScriptTests
{
    /// <summary>
    /// Key names are matched strictly: "A,D", "5" and "escape" are refused, although .NET's enum
    /// parsing can accept such forms. The large frame numbers guard against overflow: a tap on
    /// 2147483647 would need its release one frame later, and 2147000000 plus 999999 steps also
    /// passes the largest int.
    /// </summary>
    [Theory]
    [InlineData("press 1,2", "line 1")]
    [InlineData("0 press 1,2", "from 1")]
    [InlineData("3 poke 1,2", "unknown verb")]
    [InlineData("3 press 1;2", "not a point")]
    [InlineData("3 press @", "needs an object name")]
    [InlineData("3 drag 1,1 2,2 0", "step count")]
    [InlineData("3 key Banana down", "unknown key")]
    [InlineData("3 key A sideways", "'down' or 'up'")]
    [InlineData("3 quit now", "takes 0")]
    [InlineData("3 tap NaN,2", "not a point")]
    [InlineData("3 tap @\"Game 1", "closing")]
    [InlineData("3 tap @\"Game\"1", "ends at its closing")]
    [InlineData("3 tap @\"\"", "needs an object name")]
    [InlineData("3 tap @Game 1", "takes 1")]
    [InlineData("3 key A,D down", "unknown key 'A,D'")]
    [InlineData("3 key 5 down", "unknown key '5'")]
    [InlineData("3 key escape down", "unknown key")]
    [InlineData("2147483648 tap 1,1", "from 1 to 2147483647")]
    [InlineData("2147483647 tap 1,1", "past the last frame")]
    [InlineData("2147000000 drag 1,1 2,2 999999", "past the last frame")]
    [InlineData("3 drag 1,1 2,2 1000001", "from 1 to 1000000")]
    public void A_malformed_line_is_reported_with_its_number(string line, string expected)
    {
        // The comment and the blank line count too, which makes the bad line number 3.
        var ex = Assert.Throws<InputScriptException>(() => InputScript.Parse(new[] { "# header", "", line }));
        Assert.Contains("line 3", ex.Message);
        // For the first row only the line number above is checked.
        if (expected != "line 1") Assert.Contains(expected, ex.Message);
    }

    [Fact]
    public void A_bad_line_is_quoted_by_its_start_only()
    {
        var line = "3 tap " + new string('x', 5_000_000);
        var ex = Assert.Throws<InputScriptException>(() => InputScript.Parse(new[] { line }));
        Assert.Contains("\"3 tap xxx", ex.Message);
        // The bad line has five million characters, so a short message proves that the quote is
        // cut.
        Assert.True(ex.Message.Length < 300, $"the message is {ex.Message.Length} characters long");
    }

    [Fact]
    public void Tap_and_drag_fall_on_their_frames_and_a_long_drag_costs_no_memory_up_front()
    {
        // A tap presses on its frame and releases on the next. The drag presses on 5, moves on 6
        // to 9, one frame for each of its 4 steps, and releases on 10, which is also the script's
        // last frame.
        var s = InputScript.Parse(new[] { "2 tap 10,20", "5 drag 0,0 100,50 4", "7 key Escape down" });
        Assert.Equal(new[] { ScriptVerb.Press }, s.ActionsAt(2).Select(a => a.Verb));
        Assert.Equal(new[] { ScriptVerb.Release }, s.ActionsAt(3).Select(a => a.Verb));
        Assert.Equal(new[] { ScriptVerb.Drag }, s.ActionsAt(6).Select(a => a.Verb));
        Assert.Equal(new[] { ScriptVerb.Release }, s.ActionsAt(10).Select(a => a.Verb));
        Assert.Equal(10, s.LastFrame);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var longest = InputScript.Parse(new[] { "10 drag 1,1 2,2 1000000" });
        // At most 1 MiB for a million steps: the moves have to be worked out when asked for, not
        // stored as actions.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
        // The press on 10, a million steps and one frame for the release.
        Assert.Equal(1_000_011, longest.LastFrame);
    }

    [Fact]
    public void Actions_of_one_frame_run_in_line_order_whichever_line_started_first()
    {
        var rt = TestRuntime.WithScene(s => s.CreateObject("cam").AddComponent<Rendering.Camera>());
        // Line 1 moves on frame 3; line 2's drag also moves on frame 3, after it, so it decides where the pointer is.
        var player = new InputScriptPlayer(InputScript.Parse(new[] { "3 move 7,7", "1 drag 0,0 40,0 4" }));
        for (var f = 1; f <= 3; f++) player.Apply(f, rt);
        rt.Step(0.02f);
        Assert.Equal(new Vector3(20, 0, 0), rt.Input.MousePosition);
    }

    [Fact]
    public void A_drag_moves_the_pointer_evenly_and_presses_on_its_first_frame()
    {
        var rt = TestRuntime.WithScene(s => s.CreateObject("cam").AddComponent<Rendering.Camera>());
        var player = new InputScriptPlayer(InputScript.Parse(new[] { "1 drag 0,0 100,40 2" }));
        var seen = new List<(Vector3 Pos, bool Down, bool Held, bool Up)>();
        for (var f = 1; f <= 4; f++)
        {
            player.Apply(f, rt);
            rt.Step(0.02f);
            seen.Add((rt.Input.MousePosition, rt.Input.GetMouseButtonDown(0), rt.Input.GetMouseButton(0), rt.Input.GetMouseButtonUp(0)));
        }
        // Two steps put the halfway point at (50, 20). The release has a frame of its own with the
        // pointer resting at the end, and by then the button no longer counts as held.
        Assert.Equal(new[] { (new Vector3(0, 0, 0), true, true, false), (new Vector3(50, 20, 0), false, true, false),
            (new Vector3(100, 40, 0), false, true, false), (new Vector3(100, 40, 0), false, false, true) }, seen);
    }

    [Fact]
    public void A_quoted_name_may_hold_spaces_in_a_tap_and_a_drag()
    {
        // Spaces inside the quotes belong to the name, even two in a row, while a run of spaces
        // between arguments only separates them.
        var s = InputScript.Parse(new[]
        {
            "2 tap @\"MINIGAMES/Panel/Game 1\"",
            "4   drag   @\"Game  10\" @Plain 1",
        });
        Assert.Equal("MINIGAMES/Panel/Game 1", s.ActionsAt(2).Single().Point.ObjectName);
        Assert.Equal("MINIGAMES/Panel/Game 1", s.ActionsAt(3).Single().Point.ObjectName);
        // The only step of the drag, after its press on frame 4; it carries both ends, the start
        // in Point and the goal in To.
        var step = s.ActionsAt(5).Single();
        Assert.Equal(("Game  10", "Plain"), (step.Point.ObjectName, step.To.ObjectName));
    }

    [Fact]
    public void A_name_that_names_no_object_stops_the_run()
    {
        var rt = TestRuntime.WithScene(s => s.CreateObject("cam").AddComponent<Rendering.Camera>());
        rt.Step(0.02f);
        var player = new InputScriptPlayer(InputScript.Parse(new[] { "2 tap @Nobody" }));
        // Frame 1 has no action, so nothing is looked up yet.
        player.Apply(1, rt);
        var ex = Assert.Throws<ScriptTargetMissingException>(() => player.Apply(2, rt));
        Assert.Contains("Nobody", ex.Message);
    }

    [Fact]
    public void A_name_resolves_to_the_screen_centre_of_a_ui_rectangle()
    {
        GameObject? target = null;
        var rt = TestRuntime.WithScene(s =>
        {
            var cam = s.CreateObject("cam");
            cam.Transform.LocalPosition = new Vector3(0, 0, -10);
            cam.AddComponent<Rendering.Camera>();
            var canvas = s.CreateObject("canvas");
            canvas.Transform.LocalScale = new Vector3(0.01f);
            target = s.CreateObject("Box", canvas.Transform);
            target.Transform.LocalPosition = new Vector3(270, -480, 0); // a quarter of the way in from the right and bottom
            var rect = target.AddComponent<UiRect>();
            rect.Size = new Vector2(100, 100);
            // With the pivot at a corner, the object's position is that corner and the centre lies
            // 50 px further along each axis; a ScreenPoint that used the position alone would miss
            // by 25 screen pixels.
            rect.Pivot = new Vector2(0, 0);
        });
        rt.Step(0.02f);
        // The reference area 1080x1920 maps onto the 540x960 game area, so 50 px of rectangle make 25 screen pixels.
        var p = InputScriptPlayer.ScreenPoint(target!, rt);
        // The corner falls at (540 + 270) / 2 = 405 across and (960 - 480) / 2 = 240 up from the
        // bottom.
        Assert.Equal(405 + 25, p.X, 3);
        Assert.Equal(240 + 25, p.Y, 3);
    }
}
