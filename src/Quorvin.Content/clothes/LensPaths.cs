using SkiaSharp;

namespace Quorvin.Content.Clothes;

/// <summary>Lens outlines centred on (0, 0) for the viewer's right lens; the outer side is +x.</summary>
public static class LensPaths
{
    public static SKPath For(LensShape shape) => shape switch
    {
        LensShape.Round => Shapes.Oval(0, 0, 70, 62),
        LensShape.Oval => Shapes.Oval(0, 2, 76, 50),
        LensShape.Thin => Shapes.Oval(0, 0, 64, 58),
        LensShape.Aviator => Aviator(),
        LensShape.CatEye => CatEye(),
        LensShape.Wayfarer => Wayfarer(),
        _ => throw new ArgumentOutOfRangeException(nameof(shape), shape, "No such lens."),
    };

    /// <summary>A teardrop: a flat brow, the lens dropping deep toward the outer bottom.</summary>
    private static SKPath Aviator()
    {
        using var b = new SKPathBuilder();
        b.MoveTo(-62, -44);
        b.QuadTo(0, -56, 66, -46);
        b.CubicTo(84, -40, 82, 20, 56, 50);
        b.CubicTo(30, 76, -30, 70, -52, 36);
        b.CubicTo(-70, 8, -74, -36, -62, -44);
        b.Close();
        return b.Detach();
    }

    /// <summary>Rounded at the bottom, swept up into a point at the outer top corner.</summary>
    private static SKPath CatEye()
    {
        using var b = new SKPathBuilder();
        b.MoveTo(-64, -30);
        b.QuadTo(-10, -50, 60, -50);
        b.QuadTo(90, -64, 84, -34);
        b.CubicTo(78, 10, 50, 52, 0, 52);
        b.CubicTo(-46, 52, -70, 20, -70, -6);
        b.QuadTo(-70, -24, -64, -30);
        b.Close();
        return b.Detach();
    }

    /// <summary>A bold trapezoid, wider at the top, with softened corners.</summary>
    private static SKPath Wayfarer()
    {
        using var b = new SKPathBuilder();
        b.MoveTo(-70, -46);
        b.LineTo(76, -50);
        b.LineTo(62, 44);
        b.LineTo(-58, 46);
        b.Close();
        using var sharp = b.Detach();
        return Shapes.Rounded(sharp, 26);
    }
}
