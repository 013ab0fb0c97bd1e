/*
 * Checks that a click too short for the polled mouse state to show still counts. The button edges
 * gathered between frames carry it: one test feeds them through InputFeeder into a running game,
 * the other gives MouseTouch the same situation as flags and reads the touch phases frame by
 * frame.
 */
using System.Numerics;
using Microsoft.Xna.Framework.Input;
using Quorvin.Desktop.Platform;
using Quorvin.Desktop.Rendering;
using Quorvin.Engine.Core;
using Quorvin.Engine.Diagnostics;
using Quorvin.Engine.Input;
using Quorvin.Engine.Storage;
using Quorvin.Game;

namespace Quorvin.Desktop.Tests.Host;

/// <summary>A click whose press and release both come between two frames, as touchpads tap.</summary>
public class QuickClickTests
{
    private static readonly MouseEdge[] QuickClick = { new(0, true), new(0, false) };

    [Fact]
    public void A_click_between_two_frames_opens_the_window_of_the_button_under_the_mouse()
    {
        var runtime = new GameRuntime(new InMemorySettingsStore(), new FixedCalendarClock(new DateTime(2026, 3, 14, 12, 0, 0)), 7);
        Quorvin.Content.GameContent.Install(runtime.Resources);
        QuorvinGame.Install(runtime);
        runtime.Screen.SetSize(540, 960);
        runtime.SceneManager.LoadScene("Main");
        for (var i = 0; i < 3; i++) runtime.Step(0.02f);
        // Window and design are both 9:16, so the area fills the window and no bars offset the
        // mouse.
        var area = Letterbox.Fit(540, 960, 1080, 1920);
        var button = InputScriptPlayer.ScreenPoint(runtime.ActiveScene!.Find("MinigamesButton")!, runtime);
        // Screen points count up from the bottom and the mouse down from the top, hence 960 - Y.
        // Every button reads as released, leaving the edges as the only sign of a click.
        var mouse = new MouseState((int)button.X, (int)(960 - button.Y), 0, ButtonState.Released, ButtonState.Released,
            ButtonState.Released, ButtonState.Released, ButtonState.Released);
        var feeder = new InputFeeder();

        feeder.FeedMouse(runtime.Input, mouse, area, QuickClick);
        runtime.Step(0.02f);
        // No new edges come in this frame, so a window open after it was opened by the click fed
        // before.
        feeder.FeedMouse(runtime.Input, mouse, area, Array.Empty<MouseEdge>());
        runtime.Step(0.02f);

        Assert.True(runtime.ActiveScene!.Find("MINIGAMES")!.GetComponent<Engine.Ui.Canvas>()!.Enabled);
    }

    /// <summary>
    /// Down is the state at the frame's end; Pressed and Released tell what happened during it. A
    /// touch reports one phase a frame, so the rest is owed to later frames: in the last case the
    /// first click's end takes the second frame, and the new press begins in the third, which has
    /// no press edge itself.
    /// </summary>
    public static TheoryData<string, (bool Down, bool Pressed, bool Released)[], TouchPhase?[]> TouchCases => new()
    {
        { "a click between two frames", new[] { (false, true, true), (false, false, false), (false, false, false) },
            new TouchPhase?[] { TouchPhase.Began, TouchPhase.Ended, null } },
        { "let go and pressed again between two frames", new[] { (true, true, false), (true, true, true), (true, false, false) },
            new TouchPhase?[] { TouchPhase.Began, TouchPhase.Ended, TouchPhase.Began } },
        { "a click between two frames, then a press", new[] { (false, true, true), (true, true, false), (true, false, false) },
            new TouchPhase?[] { TouchPhase.Began, TouchPhase.Ended, TouchPhase.Began } },
    };

    [Theory]
    [MemberData(nameof(TouchCases))]
    public void The_first_touch_gets_a_frame_of_its_own_for_each_press(string quick, (bool Down, bool Pressed, bool Released)[] frames,
        TouchPhase?[] phases)
    {
        var touch = new MouseTouch();
        var seen = frames.Select(f => touch.Next(new Vector2(10, 20), f.Down, f.Pressed, f.Released)?.Phase).ToArray();
        Assert.True(phases.SequenceEqual(seen), $"{quick}: {string.Join(", ", seen)}");
    }
}
