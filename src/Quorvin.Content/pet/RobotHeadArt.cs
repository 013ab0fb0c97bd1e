using SkiaSharp;

namespace Quorvin.Content.Pet;

/// <summary>The robot's head (520 x 440): ear pads, shell, pale bezel and an empty dark glass screen.</summary>
public static class RobotHeadArt
{
    public const int Width = RobotRig.HeadWidth;
    public const int Height = RobotRig.HeadHeight;
    /// <summary>The screen, in head pixels; faces (380 x 268 area) are centred on it.</summary>
    public static readonly SKRect Screen = new(RobotRig.HeadScreen.Left, RobotRig.HeadScreen.Top, RobotRig.HeadScreen.Right, RobotRig.HeadScreen.Bottom);

    public static void Draw(SKCanvas c, RobotColors col)
    {
        foreach (var x in new[] { 4f, 462f })
        {
            using var ear = Shapes.RoundRect(x, 160, 54, 132, 24);
            SkiaPainter.Shape(c, ear, col.Accent, RobotColors.AccentStyle);
        }
        using var shell = Shapes.RoundRect(30, 12, 460, 416, 160, 150);
        col.ShellShape(c, shell);
        var bz = SKRect.Inflate(Screen, 13, 13);
        using var bezel = Shapes.RoundRect(bz.Left, bz.Top, bz.Width, bz.Height, 112, 104);
        SkiaPainter.Shape(c, bezel, Palette.Mix(col.Shell, col.Shade, 0.35f), ShapeStyle.Detail with { OutlineDarken = 0.45f, TopLight = -0.2f, BottomShade = -0.2f });
        ScreenPainter.Draw(c, Screen, 100, 92);
    }
}
