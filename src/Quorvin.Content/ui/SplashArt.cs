/*
 * Paints a full-screen picture in layers: background gradient, blurred bubbles, a radial halo, the
 * logo and then the lettering. Logo works on its own at any position and scale, and assembles the
 * head, face and antennas from other art classes by moving the canvas between them.
 */
using SkiaSharp;

namespace Quorvin.Content.Ui;

/// <summary>The boot splash (1080 x 1920): soft gradient, light bubbles, the robot head logo and the game's name.</summary>
public static class SplashArt
{
    private static readonly TitleLettering Title = new(Size: 190, EdgeWidth: 22, EdgeDarken: 0.4f, Lip: 12,
        ShadowDrop: 22, ShadowOpacity: 0.35f, ShadowBlur: 10, FadeHeight: 140, FadeTo: Palette.Hex("#EDE6FF"));

    public static void Draw(SKCanvas c)
    {
        using (var bg = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 1920),
                [Palette.Hex("#E4D9FF"), Palette.Hex("#F3E6FF"), Palette.Hex("#FFE3C7")], [0f, 0.5f, 1f], SKShaderTileMode.Clamp),
        })
        {
            c.DrawRect(0, 0, 1080, 1920, bg);
        }
        // The fixed seed repeats the same bubbles on each run. A bubble takes five draws in order:
        // x, y, radius, opacity and blur, so adding or moving a draw changes the bubbles after it.
        var rng = new Xorshift(2024);
        for (var i = 0; i < 18; i++)
        {
            using var bubble = Shapes.Circle(rng.RangeSingle(0, 1080), rng.RangeSingle(0, 1920), rng.RangeSingle(30, 140));
            SkiaPainter.Fill(c, bubble, Palette.Alpha(SKColors.White, rng.RangeSingle(0.12f, 0.3f)), rng.RangeSingle(4, 16));
        }
        using (var halo = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(new SKPoint(540, 820), 560,
                [Palette.Alpha(Palette.Glow, 0.35f), Palette.Glow.WithAlpha(0)], SKShaderTileMode.Clamp),
        })
        {
            c.DrawRect(0, 0, 1080, 1920, halo);
        }
        Logo(c, 540, 840, 1.3f);
        Title.Draw(c, "Quorvin", 540, 1390);
    }

    /// <summary>The robot's head with antennas and a happy face, centred at (cx, cy).</summary>
    public static void Logo(SKCanvas c, float cx, float cy, float scale)
    {
        var col = RobotColors.Default;
        c.Save();
        // Transforms apply to the drawing in reverse order: the head is first centred on the
        // origin, then scaled, then moved, so scaling keeps its centre at (cx, cy).
        c.Translate(cx, cy);
        c.Scale(scale);
        c.Translate(-RobotHeadArt.Width / 2f, -RobotHeadArt.Height / 2f);
        Effects.FloorShadow(c, new SKRect(60, 430, 460, 500), 0.35f);
        RobotHeadArt.Draw(c, col);
        c.Save();
        // Centres the face on the head's screen. The inner restore returns to head coordinates,
        // which the antennas below rely on.
        c.Translate(RobotHeadArt.Screen.MidX - RobotFaceArt.Width / 2f, RobotHeadArt.Screen.MidY - RobotFaceArt.Height / 2f);
        RobotFaceArt.Draw(c, "happy");
        c.Restore();
        foreach (var (x, left) in new[] { (142f, true), (378f, false) })
        {
            c.Save();
            // Puts the antenna's own base point at (x, 18) on the head.
            c.Translate(x - RobotLimbArt.AntennaBase.X, 18 - RobotLimbArt.AntennaBase.Y);
            RobotLimbArt.DrawAntenna(c, col, left);
            c.Restore();
        }
        c.Restore();
    }
}
