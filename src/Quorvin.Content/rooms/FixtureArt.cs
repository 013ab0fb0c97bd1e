/*
 * Paints a shower corner in fixed 360 by 900 coordinates, working from back to front. The tiled
 * panel comes first, then the chrome fittings and the tray, and at the end the translucent door
 * with its handle and rail. That order matters, because the door's tint has to fall over what
 * stands behind it.
 */
using SkiaSharp;

namespace Quorvin.Content.Rooms;

/// <summary>The bathroom's fixed shower corner.</summary>
public static class FixtureArt
{
    /// <summary>A shower corner (360 x 900): a tiled tray, a chrome riser with a round head, and a clear glass door.</summary>
    public static void DrawShower(SKCanvas c)
    {
        var chrome = Palette.Hex("#DCE3F0");
        Effects.FloorShadow(c, new SKRect(6, 836, 354, 898), 0.4f);
        using (var back = Shapes.RoundRect(20, 60, 320, 800, 18))
            SkiaPainter.Shape(c, back, Palette.Hex("#A9D4EC"), ShapeStyle.Prop with { OutlineDarken = 0.4f, TopLight = 0.3f });
        c.Save();
        // Keeps the grout lines inside the panel's rounded corners. The canvas holds the clip
        // until Restore, so the path can be disposed at once.
        using (var clip = Shapes.RoundRect(20, 60, 320, 800, 18)) c.ClipPath(clip, SKClipOperation.Intersect, true);
        using var grout = new SKPaint { Color = Palette.Alpha(SKColors.White, 0.55f), StrokeWidth = 4 };
        for (var y = 120f; y < 860; y += 70) c.DrawLine(20, y, 340, y, grout);
        // Tiles are 70 px square, but the last column, from 300 to 340, is only 40 px wide.
        for (var x = 90f; x < 340; x += 70) c.DrawLine(x, 60, x, 860, grout);
        c.Restore();
        using (var riser = Shapes.RoundRect(250, 150, 18, 520, 9)) SkiaPainter.Shape(c, riser, chrome, ShapeStyle.Detail with { Gloss = true });
        using (var arm = Shapes.RoundRect(150, 138, 118, 18, 9)) SkiaPainter.Shape(c, arm, chrome, ShapeStyle.Detail);
        using (var head = Shapes.Oval(150, 168, 58, 26)) SkiaPainter.Shape(c, head, chrome, ShapeStyle.Shiny);
        for (var i = 0; i < 5; i++)
        {
            // Five holes from x = 118 to 182, evenly spread about the head's centre at 150.
            using var hole = Shapes.Circle(118 + i * 16, 180, 3.5f);
            SkiaPainter.Fill(c, hole, Palette.Hex("#7F8FB0"));
        }
        using (var valve = Shapes.Circle(259, 560, 26)) SkiaPainter.Shape(c, valve, chrome, ShapeStyle.Shiny);
        // Starts at y = 820 and so hides the panel's bottom edge at 860.
        using (var tray = Shapes.RoundRect(8, 820, 344, 50, 16)) SkiaPainter.Shape(c, tray, Palette.Hex("#F4FAFF"), ShapeStyle.Prop);
        // The glass door: a pale tint, two reflection streaks and a chrome frame.
        using var glass = Shapes.RoundRect(16, 40, 210, 790, 14);
        SkiaPainter.Fill(c, glass, Palette.Alpha(Palette.Hex("#E8F8FF"), 0.35f));
        foreach (var (x, w) in new[] { (60f, 26f), (100f, 10f) })
        {
            using var streak = new SKPathBuilder();
            // Each streak leans 40 px to the left on its way down. The first ends at x = 20, still
            // inside the door's left edge at 16, so no clip is needed.
            streak.MoveTo(x, 80); streak.LineTo(x + w, 80); streak.LineTo(x + w - 40, 420); streak.LineTo(x - 40, 420); streak.Close();
            using var s = streak.Detach();
            SkiaPainter.Fill(c, s, Palette.Alpha(SKColors.White, 0.35f), 2);
        }
        // The 14 px dark stroke goes under the 7 px chrome one, leaving a 3.5 px dark line on
        // either side of the frame.
        SkiaPainter.Stroke(c, glass, Palette.Outline(chrome, 0.5f), 14);
        SkiaPainter.Stroke(c, glass, chrome, 7);
        using (var handle = Shapes.RoundRect(196, 380, 14, 90, 7)) SkiaPainter.Shape(c, handle, chrome, ShapeStyle.Detail with { Gloss = true });
        // Drawn last, to cover the top of the door frame at y = 40.
        using (var rail = Shapes.RoundRect(0, 26, 360, 22, 11)) SkiaPainter.Shape(c, rail, chrome, ShapeStyle.Prop with { Gloss = true });
    }
}
