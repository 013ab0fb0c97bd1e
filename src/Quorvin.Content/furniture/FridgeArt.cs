/*
 * Layers feet, a darker cabinet and two door panels, then puts handles and magnets on top. The
 * doors are smaller than the cabinet, so its darker colour shows around them as a frame and
 * between them as the gap. Door and Handle are each called for the freezer and the fridge with
 * different extents, which keeps both sections looking alike.
 */
using SkiaSharp;

namespace Quorvin.Content.Furniture;

/// <summary>A tall glossy two-door fridge (250 x 830): freezer above, fridge below, chrome handles, a few magnets, little feet.</summary>
public static class FridgeArt
{
    public static void Draw(SKCanvas c, SKColor color)
    {
        var glossy = ShapeStyle.Prop with { Gloss = true, TopLight = 0.3f, BottomShade = 0.14f };
        Effects.FloorShadow(c, new SKRect(-4, 790, 254, 830), 0.5f);
        // The feet start at y 790 and the cabinet ends at 800, so it covers their top 10 units.
        foreach (var x in new[] { 46f, 204f }) Parts.Box(c, x - 14, 790, 28, 24, 8, Palette.Darker(color, 0.45f), ShapeStyle.Detail);
        Parts.Box(c, 12, 10, 226, 790, 36, Palette.Darker(color, 0.12f));
        Door(c, new SKRect(22, 20, 228, 262), color, glossy);
        // The freezer door ends at 262 and this one begins at 274, leaving a 12-unit gap. Moving
        // either edge also means checking the handles, which are placed separately.
        Door(c, new SKRect(22, 274, 228, 790), color, glossy);
        Handle(c, 48, 168, 74);
        Handle(c, 48, 300, 190);
        // Magnets: a heart, a sticky note and a star.
        using (var heart = Shapes.Heart(178, 84, 34)) SkiaPainter.Shape(c, heart, Palette.Hex("#FF6F91"), ShapeStyle.Detail with { Gloss = true });
        c.Save();
        // The rotation stays in force for the written lines as well, so they tilt with the note
        // until Restore.
        c.RotateDegrees(8, 160, 360);
        Parts.Box(c, 136, 330, 56, 56, 5, Palette.Hex("#FFE27A"), ShapeStyle.Detail);
        for (var i = 0; i < 3; i++)
        {
            // The lines shorten from 36 to 28 to 20, like handwriting trailing off.
            using var line = Shapes.RoundRect(146, 346 + i * 12, 36 - i * 8, 4, 2);
            SkiaPainter.Fill(c, line, Palette.Alpha(Palette.Hex("#C9A23A"), 0.8f));
        }
        c.Restore();
        using (var star = Shapes.Star(96, 470, 22, 10)) SkiaPainter.Shape(c, star, Palette.Hex("#7FE3FF"), ShapeStyle.Detail with { Gloss = true });
    }

    private static void Door(SKCanvas c, SKRect r, SKColor color, ShapeStyle style)
    {
        using var door = Shapes.RoundRect(r.Left, r.Top, r.Width, r.Height, 28);
        SkiaPainter.Shape(c, door, color, style);
        // A long soft streak down the door's left side: the fridge reads as enamel.
        using var streak = Shapes.RoundRect(r.Left + 14, r.Top + 40, 8, r.Height - 80, 4);
        // The streak stops 40 units short of the door's top and bottom, clear of the rounded
        // corners; the freezer's is 242 - 80 = 162 long. A door under 80 high would give it a
        // negative height.
        SkiaPainter.Fill(c, streak, Palette.Alpha(SKColors.White, 0.35f), 2);
    }

    private static void Handle(SKCanvas c, float x, float top, float length)
    {
        // x is the middle of the bar, not its left edge, and the radius of half the width rounds
        // the ends fully.
        using var bar = Shapes.RoundRect(x - 8, top, 16, length, 8);
        Chrome.Horizontal(c, bar, ShapeStyle.Detail with { Gloss = true, OutlineDarken = 0.55f });
    }
}
