/*
 * Paints the fixed backdrops of four rooms. Each public Draw method passes a RoomStyle to
 * RoomPainter.Draw for wall, floor and light, then adds the window on top; the backdrop covers the
 * whole canvas, so the reverse order would bury the window. Three windows use rectangles computed
 * once from RoomWindows, while the bathroom builds a round one here. The styles and rectangles are
 * read-only and are the only state the methods share.
 */
using SkiaSharp;

namespace Quorvin.Content.Rooms;

/// <summary>The four room backgrounds (1080 x 1920): walls and floor, furniture comes as separate sprites.</summary>
public static class RoomArt
{
    /// <summary>
    /// RailY without WallTiles gives a rail over plain wallpaper. The two settings are independent:
    /// with both set, RoomPainter would draw the rail first and the tiles after it.
    /// </summary>
    public static readonly RoomStyle Main = new(Palette.Hex("#FFE3C7"), Palette.Hex("#FFD1A8"), Palette.Hex("#D9A27A")) { Seed = 1, RailY = 905f };
    public static readonly RoomStyle Kitchen = new(Palette.Hex("#DFF5E1"), Palette.Hex("#D2EDD5"), Palette.Hex("#C9A27E"))
    {
        WallTiles = Palette.Hex("#BFE3C6"), WallTilesTop = 860f, Seed = 2, FloorSeam = Palette.Hex("#8E6446"),
    };
    public static readonly RoomStyle Bathroom = new(Palette.Hex("#D8F0FA"), Palette.Hex("#CBE8F5"), Palette.Hex("#9FC7D9"))
    {
        WallTiles = Palette.Hex("#B7DDF0"), WallTilesTop = 700f, TiledFloor = true, Skirting = Palette.Hex("#F2FAFF"), Seed = 3,
    };
    public static readonly RoomStyle Bedroom = new(Palette.Hex("#E6DDF8"), Palette.Hex("#DCD0F4"), Palette.Hex("#B99BD6"))
    {
        Skirting = Palette.Hex("#FBF8FF"), Seed = 4, FloorSeam = Palette.Hex("#7E5FB0"),
    };

    private static readonly SKRect MainWindow = WindowPainter.Rect(RoomWindows.LivingRoom);
    private static readonly SKRect KitchenWindow = WindowPainter.Rect(RoomWindows.Kitchen);
    private static readonly SKRect BedroomWindow = WindowPainter.Rect(RoomWindows.Bedroom);

    public static void DrawMain(SKCanvas c)
    {
        RoomPainter.Draw(c, Main);
        // Its clouds drift past as sprites of their own.
        WindowPainter.Draw(c, MainWindow, Palette.Hex("#B9A6EE"), night: false, clouds: false);
    }

    public static void DrawKitchen(SKCanvas c)
    {
        RoomPainter.Draw(c, Kitchen);
        WindowPainter.Draw(c, KitchenWindow, Palette.Hex("#FFB38A"), night: false);
    }

    public static void DrawBathroom(SKCanvas c)
    {
        RoomPainter.Draw(c, Bathroom);
        // Between the top buttons (lowered under a banner) and the wall cabinet, clear of both.
        Porthole(c, 760, 428, 95);
    }

    public static void DrawBedroom(SKCanvas c)
    {
        RoomPainter.Draw(c, Bedroom);
        WindowPainter.Draw(c, BedroomWindow, Palette.Hex("#9C86E0"), night: true);
        // Hung after the window because the cord crosses in front of it, and given the same
        // rectangle so that it follows the window if that moves.
        Garland(c, BedroomWindow);
    }

    /// <summary>A round frosted bathroom window.</summary>
    private static void Porthole(SKCanvas c, float cx, float cy, float r)
    {
        using var rim = Shapes.Circle(cx, cy, r);
        Effects.DropShadow(c, rim, 6, 12, 12, 0.25f);
        SkiaPainter.Shape(c, rim, Palette.Hex("#F4FBFF"), ShapeStyle.Prop);
        // The glass is 24 px smaller in radius than the rim, which leaves the frame visible: 95
        // gives 71.
        using var glass = Shapes.Circle(cx, cy, r - 24);
        // SkyPainter fills a square and lets its hills run past the sides, so the clip is what
        // makes the view round. It is lifted again before the outline, which straddles the glass
        // edge and would lose its outer half.
        c.Save();
        c.ClipPath(glass, SKClipOperation.Intersect, true);
        SkyPainter.Draw(c, new SKRect(cx - r, cy - r, cx + r, cy + r), night: false);
        SkiaPainter.Fill(c, glass, Palette.Alpha(SKColors.White, 0.25f));
        c.Restore();
        SkiaPainter.Outline(c, glass, Palette.Outline(Palette.Hex("#F4FBFF"), 0.45f), 4);
        SkiaPainter.Gloss(c, glass.Bounds, 0.6f);
    }

    /// <summary>A string of little star lights draped from one end of the bedroom's curtain rod to the other.</summary>
    private static void Garland(SKCanvas c, SKRect window)
    {
        var rodY = window.Top - 30;
        using var cordB = new SKPathBuilder();
        cordB.MoveTo(window.Left - 92, rodY);
        // A quadratic curve reaches only halfway to its control point, so 110 gives a sag of 55 px
        // at the middle.
        cordB.QuadTo(window.MidX, rodY + 110, window.Right + 92, rodY);
        using var cord = cordB.Detach();
        SkiaPainter.Stroke(c, cord, Palette.Alpha(Palette.Hex("#7A5CC8"), 0.5f), 4);
        using var measure = new SKPathMeasure(cord);
        var colors = new[] { Palette.Hex("#FFE08A"), Palette.Hex("#FFB3D9"), Palette.Hex("#9FE8FF") };
        // Eleven stars sit at twelfths of the cord's length, which spaces them evenly along the
        // curve and leaves both ends bare. Colours repeat in threes, starting with the second
        // because i starts at 1.
        for (var i = 1; i < 12; i++)
        {
            measure.GetPosition(measure.Length * i / 12f, out var pt);
            using var star = Shapes.Star(pt.X, pt.Y + 16, 15, 7);
            Effects.GlowFill(c, star, colors[i % 3], 8);
        }
    }
}
