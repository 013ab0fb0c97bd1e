using SkiaSharp;

namespace Quorvin.Content.Tests.Clothes;

/// <summary>Every pair of glasses stays readable on the robot's dark face screen and lets its glowing eyes show.</summary>
public class GlassesContrastTests
{
    // The darker end of the face screen's glass: the worst case for a dark frame.
    private static readonly SKColor Face = ScreenPainter.GlassBottom;

    public static TheoryData<string> Pairs()
    {
        var data = new TheoryData<string>();
        foreach (var (name, _) in GlassesArt.Glasses) data.Add(name);
        return data;
    }

    [Theory]
    [MemberData(nameof(Pairs))]
    public void The_frame_outline_and_the_eyes_behind_the_lenses_keep_contrast_with_the_face(string name)
    {
        var texture = ArtChecks.Texture("Clothes/Glasses/" + name);
        var px = texture.GetPixels();
        var (w, h) = (texture.PixelWidth, texture.PixelHeight);
        double Alpha(int x, int y) => x < 0 || y < 0 || x >= w || y >= h ? 0 : px[(y * w + x) * 4 + 3] / 255.0;

        // The frame's outermost opaque pixels, where it meets the face: they must stand out from the glass.
        var edge = new List<double>();
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                if (Alpha(x, y) < 0.9) continue;
                if (Alpha(x - 2, y) < 0.1 || Alpha(x + 2, y) < 0.1 || Alpha(x, y - 2) < 0.1 || Alpha(x, y + 2) < 0.1)
                    edge.Add(Contrast(Luminance(Over(px, (y * w + x) * 4, Face)), Luminance(Face)));
            }
        edge.Sort();
        var median = edge[edge.Count / 2];
        Assert.True(median >= 3, $"{name}: the frame's edge has a contrast of {median:F2} with the face screen");

        // Through the middle of each lens a glowing eye still reads against the glass around it (sunglasses dim it,
        // so less is asked than of the frame).
        foreach (var cx in new[] { GlassesPainter.Cx - GlassesPainter.LensOffset, GlassesPainter.Cx + GlassesPainter.LensOffset })
        {
            var i = ((int)(GlassesPainter.Cy * h / texture.Height) * w + (int)(cx * w / texture.Width)) * 4;
            var eye = Contrast(Luminance(Over(px, i, Palette.Glow)), Luminance(Over(px, i, Face)));
            Assert.True(eye >= 2, $"{name}: an eye behind the lens has a contrast of {eye:F2} with the face");
        }
    }

    /// <summary>The premultiplied pixel at i laid over an opaque colour.</summary>
    private static SKColor Over(byte[] px, int i, SKColor under)
    {
        var keep = 1 - px[i + 3] / 255.0;
        byte Mix(byte top, byte below) => (byte)Math.Round(top + below * keep);
        return new SKColor(Mix(px[i], under.Red), Mix(px[i + 1], under.Green), Mix(px[i + 2], under.Blue));
    }

    /// <summary>Relative luminance of an sRGB colour, 0 to 1.</summary>
    private static double Luminance(SKColor c)
    {
        static double Linear(byte v)
        {
            var s = v / 255.0;
            return s <= 0.04045 ? s / 12.92 : Math.Pow((s + 0.055) / 1.055, 2.4);
        }
        return 0.2126 * Linear(c.Red) + 0.7152 * Linear(c.Green) + 0.0722 * Linear(c.Blue);
    }

    private static double Contrast(double a, double b) => (Math.Max(a, b) + 0.05) / (Math.Min(a, b) + 0.05);
}
