using SkiaSharp;

namespace Quorvin.Content.Ui;

/// <summary>
/// The keyboard focus ring: a rounded outline in the face's glow cyan with a soft halo and a bright core, stretched
/// just past the focused button. Its middle is clear, so the button shows through.
/// </summary>
public static class FocusRingArt
{
    public const int Size = 256;
    private const float Inset = 24f;

    public static void Draw(SKCanvas c)
    {
        using var ring = Shapes.RoundRect(Inset, Inset, Size - 2 * Inset, Size - 2 * Inset, 72);
        SkiaPainter.Stroke(c, ring, Palette.Alpha(Palette.Glow, 0.45f), 26f, 10f);
        SkiaPainter.Stroke(c, ring, Palette.Alpha(Palette.Border, 0.9f), 14f);
        Effects.GlowStroke(c, ring, Palette.Glow, 9f);
    }
}
