/*
 * Paints a plate and a ball, both with coordinates written for the fixed canvas sizes declared
 * here. Plate stacks ovals from back to front. Ball gets its pattern from BallPanels, which works
 * out a sphere pixel by pixel into a bitmap; it then clips that bitmap to a circle and lets
 * SkiaPainter.Finish add shading and outline. BallPanels hands the bitmap over to Ball, which
 * disposes it after drawing.
 */
using SkiaSharp;

namespace Quorvin.Content.Food;

/// <summary>The kitchen plate and the living-room beach ball.</summary>
internal static class CareToolArt
{
    /// <summary>
    /// The drawing coordinates are literal and don't scale with these sizes, so a new size needs
    /// new coordinates too.
    /// </summary>
    public const int PlateWidth = 260, PlateHeight = 110;
    public const int BallSize = 140;

    /// <summary>A white plate seen from slightly above, its rim and well separated by a soft blue band.</summary>
    public static void Plate(SKCanvas c)
    {
        Effects.FloorShadow(c, new SKRect(14, 70, 246, 108), 0.45f);
        var china = Palette.Hex("#F7F8FD");
        // This underside sits 8 pixels lower than the rim oval drawn over it, and the strip left
        // showing below reads as the plate's thickness.
        using var bottom = Shapes.Oval(130, 62, 118, 36);
        SkiaPainter.Shape(c, bottom, Palette.Hex("#DCE0F0"), ShapeStyle.Prop with { Rim = 0 });
        using var rim = Shapes.Oval(130, 54, 122, 40);
        SkiaPainter.Shape(c, rim, china, ShapeStyle.Shiny with { Gloss = false, OutlineDarken = 0.35f });
        using var band = Shapes.Oval(130, 54, 98, 29);
        SkiaPainter.Stroke(c, band, Palette.Hex("#8FC8EE"), 5);
        using var well = Shapes.Oval(130, 56, 86, 24);
        using (var fill = new SKPaint { IsAntialias = true })
        {
            // Runs from dark at the top to white at the bottom across the well's own height, 56
            // plus or minus 24. That is the reverse of SkiaPainter.Shape and makes the oval look
            // sunken.
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 32), new SKPoint(0, 80),
                [Palette.Hex("#D9DEF0"), Palette.Hex("#F2F4FB"), Palette.Hex("#FFFFFF")], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
            c.DrawPath(well, fill);
        }
        SkiaPainter.Outline(c, well, Palette.Alpha(Palette.Outline(china, 0.2f), 0.8f), 2.5f);
        using var glint = Shapes.Curve(46, 50, 60, 28, 104, 20);
        SkiaPainter.Stroke(c, glint, Palette.Alpha(SKColors.White, 0.95f), 5);
    }

    /// <summary>A six-panel beach ball (red, yellow, blue, green and white), tipped toward the viewer, glossy.</summary>
    public static void Ball(SKCanvas c)
    {
        const float cx = 70, cy = 64, r = 58;
        Effects.FloorShadow(c, new SKRect(20, 116, 120, 138), 0.5f);
        using var ball = Shapes.Circle(cx, cy, r);
        using (var panels = BallPanels(cx, cy, r))
        {
            c.Save();
            // The circle's antialiased clip gives the ball its smooth edge. The bitmap is drawn at
            // (0, 0) because its pixels already use canvas coordinates.
            c.ClipPath(ball, SKClipOperation.Intersect, true);
            using var image = SKImage.FromBitmap(panels);
            c.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
            c.Restore();
        }
        // The panels are already the fill, so only Finish is called; the grey just tints the
        // crescent and the outline.
        SkiaPainter.Finish(c, ball, Palette.Hex("#D9DCEB"), ShapeStyle.Shiny with { Outline = 4.5f, OutlineDarken = 0.55f, Crescent = 0.4f });
    }

    /// <summary>The panels seen on a sphere whose pole leans toward the upper left, supersampled for clean seams.</summary>
    private static SKBitmap BallPanels(float cx, float cy, float r)
    {
        SKColor[] colors = [Palette.Hex("#FF4B5C"), Palette.Hex("#FFFFFF"), Palette.Hex("#FFD23F"), Palette.Hex("#3FA9F5"), Palette.Hex("#FFFFFF"), Palette.Hex("#5CD16A")];
        var cap = Palette.Hex("#FFFFFF");
        var seam = Palette.Hex("#C9CFE6");
        // The pole axis in view space: up, left and toward the viewer.
        var (ax, ay, az) = Normalize(-0.3f, -0.45f, 0.84f);
        // Two axes across the equator, to measure the longitude.
        var (ux, uy, uz) = Normalize(az, 0, -ax);
        // The cross product of the pole and the first equator axis. It has length 1 and is square
        // to both, as the longitude formula needs.
        var (vx, vy, vz) = (ay * uz - az * uy, az * ux - ax * uz, ax * uy - ay * ux);
        const int ss = 3;
        var bmp = new SKBitmap(new SKImageInfo(BallSize, BallSize, SKColorType.Rgba8888, SKAlphaType.Premul));
        for (var py = 0; py < BallSize; py++)
            for (var px = 0; px < BallSize; px++)
            {
                float sr = 0, sg = 0, sb = 0;
                var n = 0;
                for (var j = 0; j < ss; j++)
                    for (var i = 0; i < ss; i++)
                    {
                        // Takes nine sample points per pixel and rescales them so that the ball
                        // has radius 1 around (0, 0).
                        var x = (px + (i + 0.5f) / ss - cx) / r;
                        var y = (py + (j + 0.5f) / ss - cy) / r;
                        var d = x * x + y * y;
                        // The limit lies slightly outside the ball, about 0.6 pixels at radius 58,
                        // so colour reaches under the clip's soft edge. The Max below keeps the
                        // square root valid for those samples.
                        if (d > 1.02f) continue;
                        var z = MathF.Sqrt(MathF.Max(0, 1 - d));
                        var along = x * ax + y * ay + z * az;
                        var lon = MathF.Atan2(x * vx + y * vy + z * vz, x * ux + y * uy + z * uz);
                        // Turns the longitude into a position from 0 up to 6, where the whole part
                        // picks the panel. A longitude of minus a quarter turn gives 0.75, then
                        // 4.5, so panel 4.
                        var t = (lon / MathF.Tau + 1f) % 1f * colors.Length;
                        // along is the cosine of the angle to the pole, so 0.965 makes a white cap
                        // of about 15 degrees.
                        var col = along > 0.965f ? cap : colors[(int)t % colors.Length];
                        var edge = MathF.Min(t - MathF.Floor(t), MathF.Ceiling(t) - t);
                        // edge is the distance to the nearest seam as a share of a panel. Panels
                        // narrow towards the pole, so the limit grows from 0.035 at the equator to
                        // almost 0.07 beside the cap.
                        if (along <= 0.965f && edge < 0.035f * (1 + along)) col = seam;
                        // Light from the top left, a little darker toward the lower right.
                        var light = 0.78f + 0.22f * MathF.Max(0, -0.5f * x - 0.6f * y + 0.62f * z);
                        sr += col.Red * light; sg += col.Green * light; sb += col.Blue * light;
                        n++;
                    }
                // With no sample on the ball there is nothing to average, and dividing by n would
                // fail to give a colour.
                if (n == 0) continue;
                // Colour is averaged over the samples that hit, and coverage goes only into alpha.
                // Three hits out of nine give full colour at alpha 85, so the border doesn't
                // darken.
                var k = ss * ss;
                bmp.SetPixel(px, py, new SKColor((byte)MathF.Min(255, sr / n), (byte)MathF.Min(255, sg / n), (byte)MathF.Min(255, sb / n), (byte)(255 * n / k)));
            }
        return bmp;
    }

    /// <summary>
    /// Needs a vector that isn't all zeros, because 0 divided by 0 gives NaN.
    /// </summary>
    private static (float, float, float) Normalize(float x, float y, float z)
    {
        var l = MathF.Sqrt(x * x + y * y + z * z);
        return (x / l, y / l, z / l);
    }
}
