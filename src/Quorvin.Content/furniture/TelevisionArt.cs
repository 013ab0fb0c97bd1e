/*
 * Paints the television from back to front: antennas, dome and legs come before the cabinet, which
 * hides their inner ends, and the screen, dials and grille go on top of it. The screen's place and
 * corner radius come from TelevisionScreen, while the frame around it uses fixed numbers, so a
 * change to one needs a matching change to the other.
 */
using SkiaSharp;

namespace Quorvin.Content.Furniture;

/// <summary>A little retro television (260 x 260): rabbit-ear antennas, a rounded cabinet, a glass screen, dials and a grille, two legs.</summary>
public static class TelevisionArt
{
    public static void Draw(SKCanvas c, SKColor body)
    {
        Effects.FloorShadow(c, new SKRect(36, 236, 224, 260), 0.42f);
        var wire = Palette.Hex("#B9C0D8");
        foreach (var (x, y) in new[] { (80f, 16f), (190f, 10f) })
        {
            // The middle point is halfway between the ends, so the rod is straight; the first
            // passes through (105, 48).
            using var rod = Shapes.Curve(130, 80, (130 + x) / 2, (80 + y) / 2, x, y);
            // The wide dark stroke under the narrow one leaves a 1.75 px edge on both sides.
            SkiaPainter.Stroke(c, rod, Palette.Outline(wire, 0.5f), 7);
            SkiaPainter.Stroke(c, rod, wire, 3.5f);
            Parts.Ball(c, x, y, 9, Palette.Lighter(body, 0.1f), ShapeStyle.Detail with { Gloss = true });
        }
        using (var dome = Shapes.Oval(130, 80, 28, 15)) SkiaPainter.Shape(c, dome, Palette.Darker(body, 0.18f), ShapeStyle.Detail);
        Parts.Leg(c, 80, 204, 254, 20, 12, Palette.Darker(body, 0.3f));
        Parts.Leg(c, 180, 204, 254, 20, 12, Palette.Darker(body, 0.3f));
        Parts.Box(c, 32, 76, 196, 144, 32, body, ShapeStyle.Prop with { Gloss = true });
        Parts.Box(c, 46, 90, 132, 116, 24, Palette.Lighter(body, 0.55f), ShapeStyle.Detail);
        var screen = new SKRect(TelevisionScreen.Left, TelevisionScreen.Top, TelevisionScreen.Right, TelevisionScreen.Bottom);
        ScreenPainter.Draw(c, screen, TelevisionScreen.CornerRadius, TelevisionScreen.CornerRadius);
        SkiaPainter.Gloss(c, screen, 0.55f);
        foreach (var y in new[] { 112f, 146f })
        {
            Parts.Ball(c, 202, y, 12, Palette.Lighter(body, 0.75f));
            using var tick = Shapes.Curve(202, y, 204, y - 4, 206, y - 8);
            SkiaPainter.Stroke(c, tick, Palette.Outline(body, 0.6f), 3);
        }
        for (var i = 0; i < 4; i++)
        {
            // Slots are 4 px high at y = 170, 178, 186 and 194, with equal gaps between them.
            using var slot = Shapes.RoundRect(190, 170 + i * 8, 24, 4, 2);
            SkiaPainter.Fill(c, slot, Palette.Darker(body, 0.4f));
        }
    }
}
