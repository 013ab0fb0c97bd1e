/*
 * Assembles the unit from the carcass forwards, then lays the worktop over its upper edge and sets
 * basin, tap and sponge on top. The art size and the spout position come from SinkTap, while the
 * other coordinates are written here, so a change to either must be checked against the other.
 */
using SkiaSharp;

namespace Quorvin.Content.Furniture;

/// <summary>A kitchen base unit with a sink (450 x 580): wooden worktop with a steel basin, a chrome swan-neck tap, a drawer row and two doors.</summary>
public static class SinkCabinetArt
{
    private static readonly SKColor Body = Palette.Hex("#FFF4DF");
    private static readonly SKColor Doors = Palette.Hex("#86D1BC");
    private static readonly SKColor Top = Palette.Hex("#D9A06B");

    public static void Draw(SKCanvas c)
    {
        Effects.FloorShadow(c, new SKRect(-10, 548, 460, 580), 0.45f);
        Parts.Box(c, 20, 170, 416, 390, 14, Body);
        Parts.Box(c, 34, 540, 388, 22, 8, Palette.Darker(Body, 0.25f), ShapeStyle.Detail);
        // Each pass draws one column: drawer, handle, door and inset line. The columns are 188
        // wide and start at 36 and 232, leaving a gap of 8. The handle offset of 74 is (188 - 40)
        // / 2, which centres it.
        foreach (var x in new[] { 36f, 232f })
        {
            Parts.Box(c, x, 190, 188, 56, 10, Doors, ShapeStyle.Detail);
            Parts.Box(c, x + 74, 212, 40, 12, 6, Palette.Hex("#E9EEF7"), ShapeStyle.Detail with { Gloss = true });
            Parts.Box(c, x, 260, 188, 268, 12, Doors, ShapeStyle.Detail);
            using var inset = Shapes.RoundRect(x + 16, 278, 156, 232, 10);
            SkiaPainter.Stroke(c, inset, Palette.Alpha(Palette.Darker(Doors, 0.35f), 0.5f), 3);
        }
        Parts.Knob(c, 206, 394, 7);
        Parts.Knob(c, 252, 394, 7);
        // Worktop with the basin let into it, seen a little from above.
        Parts.Box(c, 4, 134, 446, 44, 12, Top);
        using (var basin = Shapes.RoundRect(200, 140, 190, 22, 10))
        {
            using var steel = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateLinearGradient(new SKPoint(0, 140), new SKPoint(0, 162), [Palette.Hex("#8E9BB8"), Palette.Hex("#D6DEEC")], SKShaderTileMode.Clamp),
            };
            c.DrawPath(basin, steel);
            SkiaPainter.Outline(c, basin, Palette.Outline(Chrome.Base, 0.55f), 3.5f);
        }
        using (var neck = new SKPathBuilder())
        {
            neck.MoveTo(352, 140);
            neck.LineTo(352, 70);
            neck.QuadTo(352, 32, 314, 32);
            neck.QuadTo(282, 32, 282, 64);
            neck.LineTo(282, 80);
            using var p = neck.Detach();
            // One path stroked three times, each narrower: 20 against 13 leaves a dark rim of 3.5,
            // and the 5 wide stroke is the highlight along the middle.
            SkiaPainter.Stroke(c, p, Palette.Outline(Chrome.Base, 0.55f), 20);
            SkiaPainter.Stroke(c, p, Palette.Hex("#C3CCDF"), 13);
            SkiaPainter.Stroke(c, p, Palette.Hex("#F4F7FD"), 5);
        }
        // The nozzle hangs from SinkTap's point, ending 4 above SpoutY, but the pipe above it ends
        // at a fixed (282, 80). If the spout moves, the neck has to follow.
        using (var spout = Shapes.RoundRect(SinkTap.SpoutX - 8, SinkTap.SpoutY - 16, 16, 12, 4)) Chrome.Horizontal(c, spout, ShapeStyle.Detail with { OutlineDarken = 0.55f });
        // Drawn after the neck to cover the place where it meets the worktop.
        using (var riser = Shapes.RoundRect(338, 118, 28, 26, 8)) Chrome.Horizontal(c, riser, ShapeStyle.Detail with { OutlineDarken = 0.55f });
        using (var lever = Shapes.RoundRect(364, 96, 36, 12, 6)) Chrome.Vertical(c, lever, ShapeStyle.Detail with { Gloss = true, OutlineDarken = 0.55f });
        // A sponge on the worktop; the room lets the tap drip.
        Parts.Box(c, 90, 108, 70, 30, 8, Palette.Hex("#FFD84D"), ShapeStyle.Detail);
        // Shares the sponge's upper edge and width, so it reads as a scouring layer.
        Parts.Box(c, 90, 108, 70, 10, 5, Palette.Hex("#6CC98A"), ShapeStyle.Detail with { Outline = 3f });
    }
}
