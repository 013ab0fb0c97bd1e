/*
 * Covers the host's small conversions and input trackers, which need no window or graphics device.
 * Colours, mip levels, glyph sizes and file names are plain input and output. HostKeys and
 * MouseTouch remember earlier calls, so in their tests the order of events is part of what is
 * checked.
 */
using Microsoft.Xna.Framework.Input;
using Quorvin.Desktop.Platform;
using Quorvin.Desktop.Rendering;
using Quorvin.Engine.Input;
using EngineColor = Quorvin.Engine.Rendering.Color;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Quorvin.Desktop.Tests.Host;

public class PixelTests
{
    /// <summary>
    /// In the second row alpha gives 0.4 * 255 = 102 and green 0.5 * 0.4 * 255 = 51. In the third,
    /// alpha is clamped to 1 before it multiplies: blue is 0.2 * 255 = 51, where 1.5 would have
    /// made it 76.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f, 1f, 255, 255, 255, 255)]
    [InlineData(1f, 0.5f, 0f, 0.4f, 102, 51, 0, 102)]   // tint premultiplied by its alpha
    [InlineData(2f, -1f, 0.2f, 1.5f, 255, 0, 51, 255)]  // out-of-range channels clamp
    [InlineData(1f, 1f, 1f, 0f, 0, 0, 0, 0)]
    public void Tints_are_premultiplied_and_clamped(float r, float g, float b, float a, int er, int eg, int eb, int ea) =>
        Assert.Equal(new XnaColor(er, eg, eb, ea), ColorConvert.Premultiplied(new EngineColor(r, g, b, a)));

    /// <summary>
    /// The longer side decides: 300 halves through 150, 75, 37, 18, 9, 4 and 2 to 1, which is 9
    /// levels, while the side of 20 stays at 1 once it gets there.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(256, 256, 9)]
    [InlineData(300, 20, 9)]
    [InlineData(1080, 1920, 11)]
    public void Mip_chain_runs_down_to_one_pixel(int w, int h, int levels) => Assert.Equal(levels, MipChain.LevelCount(w, h));

    [Fact]
    public void Downsampling_averages_premultiplied_texels_and_clamps_a_one_pixel_side()
    {
        // 4 x 1: opaque white, clear, then two half-covered reds.
        byte[] src = [255, 255, 255, 255, 0, 0, 0, 0, 128, 0, 0, 128, 128, 0, 0, 128];
        var dst = new byte[8];
        // White and clear average to 127.5 in every channel, alpha included, and round up to 128.
        // The equal reds keep their values, and the height stays 1 instead of halving to 0.
        MipChain.Downsample(src, 4, 1, dst, out var w, out var h);
        Assert.Equal((2, 1), (w, h));
        Assert.Equal(new byte[] { 128, 128, 128, 128, 128, 0, 0, 128 }, dst);
    }

    [Fact]
    public void Engine_keys_map_to_the_framework_keys_of_the_same_name()
    {
        Assert.Equal(Key.Escape, KeyMap.ToEngine(Keys.Escape));
        Assert.Equal(Key.D7, KeyMap.ToEngine(Keys.D7));
        Assert.Equal(Key.OemPeriod, KeyMap.ToEngine(Keys.OemPeriod));
        // A framework key with no engine counterpart gives None.
        Assert.Equal(Key.None, KeyMap.ToEngine(Keys.NumPad5));
        // Every engine key but None has a framework key to poll.
        Assert.Equal(Enum.GetValues<Key>().Length - 1, KeyMap.Pairs.Length);
    }

    [Fact]
    public void Host_keys_act_once_per_press_as_they_go_down_between_frames_and_not_on_their_repeats()
    {
        var keys = new HostKeys();
        var events = new (Keys Key, bool Down, HostAction Action)[]
        {
            (Keys.F11, true, HostAction.ToggleFullScreen), (Keys.F11, true, HostAction.None), (Keys.F11, false, HostAction.None),
            (Keys.LeftAlt, true, HostAction.None), (Keys.Enter, true, HostAction.ToggleFullScreen), (Keys.Enter, false, HostAction.None),
            (Keys.M, true, HostAction.None), (Keys.M, false, HostAction.None), (Keys.LeftAlt, false, HostAction.None),
            (Keys.Enter, true, HostAction.None), (Keys.Enter, false, HostAction.None),
            (Keys.M, true, HostAction.ToggleMute), (Keys.M, false, HostAction.None),
            // Two taps of F12 before the next frame are two screenshots.
            (Keys.F12, true, HostAction.Screenshot), (Keys.F12, false, HostAction.None),
            (Keys.F12, true, HostAction.Screenshot), (Keys.F12, false, HostAction.None),
            (Keys.F3, true, HostAction.ToggleFrameStats), (Keys.F3, true, HostAction.None), (Keys.F2, true, HostAction.None),
        };
        // One HostKeys takes the events in order, so each row depends on the keys still held from
        // the rows above: Enter acts only while Alt is down, and M only while it is not.
        Assert.Equal(events.Select(e => e.Action), events.Select(e => keys.KeyEvent(e.Key, e.Down)));
    }

    [Fact]
    public void M_is_left_to_a_focused_text_field()
    {
        var keys = new HostKeys();
        Assert.Equal(HostAction.None, keys.KeyEvent(Keys.M, true, textFieldFocused: true));
        // Without this release the next M would be a repeat of a held key, not a new press.
        keys.KeyEvent(Keys.M, false);
        Assert.Equal(HostAction.ToggleMute, keys.KeyEvent(Keys.M, true));
    }

    [Fact]
    public void The_left_button_is_also_the_first_touch()
    {
        var touch = new MouseTouch();
        var p = new System.Numerics.Vector2(10, 20);
        var q = new System.Numerics.Vector2(15, 20);
        Assert.Null(touch.Next(p, false));
        Assert.Equal(TouchPhase.Began, touch.Next(p, true)?.Phase);
        Assert.Equal(TouchPhase.Stationary, touch.Next(p, true)?.Phase);
        var moved = touch.Next(q, true);
        // The delta is measured from the previous call's position: 15 - 10 = 5 across and nothing
        // down.
        Assert.Equal((TouchPhase.Moved, new System.Numerics.Vector2(5, 0)), (moved?.Phase, moved?.DeltaPosition));
        Assert.Equal(TouchPhase.Ended, touch.Next(q, false)?.Phase);
        Assert.Null(touch.Next(q, false));
    }

    /// <summary>
    /// Sizes up to 48 land on whole pixels and 0.2 is raised to 1, so no font is asked for at size
    /// 0. Above that the steps widen, 61 going to 62 and 130 to 132, and more sizes share one font.
    /// </summary>
    [Theory]
    [InlineData(13.6f, 14)]
    [InlineData(0.2f, 1)]
    [InlineData(48f, 48)]
    [InlineData(61f, 62)]
    [InlineData(130f, 132)]
    public void Glyph_sizes_are_whole_pixels_then_coarser(float pixels, int size) => Assert.Equal(size, TextRenderer.Quantize(pixels));

    [Fact]
    public void Screenshots_are_named_by_local_time() =>
        Assert.Equal("quorvin-20240305-070809.png", Screenshot.FileName(new DateTime(2024, 3, 5, 7, 8, 9)));
}
