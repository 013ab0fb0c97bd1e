/*
 * Builds minigame tiles by layering shadow, lip, sky, a caller's scene and then the border and
 * gloss. Draw owns the frame and calls the scene once, between the sky and the finishing strokes,
 * so the scene can't cover the border. Robot and Cloud are separate drawing helpers that work on
 * any canvas and keep no state.
 */
using SkiaSharp;

namespace Quorvin.Content.Ui.Shop;

/// <summary>The frame of a minigame tile (300 x 300): a pressable rounded square whose scene is clipped inside it.</summary>
public static class MinigameTileArt
{
    public const int Size = 300;
    /// <summary>
    /// The face leaves 18 pixels below it: the lip reaches 282 + 8 = 290 and the shadow's shape 282
    /// + 11 = 293, both inside the 300-pixel tile.
    /// </summary>
    public static readonly SKRect Face = new(10, 8, 290, 282);

    public static void Draw(SKCanvas c, SKColor skyTop, SKColor skyBottom, Action<SKCanvas> scene)
    {
        using var face = Shapes.RoundRect(Face.Left, Face.Top, Face.Width, Face.Height, 52);
        using (var shadow = Shapes.Shifted(face, 0, 11))
            SkiaPainter.Fill(c, shadow, Palette.Alpha(Palette.ShadowPurple, 0.35f), 5);
        using (var lip = Shapes.Shifted(face, 0, 8))
            SkiaPainter.Fill(c, lip, Palette.PrimaryPressed);
        using (var sky = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, Face.Top), new SKPoint(0, Face.Bottom), [skyTop, skyBottom], SKShaderTileMode.Clamp),
        })
        {
            c.DrawPath(face, sky);
        }
        c.Save();
        c.ClipPath(face, SKClipOperation.Intersect, true);
        // The scene draws in the tile's own 300 x 300 coordinates, not relative to Face, and
        // whatever falls outside the face is clipped. It must balance its own Save and Restore
        // calls, because the Restore below undoes only one level.
        scene(c);
        SkiaPainter.Rim(c, face, 5f, 0.8f);
        c.Restore();
        // Drawn after the clip is lifted; inside it, the outer part of the stroke would be cut
        // off.
        SkiaPainter.Outline(c, face, Palette.Border, 6.5f);
        using var streak = Shapes.Curve(28, 100, 26, 34, 84, 24);
        SkiaPainter.Stroke(c, streak, Palette.Alpha(SKColors.White, 0.35f), 6f);
    }

    /// <summary>The robot's head logo (antennas and a happy face), centred at (cx, cy), about 520 x scale wide.</summary>
    public static void Robot(SKCanvas c, float cx, float cy, float scale, float tilt = 0f)
    {
        // Turning about (cx, cy) tilts the logo in place, and the restore keeps the tilt from
        // reaching later drawing.
        c.Save();
        c.RotateDegrees(tilt, cx, cy);
        SplashArt.Logo(c, cx, cy, scale);
        c.Restore();
    }

    /// <summary>
    /// Three circles on a rounded base, all scaled by s. With s = 100 the cloud spans from cx - 77
    /// to cx + 75 and from cy - 54 to cy + 38, so (cx, cy) lies below its middle.
    /// </summary>
    public static void Cloud(SKCanvas c, float cx, float cy, float s)
    {
        using var b = new SKPathBuilder();
        b.AddCircle(cx - s * 0.45f, cy + s * 0.05f, s * 0.32f);
        b.AddCircle(cx, cy - s * 0.12f, s * 0.42f);
        b.AddCircle(cx + s * 0.45f, cy + s * 0.08f, s * 0.3f);
        b.AddRoundRect(new SKRect(cx - s * 0.75f, cy, cx + s * 0.75f, cy + s * 0.35f), s * 0.17f, s * 0.17f);
        using var raw = b.Detach();
        // Joins the overlapping pieces into one outline so they are shaded as a single body; a
        // copy stands in if Simplify returns null.
        using var cloud = raw.Simplify() ?? new SKPath(raw);
        SkiaPainter.Shape(c, cloud, SKColors.White, new ShapeStyle { Outline = 0, TopLight = 0f, BottomShade = 0.12f, Crescent = 0.2f, Rim = 0 });
    }
}
