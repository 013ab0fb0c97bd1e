using EngineColor = Quorvin.Engine.Rendering.Color;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Quorvin.Desktop.Rendering;

/// <summary>Engine colours as the premultiplied vertex colours the batcher blends with.</summary>
public static class ColorConvert
{
    public static XnaColor Premultiplied(EngineColor c)
    {
        var a = Clamp01(c.A);
        return new XnaColor(Clamp01(c.R) * a, Clamp01(c.G) * a, Clamp01(c.B) * a, a);
    }

    /// <summary>Opaque, for clearing.</summary>
    public static XnaColor Opaque(EngineColor c) => new(Clamp01(c.R), Clamp01(c.G), Clamp01(c.B), 1f);

    private static float Clamp01(float v) => float.IsNaN(v) ? 0f : Math.Clamp(v, 0f, 1f);
}
