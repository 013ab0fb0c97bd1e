/*
 * Both variants share the shadow and the leg positions, and differ in the back and seat drawn
 * between the rear and front legs. That order gives the depth: the seat covers the foot of the
 * back, and the front legs overlap the seat. The wooden variant adds streaks through Grain, which
 * gets the same rectangle as the board it marks.
 */
using SkiaSharp;

namespace Quorvin.Content.Furniture;

/// <summary>A side chair seen from the front (290 x 280): a padded one in a colour, or a plain wooden one with spindles.</summary>
public static class ChairArt
{
    public static void Draw(SKCanvas c, SKColor color, bool wood)
    {
        // Wooden legs follow the chair's colour; a padded chair has fixed brown legs whatever its
        // colour.
        var legs = wood ? Palette.Darker(color, 0.12f) : Palette.Hex("#8A5A3C");
        Effects.FloorShadow(c, new SKRect(52, 246, 238, 280), 0.45f);
        // Back legs first, shorter, then the back, the seat and the front legs.
        Parts.Leg(c, 98, 150, 254, 14, 11, Palette.Darker(legs, 0.15f));
        Parts.Leg(c, 192, 150, 254, 14, 11, Palette.Darker(legs, 0.15f));
        if (wood)
        {
            foreach (var x in new[] { 90f, 190f }) Parts.Box(c, x, 30, 20, 140, 9, color, ShapeStyle.Detail);
            foreach (var x in new[] { 124f, 145f, 166f })
            {
                using var spindle = Shapes.Taper(x, 56, 150, 12, 9, 4);
                SkiaPainter.Shape(c, spindle, Palette.Lighter(color, 0.06f), ShapeStyle.Detail);
            }
            // The rail and the seat come after the posts and spindles to hide their ends: the rail
            // reaches y 62 while the spindles start at 56.
            Parts.Box(c, 82, 24, 136, 38, 18, color);
            Grain(c, new SKRect(82, 24, 218, 62), color);
            Parts.Box(c, 66, 152, 158, 32, 12, color);
            Grain(c, new SKRect(66, 152, 224, 184), color);
        }
        else
        {
            Parts.Box(c, 84, 20, 122, 146, 44, color);
            Parts.Box(c, 98, 36, 94, 110, 34, Palette.Lighter(color, 0.14f), ShapeStyle.Detail with { Outline = 3f, Rim = 0.6f });
            Parts.Box(c, 62, 146, 166, 42, 20, color);
            using var piping = Shapes.Curve(72, 176, 145, 182, 218, 176);
            SkiaPainter.Stroke(c, piping, Palette.Alpha(Palette.Lighter(color, 0.5f), 0.8f), 3);
        }
        Parts.Leg(c, 82, 178, 268, 18, 12, legs);
        Parts.Leg(c, 208, 178, 268, 18, 12, legs);
    }

    private static void Grain(SKCanvas c, SKRect r, SKColor color)
    {
        c.Save();
        // Clipping 3 units inside the board keeps the grain off its outline.
        using (var clip = Shapes.RoundRect(r.Left + 3, r.Top + 3, r.Width - 6, r.Height - 6, 10)) c.ClipPath(clip, SKClipOperation.Intersect, true);
        for (var i = 0; i < 2; i++)
        {
            // Places lines at 38 and 68 percent of the height; for the rail (24 to 62) that is
            // about 38.4 and 49.8. One bends down and the other up.
            var y = r.Top + r.Height * (0.38f + i * 0.3f);
            using var g = Shapes.Curve(r.Left + 12, y, r.MidX, y + (i == 0 ? 4 : -3), r.Right - 12, y);
            SkiaPainter.Stroke(c, g, Palette.Alpha(Palette.Darker(color, 0.4f), 0.35f), 2);
        }
        c.Restore();
    }
}
