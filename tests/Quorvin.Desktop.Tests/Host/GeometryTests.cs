/*
 * Checks the mapping between window, game area and world, and the placing of text. The game area
 * is the largest centred box of the reference shape; pointer positions are converted into it and
 * the camera view is scaled onto it. Window y runs down while game and world y run up, so each of
 * these conversions flips it.
 */
using System.Numerics;
using Quorvin.Desktop.Rendering;
using Quorvin.Engine.Rendering;
using Quorvin.Engine.Screen;
using Quorvin.Engine.Ui;

namespace Quorvin.Desktop.Tests.Host;

public class GeometryTests
{
    /// <summary>
    /// For a 700 × 700 window the width is 700 × 1080 / 1920 = 393.75, rounded to 394, and the left
    /// bar is (700 - 394) / 2 = 153. A window of no size still gives a 1 × 1 area.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1080, 1920, 0, 0, 540, 960)]       // exact fit
    [InlineData(700, 700, 1080, 1920, 153, 0, 394, 700)]     // bars left and right
    [InlineData(540, 1200, 1080, 1920, 0, 120, 540, 960)]    // bars top and bottom
    [InlineData(960, 540, 1920, 1080, 0, 0, 960, 540)]       // landscape
    [InlineData(540, 960, 1920, 1080, 0, 328, 540, 304)]     // landscape scene in a portrait window
    [InlineData(0, 0, 1080, 1920, 0, 0, 1, 1)]               // minimised window
    public void Letterbox_fits_the_reference_aspect_centred(int ww, int wh, int rw, int rh, int x, int y, int w, int h) =>
        Assert.Equal(new Letterbox(x, y, w, h), Letterbox.Fit(ww, wh, rw, rh));

    [Fact]
    public void Window_points_become_game_area_pixels_from_the_bottom_left()
    {
        var box = new Letterbox(153, 0, 394, 700);
        Assert.Equal(new Vector2(0, 700), box.ToGameArea(153, 0));
        Assert.Equal(new Vector2(394, 0), box.ToGameArea(547, 700));
        // Points over the bars are not clamped, so they come out negative or past the area's size.
        Assert.Equal(new Vector2(-153, 350), box.ToGameArea(0, 350));
    }

    [Fact]
    public void View_maps_the_reference_area_onto_the_game_area()
    {
        var screen = new ScreenState();
        var area = new Letterbox(100, 20, 540, 960);
        var view = SceneRenderer.View(new Vector3(1, 2, -10), screen, area);
        // The camera's centre lands on the area's centre; world y up is window y down.
        Assert.Equal(new Vector2(370, 500), Vector2.Transform(new Vector2(1, 2), view));
        // The area shows 10.8 × 19.2 world units in 540 × 960 pixels, 50 pixels a unit. Corners
        // are rounded because 5.4 and 9.6 have no exact float form.
        Assert.Equal(new Vector2(100, 20), Round(Vector2.Transform(new Vector2(1 - 5.4f, 2 + 9.6f), view)));
        Assert.Equal(new Vector2(640, 980), Round(Vector2.Transform(new Vector2(1 + 5.4f, 2 - 9.6f), view)));
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 10, 120)]
    [InlineData(TextAnchor.MiddleCenter, 40, 90)]
    [InlineData(TextAnchor.LowerRight, 70, 60)]
    public void Text_blocks_align_inside_their_rectangle(TextAnchor anchor, float left, float top)
    {
        // A 100 x 100 rectangle from (10, 20) holding a block 40 wide and 40 high.
        var rect = new RectF(10, 20, 100, 100);
        Assert.Equal(left, TextAlign.LineLeft(rect, 40, anchor));
        // The top is the upper edge with y up: centred, 20 + (100 + 40) / 2 = 90.
        Assert.Equal(top, TextAlign.BlockTop(rect, 40, anchor));
    }

    /// <summary>
    /// With no size to align in, the block is shifted by its own size: centred, 40 wide and 30
    /// high, it starts at -20 and its top is at 15.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0, 0)]
    [InlineData(TextAnchor.MiddleCenter, -20, 15)]
    [InlineData(TextAnchor.LowerRight, -40, 30)]
    public void Text_with_an_empty_rectangle_anchors_at_the_origin(TextAnchor anchor, float left, float top)
    {
        var empty = new RectF(0, 0, 0, 0);
        Assert.Equal(left, TextAlign.LineLeft(empty, 40, anchor));
        Assert.Equal(top, TextAlign.BlockTop(empty, 30, anchor));
    }

    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3));
}
